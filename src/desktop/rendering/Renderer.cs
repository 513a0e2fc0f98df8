using Microsoft.Xna.Framework.Graphics;

namespace Trovix.Desktop;

/// <summary>Draws a world's frame. Without a graphics card every pixel costs, so it touches as few as it can.</summary>
internal sealed class Renderer : IDisposable
{
    /// <summary>For a smaller picture, a draw call of its own would cost more than blending does.</summary>
    private const float SmallestUnblended = 300 * 300;

    private static readonly Microsoft.Xna.Framework.Color Ink = new(0x12, 0x15, 0x2E);

    private readonly GraphicsDevice _device;
    private readonly ArtCatalogue _catalogue;
    private readonly TextureCache _textures;
    private readonly TriangleBatch _batch;
    private readonly TextPainter _text;
    private readonly SpaceRenderer _space;
    private readonly DrawList _list = new();
    private bool _isCanvasCovered;

    public Renderer(GraphicsDevice device, ArtCatalogue catalogue, TextureCache textures)
    {
        (_device, _catalogue, _textures) = (device, catalogue, textures);
        _batch = new(device);
        _text = new(catalogue, textures, _batch);
        _space = new(device, catalogue, textures);
    }

    /// <param name="patience">How long to wait for art that is in no texture yet, before drawing without it.</param>
    public void Draw(World world, Surface surface, TimeSpan patience)
    {
        world.Draw(_list);
        var backdrop = world.Scenes.Current.Backdrop is { } path ? world.Resources.Sprite(path) : null;
        var isCovered = Gather(surface, backdrop);
        if (_textures.AwaitMissing(patience))
            isCovered = Gather(surface, backdrop);

        if (!_isCanvasCovered && _list.Space.Sky is { } sky)
            _space.Draw(_list.Space, sky, surface.ToReal(new Rect(Vector2.Zero, surface.Canvas)));
        else if (!isCovered)
            _device.Clear(ClearOptions.Target, Ink, 1, 0);
        _batch.Draw();
    }

    public void Dispose()
    {
        _space.Dispose();
        _batch.Dispose();
    }

    /// <summary>The area of an upright quad in full colour; null for any other shape.</summary>
    private static Rect? SolidArea(ReadOnlySpan<Vertex> vertices) =>
        vertices is [var a, var b, var c, _, _, var d] && a.Position.Y == b.Position.Y && a.Position.X == d.Position.X
        && a.Color.A >= 1 && b.Color.A >= 1 && c.Color.A >= 1 && d.Color.A >= 1
            ? new Rect(Vector2.Min(a.Position, c.Position), Vector2.Max(a.Position, c.Position))
            : null;

    /// <returns>Whether every pixel of the surface will be overwritten.</returns>
    private bool Gather(Surface surface, Sprite? backdrop)
    {
        _batch.Begin(surface);
        _isCanvasCovered = false;
        _space.Gather(_list.Space);
        foreach (ref readonly var command in _list.Commands)
        {
            _batch.Clip(command.Clip);
            if (command.TextIndex >= 0)
                _text.Paint(_list.Texts[command.TextIndex]);
            else
                GatherTriangles(command, surface);
        }

        return GatherBackdrop(surface, backdrop) && _isCanvasCovered;
    }

    private void GatherTriangles(in DrawCommand command, Surface surface)
    {
        var paint = command.Paint;
        var found = paint.Sprite is { } sprite
            ? _textures.Find(_catalogue.Picture(sprite, paint.Finish), paint.Detail)
            : _textures.Find(_catalogue.Blank, 1);
        if (found is not { } raster)
            return;

        var vertices = _list.Vertices.Slice(command.FirstVertex, command.VertexCount);
        var solid = raster.IsOpaque && paint.Blend == Engine.Blend.Normal ? SolidArea(vertices)?.Intersect(command.Clip) : null;
        if (solid is { } area && surface.ToReal(area) == surface.ToReal(new Rect(Vector2.Zero, surface.Canvas)))
        {
            // Nothing drawn so far would be seen.
            _batch.Begin(surface);
            _isCanvasCovered = true;
        }

        _batch.Triangles(raster, vertices, paint.Blend, replaces: solid?.Size.X * solid?.Size.Y > SmallestUnblended);
    }

    /// <returns>Whether the room around the canvas is covered.</returns>
    private bool GatherBackdrop(Surface surface, Sprite? backdrop)
    {
        var (whole, canvas) = (surface.Whole, surface.Canvas);
        if (surface.ToReal(whole) == surface.ToReal(new Rect(Vector2.Zero, canvas)))
            return true;
        if (backdrop is null)
            return false;

        var stretch = MathF.Max(whole.Size.X / backdrop.Size.X, whole.Size.Y / backdrop.Size.Y);
        if (_textures.Find(_catalogue.Picture(backdrop), stretch) is not { } raster)
            return false;
        var picture = Rect.Around(whole.Centre, backdrop.Size * stretch);
        ReadOnlySpan<Rect> strips =
        [
            whole with { Max = new(0, whole.Max.Y) },
            whole with { Min = new(canvas.X, whole.Min.Y) },
            new(new(0, whole.Min.Y), new(canvas.X, 0)),
            new(new(0, canvas.Y), new(canvas.X, whole.Max.Y)),
        ];
        foreach (var strip in strips)
        {
            _batch.Clip(strip);
            _batch.Quad(raster, picture, Rect.Unit, Color.White, Matrix3x2.Identity, replaces: true);
        }

        return true;
    }
}
