namespace Engine;

internal enum Waveform { Sine, Triangle, Saw, Square, Noise }

/// <summary>How an instrument sounds. Times are in seconds, pitch changes in semitones, rates and filters in hertz.</summary>
internal sealed record Voice
{
    public const float OpenFilter = 18000;

    public Waveform Wave { get; init; }

    /// <summary>The note of a hit, and the lowest note when following chords; a name such as "C4" in a recipe.</summary>
    public int Pitch { get; init; } = 60;

    /// <summary>Adds a second oscillator this far away, for width.</summary>
    public float Detune { get; init; }

    /// <summary>How strongly a sine at <see cref="FmRatio"/> times the pitch colours a sine wave; it fades.</summary>
    public float Fm { get; init; }
    public float FmRatio { get; init; } = 1;

    /// <summary>The level rises for this long, falls towards <see cref="Sustain"/>, and is released when the note ends.</summary>
    public float Attack { get; init; } = 0.004f;
    public float Decay { get; init; } = 0.2f;
    public float Sustain { get; init; }
    public float Release { get; init; } = 0.06f;

    /// <summary>The note starts this far off its pitch and settles.</summary>
    public float Bend { get; init; }
    public float BendTime { get; init; } = 0.03f;

    /// <summary>The note moves this far, evenly over its length.</summary>
    public float Slide { get; init; }

    /// <summary>The pitch wobbles by this much at <see cref="Rate"/>.</summary>
    public float Vibrato { get; init; }

    /// <summary>The level dips by this share at <see cref="Rate"/>.</summary>
    public float Tremolo { get; init; }
    public float Rate { get; init; } = 5.5f;

    public float HighPass { get; init; }
    public float LowPass { get; init; } = OpenFilter;
    public float Resonance { get; init; } = 0.7f;

    /// <summary>The low-pass filter starts this many octaves away and settles.</summary>
    public float Sweep { get; init; }

    /// <summary>How quickly <see cref="Sweep"/> settles and <see cref="Fm"/> fades.</summary>
    public float ToneTime { get; init; } = 0.1f;

    public Voice ChangedBy(RecipeFields fields) => new()
    {
        Wave = fields.Text("wave", ParseWave, Wave),
        Pitch = fields.Text("pitch", PianoKey.Parse, Pitch),
        Detune = fields.Number("detune", -24, 24) ?? Detune,
        Fm = fields.Number("fm", 0, 10) ?? Fm,
        FmRatio = fields.Number("fmRatio", 0.1f, 16) ?? FmRatio,
        Attack = fields.Number("attack", 0.0005f, 10) ?? Attack,
        Decay = fields.Number("decay", 0.001f, 30) ?? Decay,
        Sustain = fields.Number("sustain", 0, 1) ?? Sustain,
        Release = fields.Number("release", 0.002f, 5) ?? Release,
        Bend = fields.Number("bend", -48, 48) ?? Bend,
        BendTime = fields.Number("bendTime", 0.001f, 10) ?? BendTime,
        Slide = fields.Number("slide", -48, 48) ?? Slide,
        Vibrato = fields.Number("vibrato", 0, 12) ?? Vibrato,
        Tremolo = fields.Number("tremolo", 0, 1) ?? Tremolo,
        Rate = fields.Number("rate", 0.05f, 80) ?? Rate,
        HighPass = fields.Number("highPass", 0, OpenFilter) ?? HighPass,
        LowPass = fields.Number("lowPass", 20, OpenFilter) ?? LowPass,
        Resonance = fields.Number("resonance", 0.5f, 20) ?? Resonance,
        Sweep = fields.Number("sweep", -8, 8) ?? Sweep,
        ToneTime = fields.Number("toneTime", 0.001f, 10) ?? ToneTime,
    };

    private static Waveform ParseWave(string name) =>
        name.All(char.IsAsciiLetter) && Enum.TryParse<Waveform>(name, ignoreCase: true, out var wave)
            ? wave
            : throw new FormatException($"'{name}' is not a waveform");
}
