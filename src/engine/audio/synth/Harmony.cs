namespace Engine;

/// <summary>
/// The chords of a piece, such as "C Am7 F:8 G7:8": a root, then nothing, m, 7, m7, maj7 or sus4.
/// A chord lasts a bar unless a colon gives its steps.
/// </summary>
internal sealed class Harmony(IReadOnlyList<Harmony.Chord> chords)
{
    public static Harmony None => new([]);

    public float Steps => chords.Count == 0 ? 0 : chords[^1].End;

    public static Harmony Parse(string text)
    {
        var chords = new List<Chord>();
        var end = 0f;
        foreach (var word in Notation.Words(text))
        {
            var (name, steps) = Notation.SplitNumber(word, ':', Notation.StepsPerBar);
            var rootLength = name is [_, '#' or 'b', ..] ? 2 : 1;
            if (PianoKey.Semitone(name[..rootLength]) is not { } root || Intervals(name[rootLength..]) is not { } intervals)
                throw new FormatException($"'{word}' is not a chord");

            chords.Add(new Chord(end += steps, root, intervals));
        }

        return new Harmony(chords);
    }

    /// <summary>All notes of the chord at a step, kept within one octave so that chords follow each other smoothly.</summary>
    public IEnumerable<int> Keys(double step, int lowest)
    {
        var chord = At(step);
        return chord.Intervals.Select(interval => PianoKey.AtOrAbove(lowest, chord.Root + interval));
    }

    /// <summary>One note of the chord at a step: 1, 3, 5 and 7 count from the root; 8, 10 and 12 are an octave up.</summary>
    public int Key(double step, int lowest, string degree)
    {
        var (_, root, intervals) = At(step);
        return PianoKey.AtOrAbove(lowest, root) + degree switch
        {
            "1" => 0,
            "3" => intervals[1],
            "5" => intervals[2],
            "7" => intervals.Length > 3 ? intervals[3] : PianoKey.Octave,
            "8" => PianoKey.Octave,
            "10" => PianoKey.Octave + intervals[1],
            "12" => PianoKey.Octave + intervals[2],
            _ => throw new FormatException($"'{degree}' is not a note of a chord"),
        };
    }

    private static int[]? Intervals(string kind) => kind switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "7" => [0, 4, 7, 10],
        "m7" => [0, 3, 7, 10],
        "maj7" => [0, 4, 7, 11],
        "sus4" => [0, 5, 7],
        _ => null,
    };

    private Chord At(double step) =>
        chords.FirstOrDefault(chord => step < chord.End) ?? throw new FormatException("there is no chord to follow");

    internal sealed record Chord(float End, int Root, int[] Intervals);
}
