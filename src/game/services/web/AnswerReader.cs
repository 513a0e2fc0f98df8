namespace Trovix.Services;

/// <summary>Reads a server's answer without holding up a frame: a short one at once, a long one on another thread.</summary>
internal static class AnswerReader
{
    private const int LongestReadAtOnce = 32 << 10;

    /// <summary>Fixed, and longer than the reading takes, so that the game does not depend on the machine's speed.</summary>
    private const int TicksForLongAnswer = 15;

    /// <param name="parse">Must not touch the game.</param>
    public static void Read<T>(string text, Func<string, T> parse, Action<T> use)
    {
        if (text.Length <= LongestReadAtOnce)
            use(parse(text));
        else
            Request.request.StartRoutine(UseLater(Task.Run(() => parse(text)), use));
    }

    private static IEnumerator<Wait> UseLater<T>(Task<T> parsing, Action<T> use)
    {
        for (var i = 0; i < TicksForLongAnswer; i++)
            yield return Wait.NextTick;
        use(parsing.Result);
    }
}
