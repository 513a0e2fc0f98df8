using System.Text.RegularExpressions;
using Trovix.Platform;

namespace Trovix.Services;

/// <summary>Logs what a server said: one short line, without the request token or a winner's contact details.</summary>
internal static partial class WebLog
{
    private const int LongestExcerpt = 600;

    public static void Answer(string prefix, string text) => World.Current.Log.Info(prefix + Excerpt(text));

    /// <summary>The outside world failing is no error of the game's.</summary>
    public static void Failure(string prefix, string text) => World.Current.Log.Warning(prefix + Excerpt(text));

    private static string Excerpt(string text)
    {
        var token = World.Current.Service<GameSettings>().RequestToken;
        text = token.Length > 0 ? text.Replace(token, "[token]", StringComparison.Ordinal) : text;
        var start = text.Length > LongestExcerpt ? text[..LongestExcerpt] + "..." : text;
        return Controls().Replace(FromContactDetailsOn().Replace(start, "[withheld]"), " ").Trim();
    }

    /// <summary>Works on the text, since an answer that is cut off or malformed may hold them too.</summary>
    [GeneratedRegex("\"winner_details\".*", RegexOptions.Singleline)]
    private static partial Regex FromContactDetailsOn();

    [GeneratedRegex(@"\p{Cc}+")]
    private static partial Regex Controls();
}
