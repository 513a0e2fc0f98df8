using System.Diagnostics;

namespace Trovix.Desktop;

/// <summary>Ticks a world at its fixed rate, shows a frame after each round of ticks, and sleeps in between.</summary>
internal sealed class GameLoop(GameWindowHost host, World world, FrameTime time)
{
    /// <summary>A machine that falls further behind slows the game down instead of freezing it.</summary>
    private const int MostTicksPerFrame = 6;

    /// <summary>
    /// A tick may run this early. Without it, a monitor that refreshes at the tick rate would get no tick in one frame
    /// and two in the next.
    /// </summary>
    private const double Leeway = 0.1;

    private static readonly TimeSpan RestWhileAway = TimeSpan.FromMilliseconds(100);

    private readonly Presence _presence = new(world, time);
    private long _lastRound;
    private double _ticksDue;

    public void Run(CancellationToken stop)
    {
        host.Present(world);
        _lastRound = Stopwatch.GetTimestamp();
        while (!stop.IsCancellationRequested && !host.CloseRequested && !world.QuitRequested)
        {
            host.PumpInto(world);
            _presence.Update(host.IsMinimised);
            host.SetSilent(_presence.IsAway);
            if (_presence.IsAway)
                Rest();
            else
                Play();
        }
    }

    private void Rest()
    {
        host.ShowFrame();
        Thread.Sleep(RestWhileAway);
        _lastRound = Stopwatch.GetTimestamp();
    }

    private void Play()
    {
        var now = Stopwatch.GetTimestamp();
        var passed = Stopwatch.GetElapsedTime(_lastRound, now).TotalSeconds;
        (_lastRound, _ticksDue) = (now, Math.Min(_ticksDue + passed * Clock.TicksPerSecond, MostTicksPerFrame));
        if (_ticksDue < 1 - Leeway)
        {
            host.ShowFrame();
            Thread.Sleep(Math.Max(1, (int)((1 - _ticksDue) * 1000 / Clock.TicksPerSecond)));
            return;
        }

        do
            world.Tick();
        while (--_ticksDue >= 1);
        host.Present(world);
    }
}
