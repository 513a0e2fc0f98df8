/*
 * Compares the game's frame times, memory and start-up with those of a bare loop. Run starts this
 * program anew for each measurement with "bench --only", MeasureOne answers there with one JSON
 * line, and InOwnProcess reads it back into a Measurement. Run then prints a line for each case,
 * and last the totals together with a windowless run made in its own process.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Trovix.Playtest;

/// <summary>
/// Prints a JSON line for each case and one for the process. Every measurement gets a process of its own, so that its
/// memory and its first frame owe nothing to another.
/// </summary>
internal static class Bench
{
    private const int HeadlessTicks = 600 * Clock.TicksPerSecond;

    public static void Run()
    {
        // Started before the children, which inherit DISPLAY and so do not start a server each.
        using var display = VirtualDisplay.StartIfNeeded();
        // One floor for each kind of loop: the first flat case and the first 3D case stand for the
        // rest.
        var floors = BenchCase.All.DistinctBy(bench => bench.IsSpace)
            .ToDictionary(bench => bench.IsSpace, bench => InOwnProcess(bench, "--floor"));
        var games = new List<Measurement>();
        foreach (var bench in BenchCase.All)
        {
            var game = InOwnProcess(bench);
            games.Add(game);
            Print(bench.Name, ("median_ms", game.MedianMs), ("p99_ms", game.P99Ms), ("floor_ms", floors[bench.IsSpace].MedianMs));
        }

        var (bytesPerTick, speed) = RunHeadless(BenchCase.All[0]);
        Print(
            "process",
            ("rss_mb", games.Max(game => game.RssMb)),
            ("floor_rss_mb", floors[false].RssMb),
            ("first_frame_ms", games.Average(game => game.FirstFrameMs)),
            ("floor_first_frame_ms", floors[false].FirstFrameMs),
            ("bytes_per_tick", bytesPerTick),
            ("headless_speed", speed));
    }

    /// <summary>What each of those processes does.</summary>
    public static void MeasureOne(string name, bool isFloor)
    {
        var bench = BenchCase.All.FirstOrDefault(bench => bench.Name == name) ?? throw new PlaytestException($"no case '{name}'");
        using var display = VirtualDisplay.StartIfNeeded();
        Console.WriteLine(JsonSerializer.Serialize(isFloor ? Measurement.OfFloor(bench) : Measurement.OfGame(bench)));
    }

    private static Measurement InOwnProcess(BenchCase bench, params string[] options)
    {
        // The assembly's path is passed because the dotnet host is what gets started.
        string[] arguments = [typeof(Bench).Assembly.Location, "bench", "--only", bench.Name, .. options];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Read to the end before waiting: a child that filled the pipe would otherwise never exit.
        var printed = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? JsonSerializer.Deserialize<Measurement>(printed)!
            : throw new PlaytestException($"the case {bench.Name} could not be measured");
    }

    private static (double BytesPerTick, double Speed) RunHeadless(BenchCase bench)
    {
        using var game = Driver.Start();
        bench.SetUp(game);
        // Lets the board settle, so that loading is not counted.
        game.Wait(10);
        var world = game.World;
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        // Ticks the clock and the world directly, leaving the driver's own work out of the
        // figures. It must stay on this thread, as the allocation count is per thread.
        for (var i = 0; i < HeadlessTicks; i++)
        {
            game.Time.Tick();
            world.Tick();
        }

        var (seconds, allocated) = (Stopwatch.GetElapsedTime(start).TotalSeconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
        game.Check();
        // Speed is game time over real time: 600 game seconds played in 3 real ones give 200.
        return ((double)allocated / HeadlessTicks, HeadlessTicks / seconds / Clock.TicksPerSecond);
    }

    private static void Print(string name, params (string Name, double Value)[] figures)
    {
        // Keeps the figures in the order they were passed.
        var line = new OrderedDictionary<string, object> { ["case"] = name };
        foreach (var figure in figures)
            line[figure.Name] = Math.Round(figure.Value, 2);
        Console.WriteLine(JsonSerializer.Serialize(line));
    }
}
