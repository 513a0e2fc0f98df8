/*
 * Notes each address instead of opening it, and returns null to the caller.
 */
using Trovix.Platform;

namespace Trovix.Tests;

internal sealed class NotingBrowser : IBrowser
{
    public List<string> Opened { get; } = [];

    public string? Open(Uri address)
    {
        Opened.Add(address.AbsoluteUri);
        return null;
    }
}
