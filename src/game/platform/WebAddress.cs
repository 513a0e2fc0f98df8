namespace Trovix.Platform;

public static class WebAddress
{
    /// <summary>Stands for a service that has no address. The name is reserved: no such host can exist.</summary>
    public const string Unset = "http://unset.invalid";

    /// <summary>A path below a configured base address.</summary>
    public static string Of(Uri? service, string path) => (service?.GetLeftPart(UriPartial.Path).TrimEnd('/') ?? Unset) + path;

    public static bool IsUnset(string url) => url.StartsWith(Unset + "/", StringComparison.Ordinal);
}
