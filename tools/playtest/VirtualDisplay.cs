using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Trovix.Playtest;

/// <summary>An Xvfb of this process's own, for a machine without a display.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    private VirtualDisplay()
    {
        // With -terminate the server also ends by itself should this process be killed.
        _server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1600x1400x24 -nolisten tcp -terminate 10")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        _server.BeginErrorReadLine();
        var display = ":" + (_server.StandardOutput.ReadLine() ?? throw new PlaytestException("Xvfb did not start"));

        // Child processes get the runtime's copy of the environment; native libraries read the real one.
        Environment.SetEnvironmentVariable("DISPLAY", display);
        _ = SetNativeVariable("DISPLAY", display, overwrite: 1);
    }

    /// <summary>Null where there is a display already.</summary>
    public static VirtualDisplay? StartIfNeeded()
    {
        if (!OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY"))
            return null;
        try
        {
            return new();
        }
        catch (Win32Exception)
        {
            throw new PlaytestException(
                "there is no display; for a virtual one: sudo apt-get install xvfb libgl1 libgl1-mesa-dri");
        }
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it clears its socket away.
        const int Terminate = 15;
        _ = Signal(_server.Id, Terminate);
        _server.WaitForExit(TimeSpan.FromSeconds(2));
        _server.Dispose();
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Signal(int process, int signal);
}
