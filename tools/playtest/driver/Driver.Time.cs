using System.Runtime.CompilerServices;
using Trovix.Device;

namespace Trovix.Playtest;

public sealed partial class Driver
{
    /// <summary>Tests that run side by side can keep the thread pool busy for seconds, and a loopback answer waits.</summary>
    private static readonly TimeSpan RequestPatience = TimeSpan.FromSeconds(10);

    private IRequestsInFlight[] _requestSources = [];
    private bool _isOutOfPatience;
    private int _restarts;

    /// <summary>Whether a request of the game's still waits for its answer.</summary>
    public bool IsAsking => !AreRequestsDone();

    /// <summary>The ticks run so far, across restarts.</summary>
    public long Ticks { get; private set; }

    public void Tick(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            AwaitRequests();
            Time.Tick();
            World.Tick();
            Options.Window?.Show(World);
            FailOnErrors();
            if (++Ticks % Clock.TicksPerSecond == 0)
                Check();

            // A game that ends itself is started again, so that a script or the monkey can go on.
            if (World.QuitRequested)
                Restart();
        }
    }

    public void Wait(double seconds) => Tick(checked((int)Math.Round(seconds * Clock.TicksPerSecond)));

    /// <summary>Ticks until the condition holds, and fails if it still does not after so many game seconds.</summary>
    public void WaitUntil(
        Func<bool> condition, double atMost = 30, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        World.MakeCurrent();
        for (var end = Ticks + atMost * Clock.TicksPerSecond; !condition(); Tick())
        {
            if (Ticks >= end)
                throw new PlaytestException($"still not so after {atMost} s: {description}");
        }
    }

    /// <summary>Fails if an error has been logged or an invariant is broken. Ticking does this once a game second.</summary>
    public void Check()
    {
        FailOnErrors();
        if (_hasStarted && Invariants.FirstBroken(World) is { } broken)
            throw new PlaytestException($"an invariant broke: {broken}");
    }

    /// <summary>Loads a scene now, as if the splash had led there.</summary>
    public void Scene(string name)
    {
        if (World.Setup.Scenes.All(scene => scene.Name != name))
            throw new PlaytestException($"there is no scene '{name}'");
        if (World.IsHeld)
            throw new PlaytestException("no scene can load while the game stands still");
        World.Scenes.Load(name);
        Tick(2);
    }

    /// <summary>Minimises the game, moves the calendar (also backwards) and restores the game.</summary>
    public void Away(double seconds)
    {
        World.SetFocus(false);
        Time.Move(seconds);
        _fingers.Clear();
        World.SetFocus(true);
        Tick();
    }

    /// <summary>Quits, moves the calendar and starts again at the splash.</summary>
    public void Restart(double seconds = 0)
    {
        Quit();
        Reopen(seconds);
    }

    /// <summary>As <see cref="Restart"/>, but without the quit step and the last commit.</summary>
    public void Kill(double seconds = 0)
    {
        World.MakeCurrent();
        _app.Dispose();
        Reopen(seconds);
    }

    /// <summary>Ends the game as closing its window does.</summary>
    public void Quit()
    {
        World.MakeCurrent();
        _app.Quit();
        FailOnErrors();
    }

    private void Reopen(double seconds)
    {
        Time.Move(seconds);
        _fingers.Clear();
        _restarts++;
        (_app, _hasStarted) = (OpenApp(), false);
        Tick();
    }

    /// <summary>
    /// The game waits for a prompt answer, so that a run does not depend on the machine's speed. For a slow one it goes
    /// on, no faster than real time.
    /// </summary>
    private void AwaitRequests()
    {
        var patience = _isOutOfPatience ? TimeSpan.FromSeconds(Clock.Step) : RequestPatience;
        _isOutOfPatience = !AreRequestsDone() && !SpinWait.SpinUntil(AreRequestsDone, patience);
    }

    private bool AreRequestsDone() => Array.TrueForAll(_requestSources, static source => !source.HasRequestsInFlight);
}
