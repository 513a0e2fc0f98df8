using Microsoft.Xna.Framework.Graphics;

namespace Trovix.Desktop;

/// <summary>A window with nothing of the game in it: the floor that the game's frame times are measured against.</summary>
public abstract class BareLoop : IDisposable
{
    private readonly NativeWindow _window;
    private readonly Vector2 _size;
    private int _frames;

    protected BareLoop(Vector2 size)
    {
        (_window, _size) = (new(size, waitsForMonitor: false), size);
        _window.Fit(size);
    }

    /// <summary>What is made on it is freed with the window.</summary>
    private protected GraphicsDevice Device => _window.Device;

    /// <summary>Draws one frame and shows it.</summary>
    public void Present()
    {
        while (Sdl.PollEvent(out _) != 0)
            continue;
        _window.BeginFrame(_size);
        Device.Clear(Microsoft.Xna.Framework.Color.White);
        Draw(_frames++);
        Device.Present();
    }

    public void Dispose() => _window.Dispose();

    protected abstract void Draw(int frame);
}
