/*
 * Turns the world's draw list into a frame in two steps. Prepare fills the shared list, then
 * Gather finds textures, works out what will be painted over and queues triangles in the batch.
 * Draw sends the result to the device, with 3D space first and the flat commands on top. Two
 * coverage flags carry over from the first step to the second and decide whether space or a clear
 * is needed, so Draw relies on an earlier Prepare.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Trovix.Desktop;

/// <summary>Draws a world's frame. Without a graphics card every pixel costs, so it touches as few as it can.</summary>
internal sealed class Renderer : IDisposable
{
    private static readonly Microsoft.Xna.Framework.Color Ink = new(0x12, 0x15, 0x2E);

    private readonly GraphicsDevice _device;
    private readonly ArtCatalogue _catalogue;
    private readonly TextureCache _textures;
    private readonly TriangleBatch _batch;
    private readonly TextPainter _text;
    private readonly SpaceRenderer _space;
    private readonly DrawList _list = new();
    private readonly Covers _covers = new();
    /// <summary>
    /// Runs parallel to the list's commands. An entry is null for text, and for a picture that no
    /// texture holds yet.
    /// </summary>
    private readonly List<Raster?> _rasters = [];
    private bool _isCanvasCovered;
    private bool _isSurfaceCovered;
    private Microsoft.Xna.Framework.Rectangle _canvas;

    public Renderer(GraphicsDevice device, ArtCatalogue catalogue, TextureCache textures)
    {
        (_device, _catalogue, _textures) = (device, catalogue, textures);
        _batch = new(device);
        _text = new(catalogue, textures, _batch);
        _space = new(device, catalogue, textures);
    }

    /// <summary>Makes the world's frame ready to draw, without drawing anything yet.</summary>
    /// <param name="patience">How long to wait for art that is in no texture yet, before drawing without it.</param>
    public void Prepare(World world, Surface surface, TimeSpan patience)
    {
        world.Draw(_list);
        var backdrop = world.Scenes.Current.Backdrop is { } path ? world.Resources.Sprite(path) : null;
        _isSurfaceCovered = Gather(surface, backdrop);
        // Art that arrived during the wait changes both triangles and covers, so all is gathered
        // again. This works because Gather empties rasters, covers and batch before refilling
        // them.
        if (_textures.AwaitMissing(patience))
            _isSurfaceCovered = Gather(surface, backdrop);
        _canvas = surface.CanvasPixels.ToRectangle();
    }

    /// <summary>Draws the frame that <see cref="Prepare"/> made ready.</summary>
    public void Draw()
    {
        // Space is skipped when flat art hides the whole canvas. It does its own clearing, so Ink
        // is needed only without it, and only if some pixel would otherwise keep its old content.
        if (!_isCanvasCovered && _list.Space.Sky is { } sky)
            _space.Draw(_list.Space, sky, _canvas);
        else if (!_isSurfaceCovered)
            _device.Clear(ClearOptions.Target, Ink, 1, 0);
        _batch.Draw();
    }

    public void Dispose()
    {
        _space.Dispose();
        _batch.Dispose();
    }

    /// <returns>Whether every pixel of the surface will be overwritten.</returns>
    private bool Gather(Surface surface, Sprite? backdrop)
    {
        // Must see the whole list before any triangle is queued, as a command is cut by what later
        // ones paint over it.
        FindRastersAndCovers(surface);
        _isCanvasCovered = _covers.Hide(surface.CanvasPixels);
        _batch.Begin(surface);
        _space.Gather(_list.Space);
        for (var i = 0; i < _list.Commands.Length; i++)
        {
            ref readonly var command = ref _list.Commands[i];
            _batch.Clip(command.Clip, _covers.Over(i));
            if (command.TextIndex >= 0)
                _text.Paint(_list.Texts[command.TextIndex]);
            else if (_rasters[i] is { } raster)
                _batch.Triangles(raster, VerticesOf(command), command.Paint.Blend);
        }

        // GatherBackdrop comes first because it also queues the strips; behind the && it would be
        // skipped whenever the canvas is not covered.
        return GatherBackdrop(surface, backdrop) && _isCanvasCovered;
    }

    private void FindRastersAndCovers(Surface surface)
    {
        _rasters.Clear();
        _covers.Clear();
        foreach (ref readonly var command in _list.Commands)
        {
            var paint = command.Paint;
            var raster = command.TextIndex >= 0 ? null
                : paint.Sprite is { } sprite ? _textures.Find(_catalogue.Picture(sprite, paint.Finish), paint.Detail)
                : _textures.Find(_catalogue.Blank, 1);
            // Only normal blending can hide what lies beneath. The raster is added after this, so
            // the count is still the command's own index.
            if (raster?.Bitmap!.Core is { } core && paint.Blend == Engine.Blend.Normal)
                _covers.Add(_rasters.Count, VerticesOf(command), core, command.Clip, surface);
            _rasters.Add(raster);
        }
    }

    private ReadOnlySpan<Vertex> VerticesOf(in DrawCommand command) =>
        _list.Vertices.Slice(command.FirstVertex, command.VertexCount);

    /// <returns>Whether the room around the canvas is covered.</returns>
    private bool GatherBackdrop(Surface surface, Sprite? backdrop)
    {
        var (whole, canvas) = (surface.Whole, surface.Canvas);
        if (surface.ToPixels(whole) == surface.CanvasPixels)
            return true;
        if (backdrop is null)
            return false;

        // The larger ratio fills the surface and lets the rest overflow: 800 by 600 on 1600 by
        // 1000 gives 2, not 1.67, so the picture is 1600 by 1200.
        var stretch = MathF.Max(whole.Size.X / backdrop.Size.X, whole.Size.Y / backdrop.Size.Y);
        if (_textures.Find(_catalogue.Picture(backdrop), stretch) is not { } raster)
            return false;
        var picture = Rect.Around(whole.Centre, backdrop.Size * stretch);
        // Left and right strips take the full height, the other two just the canvas's width, so
        // none overlap. Where the canvas touches an edge, its strip is empty and the batch drops
        // it.
        ReadOnlySpan<Rect> strips =
        [
            whole with { Max = new(0, whole.Max.Y) },
            whole with { Min = new(canvas.X, whole.Min.Y) },
            new(new(0, whole.Min.Y), new(canvas.X, 0)),
            new(new(0, canvas.Y), new(canvas.X, whole.Max.Y)),
        ];
        foreach (var strip in strips)
        {
            _batch.Clip(strip, covers: []);
            _batch.Quad(raster, picture, Rect.Unit, Color.White, Matrix3x2.Identity);
        }

        return true;
    }
}
