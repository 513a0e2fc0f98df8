/*
 * Gives each instrument name a starting Voice. SoundTrack.Read finds it through Named, then
 * ChangedBy lays the recipe's fields over it, so a value here holds only where the recipe sets
 * none. Every entry but keys and pluck is a changed copy of Struck or Held, and what an entry
 * leaves out falls back to that base, then to the defaults in Voice.
 */
using static Engine.Waveform;

namespace Engine;

/// <summary>The instruments that recipes start from, so that all sounds seem to come from one band.</summary>
internal static class StockVoices
{
    /// <summary>
    /// Sustain stays at its default of 0, so a hit dies away by its Decay even under a long note.
    /// </summary>
    private static Voice Struck => new() { Attack = 0.001f, Release = 0.25f };
    private static Voice Held => new() { Attack = 0.012f, Sustain = 0.65f, Release = 0.09f };

    /// <summary>
    /// Names must match exactly, case included; an unknown one throws. Sweep counts octaves from
    /// LowPass: pluck starts at 1100 * 4 = 4400 Hz and closes, while brass starts at 2800 / 4 = 700
    /// Hz and opens.
    /// </summary>
    public static Voice Named(string name) => name switch
    {
        "kick" => Struck with { Pitch = 33, Bend = 26, BendTime = 0.022f, Decay = 0.08f },
        "tom" => Struck with { Pitch = 50, Bend = 9, BendTime = 0.04f, Decay = 0.07f },
        "snare" => Struck with { Wave = Noise, HighPass = 500, LowPass = 5500, Decay = 0.05f },
        "hat" => Struck with { Wave = Noise, HighPass = 6500, LowPass = 12000, Decay = 0.02f },
        "cymbal" => Struck with { Wave = Noise, HighPass = 4500, LowPass = 10000, Decay = 0.4f, Release = 1.2f },
        "block" => Struck with { Pitch = 81, Fm = 1.2f, FmRatio = 2.7f, ToneTime = 0.006f, Decay = 0.014f, Release = 0.04f },
        "marimba" => Struck with { Fm = 1.3f, FmRatio = 4, ToneTime = 0.025f, Decay = 0.18f },
        "bell" => Struck with { Fm = 0.9f, FmRatio = 3, ToneTime = 0.12f, Decay = 0.25f, Release = 0.45f },
        "keys" => new() { Pitch = 55, Fm = 1.6f, ToneTime = 0.35f, Decay = 0.5f, Sustain = 0.15f, Release = 0.12f },
        "pluck" => new() { Wave = Saw, LowPass = 1100, Sweep = 2, ToneTime = 0.06f, Decay = 0.13f, Release = 0.1f },
        "bass" => Held with { Wave = Saw, Pitch = 36, Attack = 0.004f, Release = 0.04f, LowPass = 420, Sweep = 1.8f },
        "flute" => Held with { Wave = Triangle, Attack = 0.02f, Vibrato = 0.12f, Bend = -0.5f },
        "lead" => Held with { Wave = Square, LowPass = 2400, Sweep = 0.8f, Vibrato = 0.1f },
        "brass" => Held with { Wave = Saw, Detune = 0.09f, LowPass = 2800, Sweep = -2, ToneTime = 0.03f, Vibrato = 0.06f },
        "pad" => Held with { Wave = Saw, Pitch = 55, Detune = 0.12f, LowPass = 1100, Attack = 0.15f, Release = 0.35f },
        "engine" => Held with { Wave = Saw, Detune = -12.1f, LowPass = 900, Resonance = 1.5f, Tremolo = 0.4f, Rate = 31 },
        "wind" => Held with { Wave = Noise, HighPass = 250, LowPass = 2500, Resonance = 2, Attack = 0.08f, Sustain = 0 },
        _ => throw new FormatException($"'{name}' is not a voice"),
    };
}
