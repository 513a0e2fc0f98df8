/*
 * Times frames in the current process, either of a bare loop or of the game in a state that a case
 * sets up. Both ways note the process's age after the first frame and then share Take, so their
 * figures can be compared. The record travels between processes as JSON.
 */
using System.Diagnostics;
using Trovix.Desktop;

namespace Trovix.Playtest;

/// <summary>The frames of one process, which has done nothing else.</summary>
internal sealed record Measurement(double MedianMs, double P99Ms, double RssMb, double FirstFrameMs)
{
    private const int WarmUpFrames = 240;
    private const int TimedFrames = 900;

    public static Measurement OfFloor(BenchCase bench)
    {
        using BareLoop loop = bench.IsSpace ? new BareSpaceLoop() : new BareSpriteLoop();
        loop.Present();
        // The age is read before Take begins, right after the first frame.
        return Take(ProcessAgeMs(), before: null, loop.Present);
    }

    public static Measurement OfGame(BenchCase bench)
    {
        using var window = new PlaytestWindow(isWatched: true, bench.WindowSize);
        using var game = Driver.Start(new DriverOptions { Window = window });
        window.Show(game.World);
        var firstFrameMs = ProcessAgeMs();

        bench.SetUp(game);
        var world = game.World;
        // Frames are shown until the scene's art is ready, so that loading does not fall into the
        // timing.
        while (window.Art!.Progress(game.SceneName) < 1)
            window.Show(world);
        // Kept to notice a scene change, which would make the timing that of another state.
        var scene = world.Scenes.Root;
        var measurement = Take(firstFrameMs, frame => bench.BeforeFrame?.Invoke(world, frame), () =>
        {
            game.Time.Tick();
            world.Tick();
            window.Show(world);
        });
        game.Check();
        return scene == world.Scenes.Root ? measurement : throw new PlaytestException($"the case {bench.Name} left its scene");
    }

    private static double ProcessAgeMs()
    {
        using var process = Process.GetCurrentProcess();
        return (DateTime.Now - process.StartTime).TotalMilliseconds;
    }

    private static Measurement Take(double firstFrameMs, Action<int>? before, Action frame)
    {
        var times = new double[WarmUpFrames + TimedFrames];
        for (var i = 0; i < times.Length; i++)
        {
            // Runs before the clock is read, so its cost is left out.
            before?.Invoke(i);
            var start = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        var sorted = times.Skip(WarmUpFrames).Order().ToArray();
        // Of 900 sorted times, the median is at index 450 and the 99th percentile at 891.
        return new(sorted[TimedFrames / 2], sorted[TimedFrames * 99 / 100], Environment.WorkingSet / 1048576.0, firstFrameMs);
    }
}
