/*
 * Collects triangles in canvas coordinates, converts them to real pixels and sorts them into draw
 * calls by texture, clip and blending. A frame runs Begin, then Clip before the shapes it applies
 * to, then Triangles or Quad, and finally Draw. Shapes that a cover hides are dropped, and upright
 * quads that are partly hidden are cut into their visible pieces. The coverage grid remembers
 * which call last touched an area, which keeps overlapping shapes in order when calls are shared.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Trovix.Desktop;

/// <summary>
/// Gathers a frame's textured triangles, and draws them in few calls: a shape joins an earlier call with its texture
/// whenever nothing that is drawn in between lies under it.
/// </summary>
internal sealed class TriangleBatch(GraphicsDevice device) : IDisposable
{
    /// <summary>In real pixels. For a smaller picture, a draw call of its own would cost more than it saves.</summary>
    private const float SmallestWithShortcuts = 300 * 300;

    private readonly SpriteEffect _effect = new(device);
    /// <summary>
    /// Culling is off because mirrored quads wind the other way. The scissor test applies each
    /// call's clip.
    /// </summary>
    private readonly RasterizerState _clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly List<DrawCall> _calls = [];
    private readonly CoverageGrid _coverage = new();
    private readonly List<Rect> _covers = [];
    private readonly List<Patch> _pieces = [];
    /// <summary>
    /// Calls from this index on are spares from earlier frames, kept for their vertex buffers.
    /// </summary>
    private int _callsInUse;
    private Surface _surface;
    private Rect _clip;

    public void Begin(Surface surface)
    {
        _surface = surface;
        _callsInUse = 0;
        _coverage.Reset(surface.Size);
    }

    /// <summary>Limits what follows to an area of the canvas.</summary>
    /// <param name="covers">Areas in real pixels that will be painted over.</param>
    public void Clip(Rect area, ReadOnlySpan<Rect> covers)
    {
        _clip = _surface.ToPixels(area);
        _covers.Clear();
        _covers.AddRange(covers);
    }

    public void Triangles(Raster raster, ReadOnlySpan<Vertex> vertices, Engine.Blend blend = default)
    {
        // The visible bounds, in whole pixels. A sliver from 10.1 to 10.4 rounds to no width and
        // is dropped here.
        var area = vertices.IsEmpty ? default : AreaOf(vertices).Intersect(_clip);
        if (area.Size is not { X: > 0, Y: > 0 } || IsHidden(area, out var isPartlyHidden))
            return;

        var state = new DrawState(raster.Sheet!.Texture, _clip);
        // Measured after clipping, and strictly greater: exactly 300 by 300 visible pixels do not
        // count as large.
        var isLarge = area.Size.X * area.Size.Y > SmallestWithShortcuts;
        if (isLarge && vertices.Length == Patch.Corners && Patch.Of(vertices) is { } only)
        {
            // A software renderer is much quicker where it need not blend or filter.
            state = state with
            {
                Replaces = raster.Bitmap!.Core == Rect.Unit && only.Color.A >= 1 && blend == Engine.Blend.Normal,
                IsUnfiltered = LiesPixelOnPixel(InRealPixels(only), raster.Bitmap),
            };
        }

        var call = CallFor(state, area);
        // Cuts quads from the front for as long as the next six vertices form a patch. From the
        // first that does not, the rest is added whole below; its hidden pixels are simply painted
        // over later.
        for (; isPartlyHidden && Patch.Of(vertices) is { } patch; vertices = vertices[Patch.Corners..])
            AddUncovered(call, InRealPixels(patch), raster.Uv, blend);
        foreach (ref readonly var vertex in vertices)
            call.Add(_surface.ToReal(vertex.Position), vertex.Uv, raster.Uv, Premultiplied(vertex.Color, blend));
    }

    public void Quad(Raster raster, Rect area, Rect uv, Color color, in Matrix3x2 transform)
    {
        var a = new Vertex(Vector2.Transform(area.Min, transform), uv.Min, color);
        var b = new Vertex(Vector2.Transform(new(area.Max.X, area.Min.Y), transform), new(uv.Max.X, uv.Min.Y), color);
        var c = new Vertex(Vector2.Transform(area.Max, transform), uv.Max, color);
        var d = new Vertex(Vector2.Transform(new(area.Min.X, area.Max.Y), transform), new(uv.Min.X, uv.Max.Y), color);
        // Patch.Of expects exactly this order of corners. Another would look the same but lose the
        // cutting and the shortcuts for large quads.
        Triangles(raster, [a, b, c, a, c, d]);
    }

    public void Draw()
    {
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = _clipping;
        // SpriteEffect takes its pixel projection from the current viewport, so the viewport must
        // span the whole surface again by now.
        _effect.CurrentTechnique.Passes[0].Apply();
        for (var i = 0; i < _callsInUse; i++)
        {
            var (call, state) = (_calls[i], _calls[i].State);
            // A call stays empty if several covers together hid all of its shape, as CallFor opens
            // it before the cutting.
            if (call.Count == 0)
                continue;
            device.Textures[0] = state.Texture;
            device.SamplerStates[0] = state.IsUnfiltered ? SamplerState.PointClamp : SamplerState.LinearClamp;
            device.ScissorRectangle = state.Clip.ToRectangle();
            device.BlendState = state.Replaces ? BlendState.Opaque : BlendState.AlphaBlend;
            device.DrawUserPrimitives(PrimitiveType.TriangleList, call.Vertices, 0, call.Count / 3);
        }
    }

    public void Dispose()
    {
        _effect.Dispose();
        _clipping.Dispose();
    }

    /// <summary>Premultiplied, a colour with no alpha is simply added: both blends share one state.</summary>
    private static XnaColor Premultiplied(Color color, Engine.Blend blend)
    {
        // Clamped so that alpha above 1 cannot brighten. Red at alpha 0.5 becomes (0.5, 0, 0,
        // 0.5), or (0.5, 0, 0, 0) when additive.
        var alpha = Math.Clamp(color.A, 0, 1);
        return new(color.R * alpha, color.G * alpha, color.B * alpha, blend == Engine.Blend.Additive ? 0 : alpha);
    }

    private static bool LiesPixelOnPixel(Patch patch, Bitmap bitmap)
    {
        var size = new Vector2(bitmap.Width, bitmap.Height) - new Vector2(2 * Bitmap.Border);
        var corner = Vector2.Round(patch.Area.Min);
        // Adds up how far both corners miss whole pixels. A 400 by 300 picture shifted by 0.01
        // scores 0.02 and passes; shifted by 0.03 it scores 0.06 and is filtered.
        return patch.Uv == Rect.Unit && (patch.Area.Min - corner).Length() + (patch.Area.Max - corner - size).Length() < 0.05f;
    }

    private Patch InRealPixels(Patch patch) =>
        patch with { Area = new(_surface.ToReal(patch.Area.Min), _surface.ToReal(patch.Area.Max)) };

    private Rect AreaOf(ReadOnlySpan<Vertex> vertices)
    {
        // Needs at least one vertex, which Triangles checks first.
        var (min, max) = (vertices[0].Position, vertices[0].Position);
        foreach (ref readonly var vertex in vertices)
            (min, max) = (Vector2.MinNative(min, vertex.Position), Vector2.MaxNative(max, vertex.Position));
        return _surface.ToPixels(new(min, max));
    }

    private bool IsHidden(Rect area, out bool isPartlyHidden)
    {
        isPartlyHidden = false;
        foreach (var cover in _covers)
        {
            // One cover must hide the area alone. Two that hide half each only make it partly
            // hidden, and cutting then leaves no pieces.
            if (cover.Intersect(area) == area)
                return true;
            isPartlyHidden |= cover.Overlaps(area);
        }

        return false;
    }

    private void AddUncovered(DrawCall call, Patch patch, Rect onSheet, Engine.Blend blend)
    {
        // The list is shared scratch space, valid until the next patch is cut.
        _pieces.Clear();
        patch.CutAround(CollectionsMarshal.AsSpan(_covers), _pieces);
        var color = Premultiplied(patch.Color, blend);
        ReadOnlySpan<Vector2> corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)];
        foreach (var (area, uv, _) in _pieces)
        {
            foreach (var corner in corners)
                call.Add(Vector2.Lerp(area.Min, area.Max, corner), Vector2.Lerp(uv.Min, uv.Max, corner), onSheet, color);
        }
    }

    private DrawCall CallFor(DrawState state, Rect pixels)
    {
        var area = pixels.ToRectangle();
        // Joining a call before this one would put the shape under something it should cover, so
        // the search only goes forward. With calls A, B and a new A shape on top of B, it starts
        // at B, finds no match and opens a third call.
        var index = _coverage.LastCallIn(area);
        while (index < _callsInUse && _calls[index].State != state)
            index++;
        if (index == _calls.Count)
            _calls.Add(new());
        // Taking over a spare call resets its count, while its grown vertex array is reused.
        if (index == _callsInUse)
            (_calls[index].State, _calls[index].Count, _callsInUse) = (state, 0, index + 1);
        _coverage.Cover(area, index);
        return _calls[index];
    }
}
