/*
 * Starts the platform's opener for a web address and reports failure as text: null means that the
 * opener was started, not that a page appeared.
 */
using System.ComponentModel;
using System.Diagnostics;
using Trovix.Platform;

namespace Trovix.Device;

/// <summary>Hands an address to the system's opener as one argument, never through a shell.</summary>
internal sealed class SystemBrowser : IBrowser
{
    public string? Open(Uri address)
    {
        // A null or relative address fails this pattern too, and gets the message instead of an
        // exception.
        if (address is not { IsAbsoluteUri: true, Scheme: "http" or "https" })
            return "Only http and https addresses are opened.";

        var opener = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            Process.Start(opener)?.Dispose();
            return null;
        }
        catch (Win32Exception exception)
        {
            return exception.Message;
        }
    }
}
