using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Trovix.Desktop;

/// <summary>
/// The window with its picture, sound and input, for a loop that someone else runs. It can serve one world after
/// another. Use it only from the thread that opened it.
/// </summary>
public sealed class GameWindowHost : IDisposable
{
    private const string IconPath = "Sprites/ui/app_icon";
    private const float IconSide = 128;

    private static readonly TimeSpan PatienceInPlay = TimeSpan.FromMilliseconds(6);
    private static readonly TimeSpan PatienceForNewScene = TimeSpan.FromSeconds(3);

    /// <summary>Art is only drawn anew once the player has stopped dragging the window's edge.</summary>
    private static readonly TimeSpan ResizeRest = TimeSpan.FromMilliseconds(200);

    private readonly ArtCatalogue _catalogue = new();
    private readonly InputTranslator _input = new();
    private readonly SoundOutput _sound = new(AssetFolder.BesideProgram);
    private readonly Queue<string> _failures = [];
    private readonly NativeWindow _window;
    private readonly TextureCache _textures;
    private readonly ArtLoader _loader;
    private readonly Renderer _renderer;
    private Task<Bitmap?>? _icon;
    private SceneObject? _shownScene;
    private bool _isFrameWaiting;
    private bool _isCompactingDue;
    private int _scenesCompactedAfter;
    private float _zoom;
    private long _zoomChangedAt;

    private GameWindowHost(Vector2? size, bool waitsForMonitor)
    {
        // Started first, so that the SVG reader warms up while the window opens.
        _icon = Task.Run(() => new SpriteLibrary(AssetFolder.BesideProgram).Find(IconPath) is { } icon
            ? _catalogue.Picture(icon).Rasterise(IconSide / icon.Size.X)
            : null);
        _window = new(size, waitsForMonitor);
        _textures = new(_window.Device);
        _loader = new(_catalogue, _textures);
        _renderer = new(_window.Device, _catalogue, _textures);
        _textures.Failed += _failures.Enqueue;
        _loader.Failed += _failures.Enqueue;
    }

    public IArtLoader Art => _loader;

    public IAudioOutput Audio => _sound;

    public bool IsMinimised { get; private set; }

    public bool CloseRequested { get; private set; }

    private GraphicsDevice Device => _window.Device;

    /// <summary>The window appears with the first <see cref="Present"/>.</summary>
    /// <param name="size">In real pixels; null fits the window to the display and turns it with the canvas.</param>
    /// <param name="waitsForMonitor">Whether showing a frame waits for the monitor's next refresh.</param>
    /// <exception cref="NoWindowException">There is no display, or no OpenGL.</exception>
    public static GameWindowHost Open(Vector2? size = null, bool waitsForMonitor = false) => new(size, waitsForMonitor);

    /// <summary>Hands the window's events to the world, and moves the background work on.</summary>
    public void PumpInto(World world)
    {
        while (Sdl.PollEvent(out var next) != 0)
        {
            CloseRequested |= next.Kind == SdlEventKind.Quit;
            if (next.Kind == SdlEventKind.Window)
                NoteWindowChange(next.WindowChange);
            if (_shownScene is not null)
                _input.Translate(next, world.Display, world.Input);
        }

        _sound.Update(world.Log);
        LoadArt(world);
    }

    /// <summary>
    /// Draws one frame. A frame of a scene already shown waits to be shown until the next one is ready or
    /// <see cref="ShowFrame"/> is called: with no graphics card, its pixels are filled meanwhile, while the game runs on.
    /// </summary>
    public void Present(World world)
    {
        _window.Fit(world.Display.Canvas);
        var size = world.Display.Window = _window.Size;
        var isNewScene = _shownScene != world.Scenes.Root;
        _isCompactingDue |= isNewScene && _shownScene is not null;
        _shownScene = world.Scenes.Root;

        var zoom = RestingZoom(world.Display.Zoom, isNewScene);
        var isNewZoom = zoom != _textures.Zoom;
        _textures.BeginFrame(zoom, isExact: false);
        if (isNewScene || isNewZoom)
            world.Scenes.Preload(world.Scenes.Current.Name);
        if (_isCompactingDue && _loader.Progress(world.Scenes.Current.Name) == 1)
            CompactAfterLoading();

        var surface = new Surface(size, world.Display.Canvas, world.Display.Zoom);
        _renderer.Prepare(world, surface, isNewScene ? PatienceForNewScene : PatienceInPlay);
        ShowFrame();
        _window.BeginFrame(size);
        _renderer.Draw();
        _isFrameWaiting = true;
        if (isNewScene)
            ShowFrame();
        else
            _window.Flush();
    }

    /// <summary>Shows the frame that <see cref="Present"/> drew, if it is not shown yet.</summary>
    public void ShowFrame()
    {
        if (_isFrameWaiting)
            Device.Present();
        _isFrameWaiting = false;
    }

    /// <summary>Saves the canvas at one real pixel to each of its own, with all of its art.</summary>
    public void SavePng(World world, string path)
    {
        var canvas = world.Display.Canvas;
        var format = Bitmap.Format((int)canvas.X, (int)canvas.Y).WithAlphaType(SKAlphaType.Opaque);
        using var target = new RenderTarget2D(
            Device, format.Width, format.Height, false, SurfaceFormat.Color, DepthFormat.Depth24);
        ShowFrame();
        _textures.BeginFrame(1, isExact: true);
        _renderer.Prepare(world, new(canvas, canvas, 1), TimeSpan.MaxValue);
        Device.SetRenderTarget(target);
        _renderer.Draw();
        Device.SetRenderTarget(null);
        ReportFailures(world.Log);

        var pixels = new uint[format.Width * format.Height];
        target.GetData(pixels);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(pixels.AsSpan()));
        using var png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>Silences every voice where it is, or lets them go on.</summary>
    public void SetSilent(bool isSilent) => _sound.SetSuspended(isSilent);

    public void Dispose()
    {
        _sound.Dispose();
        _renderer.Dispose();
        _textures.Dispose();
        _window.Dispose();
    }

    private void NoteWindowChange(SdlWindowChange change) => IsMinimised = change switch
    {
        SdlWindowChange.Minimised => true,
        SdlWindowChange.Restored or SdlWindowChange.Maximised or SdlWindowChange.Shown => false,
        _ => IsMinimised,
    };

    private void LoadArt(World world)
    {
        _loader.Update();
        _textures.Collect();
        ReportFailures(world.Log);
        if (_icon is not { IsCompletedSuccessfully: true })
            return;
        if (_icon.Result is { } icon)
            _window.SetIcon(icon);
        _icon = null;
    }

    /// <summary>A switch between scenes that were ready, as from day to night, leaves little behind and must not pause.</summary>
    private void CompactAfterLoading()
    {
        if (_loader.Count > _scenesCompactedAfter)
            Heaps.Compact();
        (_isCompactingDue, _scenesCompactedAfter) = (false, _loader.Count);
    }

    private void ReportFailures(Log log)
    {
        while (_failures.TryDequeue(out var failure))
            log.Error(failure);
    }

    private float RestingZoom(float zoom, bool atOnce)
    {
        // Rounded, or the last bit of a division would make art be drawn anew.
        zoom = MathF.Round(zoom, 4);
        if (zoom != _zoom)
            (_zoom, _zoomChangedAt) = (zoom, atOnce ? 0 : Stopwatch.GetTimestamp());
        return Stopwatch.GetElapsedTime(_zoomChangedAt) >= ResizeRest ? zoom : _textures.Zoom;
    }
}
