using Trovix.Desktop;

namespace Trovix.Playtest;

/// <summary>The game's real window, opened on first use. A process can have one, on one thread.</summary>
/// <param name="isWatched">Shows every tick, with sound; otherwise the window only serves to take shots.</param>
/// <param name="size">In real pixels; null fits the display.</param>
public sealed class PlaytestWindow(bool isWatched, Vector2? size = null) : IDisposable
{
    private VirtualDisplay? _display;
    private GameWindowHost? _host;

    public IArtLoader? Art => isWatched ? Host.Art : null;

    public IAudioOutput? Audio => isWatched ? Host.Audio : null;

    private GameWindowHost Host => _host ??= Open();

    public void Show(World world)
    {
        if (!isWatched)
            return;
        Host.PumpInto(world);
        if (Host.CloseRequested)
            throw new PlaytestException("the window was closed");
        Host.Present(world);
    }

    public void SavePng(World world, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        Host.SavePng(world, file);
    }

    public void Dispose()
    {
        _host?.Dispose();
        _display?.Dispose();
    }

    private GameWindowHost Open()
    {
        _display ??= VirtualDisplay.StartIfNeeded();
        try
        {
            return GameWindowHost.Open(size);
        }
        catch (NoWindowException exception)
        {
            throw new PlaytestException(exception.Message, exception);
        }
    }
}
