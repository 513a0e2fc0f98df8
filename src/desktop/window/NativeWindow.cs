using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Xna = Microsoft.Xna.Framework;

namespace Trovix.Desktop;

/// <summary>
/// The system's window and its OpenGL device. MonoGame makes both, but its loop never runs: that loop only samples the
/// mouse once a frame, which loses quick clicks, and it spins while it waits.
/// </summary>
internal sealed class NativeWindow : IDisposable
{
    private const string Title = "Pimbo & Trovix";
    private const int SmallestSide = 240;
    private const uint RgbaBytes = 0x16762004;

    /// <summary>Leaves room for the title bar.</summary>
    private const float ShareOfDisplay = 0.92f;

    private readonly Xna.Game _game;
    private readonly nint _glFlush;
    private Vector2 _fittedCanvas;
    private Vector2 _fittedSize;
    private readonly bool _keepsSize;

    /// <param name="size">Null fits the window to the display and to each canvas that it shows.</param>
    /// <exception cref="NoWindowException">There is no display, or no OpenGL.</exception>
    public NativeWindow(Vector2? size, bool waitsForMonitor)
    {
        Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        Sdl.SetHint("SDL_TOUCH_MOUSE_EVENTS", "0");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SetHint("SDL_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR", "0");

        // Merely trying Wayland where there is none prints a complaint of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");
        if (Sdl.Init(Sdl.VideoSubsystem) != 0 || Sdl.VideoDriver is "offscreen" or "dummy")
            throw new NoWindowException("There is no display to open a window on.");

        try
        {
            _game = new() { IsMouseVisible = true };
            _game.Window.AllowUserResizing = true;
            _game.Window.Title = Title;
            var graphics = new Xna.GraphicsDeviceManager(_game)
            {
                GraphicsProfile = GraphicsProfile.HiDef,
                PreferredDepthStencilFormat = DepthFormat.Depth24,
                SynchronizeWithVerticalRetrace = waitsForMonitor,
            };
            graphics.ApplyChanges();
            Device = graphics.GraphicsDevice;
        }
        catch (Exception exception)
        {
            throw new NoWindowException("The display offers no OpenGL. Is its graphics driver installed?", exception);
        }

        _glFlush = Sdl.GlFunction("glFlush");
        Sdl.SetWindowMinimumSize(Handle, SmallestSide, SmallestSide);
        _keepsSize = size is not null;
        if (size is { } fixedSize)
            Resize(fixedSize);
    }

    public GraphicsDevice Device { get; }

    /// <summary>In real pixels.</summary>
    public Vector2 Size
    {
        get
        {
            Sdl.GetWindowSize(Handle, out var width, out var height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    private nint Handle => _game.Window.Handle;

    /// <summary>Shows the window, and turns it with the canvas until the player gives it a size.</summary>
    public void Fit(Vector2 canvas)
    {
        if (canvas == _fittedCanvas)
            return;
        var isFirst = _fittedCanvas == default;
        _fittedCanvas = canvas;
        var isPlayersSize = !isFirst && (Size != _fittedSize || (Sdl.GetWindowFlags(Handle) & Sdl.MaximisedOrFullScreen) != 0);
        if (!_keepsSize && !isPlayersSize)
            Resize(_fittedSize = LargestFor(canvas));
        if (isFirst)
            Sdl.ShowWindow(Handle);
    }

    /// <summary>Makes the whole window the place to draw.</summary>
    public void BeginFrame(Vector2 size)
    {
        var (width, height) = ((int)size.X, (int)size.Y);
        (Device.PresentationParameters.BackBufferWidth, Device.PresentationParameters.BackBufferHeight) = (width, height);
        Device.Viewport = new(0, 0, width, height);
    }

    /// <summary>Lets the driver start on what has been drawn, while the caller goes on.</summary>
    public unsafe void Flush()
    {
        if (_glFlush != 0)
            ((delegate* unmanaged<void>)_glFlush)();
    }

    public unsafe void SetIcon(Bitmap icon)
    {
        var (pixels, straight) = (new uint[icon.Width * icon.Height], new uint[icon.Width * icon.Height]);
        icon.Unpack(pixels);
        fixed (uint* from = pixels, to = straight)
        {
            var format = Bitmap.Format(icon.Width, icon.Height);
            using var premultiplied = new SKPixmap(format, (nint)from);
            premultiplied.ReadPixels(format.WithAlphaType(SKAlphaType.Unpremul), (nint)to, format.RowBytes);
            var surface = Sdl.CreateSurface((nint)to, icon.Width, icon.Height, 32, format.RowBytes, RgbaBytes);
            Sdl.SetWindowIcon(Handle, surface);
            Sdl.FreeSurface(surface);
        }
    }

    public void Dispose() => _game.Dispose();

    private Vector2 LargestFor(Vector2 canvas)
    {
        if (Sdl.GetDisplayUsableBounds(Sdl.GetWindowDisplayIndex(Handle), out var display) != 0)
            return canvas;

        // In eightieths, which makes both sides of the canvas whole pixels.
        var room = new Vector2(display.Width, display.Height) * ShareOfDisplay / canvas;
        var zoom = MathF.Min(MathF.Min(room.X, room.Y), MathF.Max(1, display.Height / 1440f));
        return Vector2.Round(canvas * MathF.Floor(zoom * 80) / 80);
    }

    private void Resize(Vector2 size)
    {
        var centre = Sdl.Centred | Math.Max(0, Sdl.GetWindowDisplayIndex(Handle));
        Sdl.SetWindowSize(Handle, (int)size.X, (int)size.Y);
        Sdl.SetWindowPosition(Handle, centre, centre);
    }
}
