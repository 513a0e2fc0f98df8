using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Trovix.Desktop;

/// <summary>
/// Gathers a frame's textured triangles, and draws them in few calls: a shape joins an earlier call with its texture
/// whenever nothing that is drawn in between lies under it.
/// </summary>
internal sealed class TriangleBatch(GraphicsDevice device) : IDisposable
{
    private readonly SpriteEffect _effect = new(device);
    private readonly RasterizerState _clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly List<Call> _calls = [];
    private readonly CoverageGrid _coverage = new();
    private int _callsInUse;
    private Surface _surface;
    private Rectangle _scissor;

    public void Begin(Surface surface)
    {
        _surface = surface;
        _callsInUse = 0;
        _coverage.Reset(surface.Size);
    }

    /// <summary>Limits what follows to an area of the canvas.</summary>
    public void Clip(Rect area) => _scissor = _surface.ToReal(area);

    /// <param name="replaces">Overwrites what lies beneath, which saves a software renderer the blending.</param>
    public void Triangles(Raster raster, ReadOnlySpan<Vertex> vertices, Engine.Blend blend = default, bool replaces = false)
    {
        if (vertices.IsEmpty)
            return;
        var call = CallFor(new(raster.Sheet!.Texture, _scissor, replaces), AreaOf(vertices));
        if (call.Count + vertices.Length > call.Vertices.Length)
            Array.Resize(ref call.Vertices, 2 * (call.Count + vertices.Length));

        var (uvMin, uvSize) = (raster.Uv.Min, raster.Uv.Size);
        foreach (ref readonly var vertex in vertices)
        {
            // Premultiplied, a colour with no alpha is simply added: both blends share one state.
            var (red, green, blue, alpha) = vertex.Color;
            alpha = Math.Clamp(alpha, 0, 1);
            call.Vertices[call.Count++] = new(
                new Vector3(_surface.ToReal(vertex.Position), 0),
                new(red * alpha, green * alpha, blue * alpha, blend == Engine.Blend.Additive ? 0 : alpha),
                uvMin + vertex.Uv * uvSize);
        }
    }

    public void Quad(Raster raster, Rect area, Rect uv, Color color, in Matrix3x2 transform, bool replaces = false)
    {
        var a = new Vertex(Vector2.Transform(area.Min, transform), uv.Min, color);
        var b = new Vertex(Vector2.Transform(new(area.Max.X, area.Min.Y), transform), new(uv.Max.X, uv.Min.Y), color);
        var c = new Vertex(Vector2.Transform(area.Max, transform), uv.Max, color);
        var d = new Vertex(Vector2.Transform(new(area.Min.X, area.Max.Y), transform), new(uv.Min.X, uv.Max.Y), color);
        Triangles(raster, [a, b, c, a, c, d], replaces: replaces);
    }

    public void Draw()
    {
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = _clipping;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        _effect.CurrentTechnique.Passes[0].Apply();
        for (var i = 0; i < _callsInUse; i++)
        {
            var (call, state) = (_calls[i], _calls[i].State);
            device.Textures[0] = state.Texture;
            device.ScissorRectangle = state.Scissor;
            device.BlendState = state.Replaces ? BlendState.Opaque : BlendState.AlphaBlend;
            device.DrawUserPrimitives(PrimitiveType.TriangleList, call.Vertices, 0, call.Count / 3);
        }
    }

    public void Dispose()
    {
        _effect.Dispose();
        _clipping.Dispose();
    }

    private Rectangle AreaOf(ReadOnlySpan<Vertex> vertices)
    {
        var (min, max) = (vertices[0].Position, vertices[0].Position);
        foreach (ref readonly var vertex in vertices)
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
        return _surface.ToReal(new Rect(min, max));
    }

    private Call CallFor(State state, Rectangle area)
    {
        var index = _coverage.LastCallIn(area);
        while (index < _callsInUse && _calls[index].State != state)
            index++;
        if (index == _calls.Count)
            _calls.Add(new());
        if (index == _callsInUse)
            (_calls[index].State, _calls[index].Count, _callsInUse) = (state, 0, index + 1);
        _coverage.Cover(area, index);
        return _calls[index];
    }

    private readonly record struct State(Texture2D Texture, Rectangle Scissor, bool Replaces);

    /// <summary>Kept from frame to frame, for its buffer.</summary>
    private sealed class Call
    {
        public State State;
        public VertexPositionColorTexture[] Vertices = [];
        public int Count;
    }
}
