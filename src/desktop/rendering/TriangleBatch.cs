using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Trovix.Desktop;

/// <summary>Gathers a frame's textured triangles, and draws them in as few calls as their order allows.</summary>
internal sealed class TriangleBatch(GraphicsDevice device) : IDisposable
{
    private readonly SpriteEffect _effect = new(device);
    private readonly RasterizerState _clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly List<Call> _calls = [];
    private VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[1 << 14];
    private int _count;
    private Surface _surface;
    private Rectangle _scissor;

    public void Begin(Surface surface)
    {
        _surface = surface;
        _calls.Clear();
        _count = 0;
    }

    /// <summary>Limits what follows to an area of the canvas.</summary>
    public void Clip(Rect area) => _scissor = _surface.ToReal(area);

    /// <param name="replaces">Overwrites what lies beneath, which saves a software renderer the blending.</param>
    public void Triangles(Raster raster, ReadOnlySpan<Vertex> vertices, Engine.Blend blend = default, bool replaces = false)
    {
        var state = new State(raster.Sheet!.Texture, _scissor, replaces);
        if (_calls.Count == 0 || _calls[^1].State != state)
            _calls.Add(new(state, _count));
        if (_count + vertices.Length > _vertices.Length)
            Array.Resize(ref _vertices, 2 * (_count + vertices.Length));

        var (uvMin, uvSize) = (raster.Uv.Min, raster.Uv.Size);
        foreach (ref readonly var vertex in vertices)
        {
            // Premultiplied, a colour with no alpha is simply added: both blends share one state.
            var (red, green, blue, alpha) = vertex.Color;
            alpha = Math.Clamp(alpha, 0, 1);
            _vertices[_count++] = new(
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
        var calls = CollectionsMarshal.AsSpan(_calls);
        for (var i = 0; i < calls.Length; i++)
        {
            var (state, first) = calls[i];
            var triangles = ((i + 1 < calls.Length ? calls[i + 1].First : _count) - first) / 3;
            if (triangles == 0)
                continue;
            device.Textures[0] = state.Texture;
            device.ScissorRectangle = state.Scissor;
            device.BlendState = state.Replaces ? BlendState.Opaque : BlendState.AlphaBlend;
            device.DrawUserPrimitives(PrimitiveType.TriangleList, _vertices, first, triangles);
        }
    }

    public void Dispose()
    {
        _effect.Dispose();
        _clipping.Dispose();
    }

    private readonly record struct State(Texture2D Texture, Rectangle Scissor, bool Replaces);

    private readonly record struct Call(State State, int First);
}
