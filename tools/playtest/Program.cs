/*
 * Reads the command line and either plays a script or hands over to the benchmark. Main builds the
 * options, and the chosen action runs inside Report, which turns expected failures into one line
 * on standard error and exit code 1. Play starts a driver with a window, feeds it the script's
 * commands and quits the game. Zero means that the run came to its end.
 */
using System.CommandLine;
using System.CommandLine.Help;
using Trovix.Desktop;
using Trovix.Device;

namespace Trovix.Playtest;

internal static class Program
{
    private static int Main(string[] args)
    {
        var data = new Option<string>("--data") { Description = "The data folder; without it, a fresh temporary one." };
        var seed = new Option<int>("--seed") { Description = "The seed of all chance.", DefaultValueFactory = _ => 1 };
        var now = new Option<DateTime>("--now")
        {
            Description = "The date and time at the start.",
            DefaultValueFactory = _ => DriverOptions.DefaultNow,
        };
        var window = new Option<bool>("--window") { Description = "Show the game.", Arity = ArgumentArity.Zero };
        var script = new Argument<string?>("script")
        {
            Description = "A file of commands; without it, standard input.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        // A plain Command, unlike a RootCommand, has no help option of its own, so one is added;
        // Recursive makes it serve bench too.
        var command = new Command("playtest", "Plays the game from a script.")
        {
            data, seed, now, window, script, BenchCommand(), new HelpOption { Recursive = true },
        };
        command.SetAction(given => Report(() => Play(
            new() { DataFolder = given.GetValue(data), Seed = given.GetValue(seed), Now = given.GetValue(now) },
            given.GetValue(script),
            given.GetValue(window))));

        var parsed = command.Parse(args);
        // Only the first parse error is told, and then nothing runs.
        return parsed.Errors is [var error, ..] ? Fail(error.Message) : parsed.Invoke();
    }

    private static Command BenchCommand()
    {
        var only = new Option<string>("--only") { Description = "Measure one case, in this process." };
        var floor = new Option<bool>("--floor") { Description = "With --only: measure its bare loop instead." };
        var command = new Command("bench", "Measures the game against a bare loop.") { only, floor };
        // The floor option is read only together with a case name; without a name the whole
        // benchmark runs.
        command.SetAction(given =>
            Report(given.GetValue(only) is { } name ? () => Bench.MeasureOne(name, given.GetValue(floor)) : Bench.Run));
        return command;
    }

    private static void Play(DriverOptions options, string? file, bool isWatched)
    {
        using var script = file is null ? Console.In : File.OpenText(file);
        using var window = new PlaytestWindow(isWatched);
        // Disposal goes in reverse order, so the driver ends before the window it was given, and
        // the script is closed last.
        using var game = Driver.Start(options with { Window = window });
        new Script(game, Console.Out).Run(script);
        game.Quit();
    }

    private static int Report(Action run)
    {
        try
        {
            run();
            return 0;
        }
        catch (Exception exception)
            when (exception is PlaytestException or StartupException or NoWindowException
                or IOException or UnauthorizedAccessException)
        {
            return Fail(exception.Message);
        }
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine($"playtest: {message}");
        return 1;
    }
}
