using System.CommandLine;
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
        var window = new Option<bool>("--window") { Description = "Show the game while it is played.", Arity = ArgumentArity.Zero };
        var script = new Argument<string?>("script")
        {
            Description = "A file of commands; without it, standard input.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var command = new RootCommand("Plays the game from a script.") { data, seed, now, window, script };
        command.SetAction(given => Report(() => Play(
            new() { DataFolder = given.GetValue(data), Seed = given.GetValue(seed), Now = given.GetValue(now) },
            given.GetValue(script),
            given.GetValue(window))));

        var parsed = command.Parse(args);
        return parsed.Errors is [var error, ..] ? Fail(error.Message) : parsed.Invoke();
    }

    private static void Play(DriverOptions options, string? file, bool isWatched)
    {
        using var script = file is null ? Console.In : File.OpenText(file);
        using var window = new PlaytestWindow(isWatched);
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
        catch (Exception exception) when (exception is PlaytestException or StartupException or IOException or UnauthorizedAccessException)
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
