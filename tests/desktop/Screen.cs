using System.Buffers.Binary;
using System.Diagnostics;

namespace Trovix.Tests;

/// <summary>An X display of a test's own, so that no other window gets its clicks and nobody's real mouse moves.</summary>
internal sealed class Screen : IDisposable
{
    /// <summary>On a display of this size the game's window is 360 × 640.</summary>
    private const int Side = 700;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("trovix-screen-");
    private readonly Stack<Process> _processes = [];

    public Screen(string options = "")
    {
        var server = Start("Xvfb", $"-displayfd 1 -screen 0 {Side}x{Side}x24 -nolisten tcp -noreset -fbdir {_folder} {options}");
        Name = ":" + server.StandardOutput.ReadLine();
    }

    public string? Name { get; }

    public string DataFolder => Path.Combine(_folder.FullName, "data");

    /// <summary>From the canvas to the display, while the window has its first size.</summary>
    public static Vector2 PointOf(Vector2 canvasPoint) => new Vector2(Side / 2) + (canvasPoint - new Vector2(360, 640)) / 2;

    public static void WaitUntil(Func<bool> condition, string what)
    {
        var start = Stopwatch.GetTimestamp();
        while (!condition())
        {
            Assert.True(Stopwatch.GetElapsedTime(start) < Patience, $"Waited in vain until {what}.");
            Thread.Sleep(10);
        }
    }

    public static int ExitCodeOf(Process process)
    {
        WaitUntil(() => process.HasExited, $"{process.StartInfo.FileName} ends");
        return process.ExitCode;
    }

    public static void Terminate(Process process)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]);
        kill.WaitForExit();
    }

    public void StartWindowManager() => Start("openbox", "");

    public Process StartGame(string arguments = "", bool seesDisplay = true) =>
        Start("dotnet", $"Trovix.Desktop.dll --data {DataFolder} {arguments}", seesDisplay);

    /// <summary>Starts the game and clicks its splash's Play, as a player would, until the board shows.</summary>
    /// <param name="play">Where Play is, in canvas pixels.</param>
    public Process StartOnTheBoard(Vector2 play)
    {
        const int HalfTheWindow = 360 * 640 / 2;
        var at = PointOf(play);
        var game = StartGame();
        WaitUntil(() => Picture().Count(colour => colour != 0) > 1.9 * HalfTheWindow, "the splash shows");

        // The splash moves a little by itself, and shows its button only after a while.
        var splash = Picture();
        WaitUntil(
            () =>
            {
                Run("xdotool", $"mousemove {at.X:F0} {at.Y:F0} click 1 sleep 0.3");
                return Picture().Zip(splash).Count(pair => pair.First != pair.Second) > HalfTheWindow;
            },
            "the board shows");
        return game;
    }

    public void Run(string program, FormattableString arguments) =>
        Assert.Equal(0, ExitCodeOf(Start(program, FormattableString.Invariant(arguments))));

    /// <summary>What the display shows, as 0xRRGGBB row by row.</summary>
    public int[] Picture()
    {
        // The file ends with the pixels.
        var file = File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0"))[^(Side * Side * sizeof(int))..];
        return [.. file.Chunk(sizeof(int)).Select(pixel => BinaryPrimitives.ReadInt32LittleEndian(pixel) & 0xFFFFFF)];
    }

    public int ColourAt(int x, int y) => Picture()[y * Side + x];

    public void Dispose()
    {
        while (_processes.TryPop(out var process))
        {
            // Asked first, so that the X server clears its socket away.
            if (!process.HasExited)
                Terminate(process);
            if (!process.WaitForExit(TimeSpan.FromSeconds(10)))
                process.Kill();
            process.Dispose();
        }

        _folder.Delete(recursive: true);
    }

    private Process Start(string program, string arguments, bool seesDisplay = true)
    {
        _processes.Push(Process.Start(new ProcessStartInfo(program, arguments)
        {
            WorkingDirectory = AppContext.BaseDirectory,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = seesDisplay ? Name : null,
                ["WAYLAND_DISPLAY"] = null,
                ["ALSOFT_DRIVERS"] = "none",
                ["TROVIX_AdvertsReady"] = "false",
            },
        })!);
        return _processes.Peek();
    }
}
