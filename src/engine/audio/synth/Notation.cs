using System.Globalization;

namespace Engine;

/// <summary>
/// Reads the notes of a track. They are words between blanks, each one step long unless a colon says otherwise ("E5:3"):
/// <list type="bullet">
/// <item><c>C5</c>, <c>F#4</c>, <c>C4+E4+G4</c>: a note, or several at once. <c>.</c> is a rest.</item>
/// <item><c>1 3 5 7 8 10 12</c>: that note of the current chord, and <c>@</c> all of it, from the voice's pitch up.</item>
/// <item><c>x..o..x.</c>: a row of hits, soft hits and rests at the voice's pitch.</item>
/// <item><c>$name</c>: one of the recipe's patterns. <c>*4</c> after any word repeats it.</item>
/// <item><c>|</c>: a bar line. It must fall on a multiple of 16 steps, which catches miscounted bars.</item>
/// </list>
/// </summary>
internal sealed class Notation(IReadOnlyDictionary<string, string> patterns, Harmony harmony, float clipSteps, bool loops)
{
    public const int StepsPerBar = 16;
    private const int DeepestPattern = 8;
    private const float SoftHit = 0.45f;
    private const double Rounding = 0.01;

    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Splits a word such as "E5:3" at its mark.</summary>
    public static (string Name, float Number) SplitNumber(string word, char mark, float fallback) => word.Split(mark) switch
    {
        [_] => (word, fallback),
        [not "" and var name, var digits] when float.TryParse(digits, CultureInfo.InvariantCulture, out var number)
            && number is >= 0.05f and <= 1000 => (name, number),
        _ => throw new FormatException($"'{word}' needs a name before '{mark}' and a count after it"),
    };

    public List<Note> Read(string text, int pitch)
    {
        var notes = new List<Note>();
        var step = 0.0;
        do
        {
            foreach (var word in Expand(text, 0))
                step += Place(word, step, pitch, notes);
        }
        while (loops && step > 0 && step < clipSteps - Rounding);

        if (step > clipSteps + Rounding)
            throw new FormatException(FormattableString.Invariant($"runs to step {step:0.##} of {clipSteps:0.##}"));

        return notes;
    }

    private IEnumerable<string> Expand(string text, int depth) => Words(text).SelectMany(repeated =>
    {
        var (word, times) = SplitNumber(repeated, '*', 1);
        var words = word[0] != '$' ? [word]
            : depth == DeepestPattern ? throw new FormatException($"pattern '{word}' calls itself")
            : patterns.TryGetValue(word[1..], out var pattern) ? Expand(pattern, depth + 1)
            : throw new FormatException($"there is no pattern '{word}'");
        return Enumerable.Repeat(words, (int)times).SelectMany(copy => copy);
    });

    /// <summary>Adds the notes of one word and returns the steps that it takes.</summary>
    private double Place(string word, double start, int pitch, List<Note> notes)
    {
        if (word == "|")
        {
            return Math.Abs(Math.IEEERemainder(start, StepsPerBar)) < Rounding
                ? 0
                : throw new FormatException(FormattableString.Invariant($"a bar line falls on step {start:0.##}"));
        }

        var (name, steps) = SplitNumber(word, ':', 1);
        if (name.All(hit => hit is 'x' or 'o' or '.'))
        {
            foreach (var (index, hit) in name.Index().Where(entry => entry.Item != '.'))
                notes.Add(new Note(start + index * steps, steps, pitch, hit == 'x' ? 1 : SoftHit));
            return name.Length * steps;
        }

        var keys = name == "@" ? harmony.Keys(start, pitch)
            : name.Split('+').Select(key => key.All(char.IsAsciiDigit) ? harmony.Key(start, pitch, key) : PianoKey.Parse(key));
        notes.AddRange(keys.Select(key => new Note(start, steps, key, 1)));
        return steps;
    }
}
