namespace Engine;

/// <summary>Pitches counted in semitones, with middle C ("C4") at 60.</summary>
internal static class PianoKey
{
    public const int Octave = 12;

    /// <summary>Reads a name such as "C4", "F#5" or "Bb2".</summary>
    public static int Parse(string name)
    {
        var semitone = name.Length is 2 or 3 && char.IsAsciiDigit(name[^1]) ? Semitone(name[..^1]) : null;
        return semitone + (name.LastOrDefault() - '0' + 1) * Octave ?? throw new FormatException($"'{name}' is not a note");
    }

    /// <summary>The semitones from C up to a letter with an optional sharp or flat, or null for any other text.</summary>
    public static int? Semitone(string name) => name switch
    {
        [>= 'A' and <= 'G'] => "C D EF G A B".IndexOf(name[0]),
        [_, '#'] => Semitone(name[..1]) + 1,
        [_, 'b'] => Semitone(name[..1]) - 1,
        _ => null,
    };

    /// <summary>The same note in the octave that starts at <paramref name="lowest"/>.</summary>
    public static int AtOrAbove(int lowest, int key) => lowest + ((key - lowest) % Octave + Octave) % Octave;

    public static float Hertz(float key) => 440 * MathF.Pow(2, (key - 69) / Octave);
}
