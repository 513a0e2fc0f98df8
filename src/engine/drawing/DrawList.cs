using System.Runtime.InteropServices;

namespace Engine;

/// <summary>One frame for the host to draw, back to front, in canvas pixels from the top left.</summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> _commands = [];
    private readonly List<Vertex> _vertices = [];
    private readonly List<TextRun> _texts = [];

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(_commands);

    /// <summary>Three to a triangle.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public IReadOnlyList<TextRun> Texts => _texts;

    /// <summary>The 3D picture that lies under everything else.</summary>
    public SpaceList Space { get; } = new();

    public void Clear()
    {
        _commands.Clear();
        _vertices.Clear();
        _texts.Clear();
    }

    /// <summary>Starts a command; the triangles that follow belong to it.</summary>
    public void Begin(in Paint paint, Rect clip) => _commands.Add(new(paint, clip, _vertices.Count, 0, -1));

    public void Triangle(Vertex a, Vertex b, Vertex c)
    {
        _vertices.AddRange(a, b, c);
        ref var command = ref CollectionsMarshal.AsSpan(_commands)[^1];
        command = command with { VertexCount = command.VertexCount + 3 };
    }

    /// <summary>The corners go round the edge.</summary>
    public void Quad(Vertex a, Vertex b, Vertex c, Vertex d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    public void Quad(Rect area, Rect uv, Color color, in Matrix3x2 transform) => Quad(
        new(Vector2.Transform(area.Min, transform), uv.Min, color),
        new(Vector2.Transform(new(area.Max.X, area.Min.Y), transform), new(uv.Max.X, uv.Min.Y), color),
        new(Vector2.Transform(area.Max, transform), uv.Max, color),
        new(Vector2.Transform(new(area.Min.X, area.Max.Y), transform), new(uv.Min.X, uv.Max.Y), color));

    public void Text(in TextRun run, Rect clip)
    {
        _commands.Add(new(default, clip, 0, 0, _texts.Count));
        _texts.Add(run);
    }
}
