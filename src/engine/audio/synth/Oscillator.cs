namespace Engine;

/// <summary>A running waveform from -1 to 1. The seed sets its noise, so a recipe always sounds the same.</summary>
internal struct Oscillator(Waveform wave, uint seed)
{
    private float phase;
    private float fmPhase;
    private uint noise = seed * 2654435761 | 1;

    /// <param name="step">The share of a cycle that one sample covers.</param>
    public float Next(float step, float fm, float fmRatio)
    {
        phase = Fraction(phase + step);
        fmPhase = Fraction(fmPhase + step * fmRatio);
        return wave switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * phase + (fm > 0.001f ? fm * MathF.Sin(MathF.Tau * fmPhase) : 0)),
            Waveform.Triangle => 1 - 4 * MathF.Abs(Fraction(phase + 0.25f) - 0.5f),
            Waveform.Saw => Saw(Fraction(phase + 0.5f), step),
            Waveform.Square => Saw(Fraction(phase + 0.5f), step) - Saw(phase, step),
            _ => NextNoise(),
        };
    }

    private static float Fraction(float value) => value - MathF.Floor(value);

    /// <summary>A ramp whose jump is rounded off over two samples; a bare jump would alias into false notes.</summary>
    private static float Saw(float phase, float step)
    {
        var after = MathF.Max(0, 1 - phase / step);
        var before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }

    private float NextNoise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (int)noise / (float)int.MaxValue;
    }
}
