/*
 * Splits a signal into lows and highs, sample by sample; Tune must come before the first Split, as
 * a scale of 0 silences both, and each signal needs its own instance, since Split carries state
 * onward.
 */
namespace Engine;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff moves.</summary>
internal struct ToneFilter
{
    private float gain;
    private float feedback;
    private float scale;
    private float bandState;
    private float lowState;

    public void Tune(float hertz, float resonance)
    {
        // The tangent shoots up near half the sample rate; the cap keeps gain below about 3.4.
        gain = MathF.Tan(MathF.PI * MathF.Min(hertz, Voice.OpenFilter) / Synthesiser.SampleRate);
        feedback = 1 / resonance + gain;
        scale = 1 / (1 + gain * feedback);
    }

    public (float Low, float High) Split(float sample)
    {
        var high = (sample - feedback * bandState - lowState) * scale;
        var band = gain * high + bandState;
        var low = gain * band + lowState;
        bandState = band + gain * high;
        lowState = low + gain * band;
        return (low, high);
    }
}
