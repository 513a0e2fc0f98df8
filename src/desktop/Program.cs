/*
 * Reads the command line, wires up the game and turns its outcome into an exit code. Main passes
 * the chosen folder to Play, which creates the clock, the window and the app and owns their
 * disposal. Run then starts the world and stays in the loop until the player quits or a signal
 * cancels the token. Refused stands for bad arguments or a failed start, Crashed for an exception
 * that escapes the running game.
 */
using System.CommandLine;
using System.Globalization;
using System.Runtime.InteropServices;
using Trovix.Device;

namespace Trovix.Desktop;

internal static class Program
{
    private const int Refused = 1;
    private const int Crashed = 70;

    private static int Main(string[] arguments)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        var data = new Option<string?>("--data") { Description = "Where the save and the log live.", HelpName = "DIR" };
        var command = new Command("play", "Pimbo & Trovix") { data, new System.CommandLine.Help.HelpOption() };
        command.SetAction(parsed => Play(parsed.GetValue(data)));
        var result = command.Parse(arguments);
        // Only the first parse error is reported; without one, Invoke runs Play and returns its
        // exit code.
        return result.Errors is [var error, ..] ? Fail($"{error.Message} Usage: play [--data DIR]", Refused) : result.Invoke();
    }

    private static int Play(string? dataFolder)
    {
        using var stop = new CancellationTokenSource();
        using var terminate = StopOn(PosixSignal.SIGTERM, stop);
        using var interrupt = StopOn(PosixSignal.SIGINT, stop);
        using var hangUp = StopOn(PosixSignal.SIGHUP, stop);
        try
        {
            var time = new FrameTime(TimeProvider.System);
            var balance = App.ReadAhead(AssetFolder.BesideProgram);
            using var host = GameWindowHost.Open(waitsForMonitor: true);
            // Declared after the host and so disposed before it, because the app holds the host's
            // audio and art.
            using var app = App.Open(new()
            {
                DataFolder = dataFolder,
                Time = time,
                Audio = host.Audio,
                Art = host.Art,
                Balance = balance,
            });
            return Run(app, new(host, app.World, time), stop.Token);
        }
        catch (Exception exception) when (exception is StartupException or NoWindowException)
        {
            return Fail(exception.Message, Refused);
        }
    }

    private static int Run(App app, GameLoop loop, CancellationToken stop)
    {
        // Catches what the try below cannot: exceptions thrown on other threads.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => app.World.Log.Error($"Crashed: {crash.ExceptionObject}");
        try
        {
            app.World.Start();
            loop.Run(stop);
            return 0;
        }
        catch (Exception exception)
        {
            app.World.Log.Error($"The game crashed: {exception}");
            return Fail($"The game crashed: {exception.Message} The log in {app.Folder.Path} tells more.", Crashed);
        }
        finally
        {
            // Runs after a crash too, while the app and the window are not yet disposed.
            app.Quit();
        }
    }

    /// <summary>Lets the loop end in its own time, so that the quit step runs on the game's thread.</summary>
    private static PosixSignalRegistration StopOn(PosixSignal signal, CancellationTokenSource stop) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // Stops the signal's default handling, which would end the process before the loop
            // could see the token.
            context.Cancel = true;
            stop.Cancel();
        });

    private static int Fail(string message, int exitCode)
    {
        Console.Error.WriteLine(message.ReplaceLineEndings(" "));
        return exitCode;
    }
}
