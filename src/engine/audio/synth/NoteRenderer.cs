using static Engine.Synthesiser;

namespace Engine;

/// <summary>Turns one note of a voice into samples that start and end at zero.</summary>
internal static class NoteRenderer
{
    /// <summary>Pitch, tone and level move slowly, so they are worked out once for this many samples.</summary>
    private const int Block = 16;

    public static float[] Render(Voice voice, int key, float seconds)
    {
        var samples = new float[(int)((seconds + voice.Release) * SampleRate / Block + 1) * Block];
        var first = new Oscillator(voice.Wave, (uint)key);
        var second = new Oscillator(voice.Wave, ~(uint)key);
        var detune = MathF.Pow(2, voice.Detune / PianoKey.Octave);
        ToneFilter lowPass = default, highPass = default;
        highPass.Tune(voice.HighPass, 0.7f);

        var level = 0f;
        for (var start = 0; start < samples.Length; start += Block)
        {
            var time = (start + Block) / (float)SampleRate;
            var tone = Settling(time, voice.ToneTime);
            var wobble = MathF.Sin(MathF.Tau * voice.Rate * time);
            var offPitch = voice.Bend * Settling(time, voice.BendTime) + voice.Slide * time / seconds + voice.Vibrato * wobble;
            var step = MathF.Min(PianoKey.Hertz(key + offPitch) / SampleRate, 0.45f);
            var levelStep = (Envelope(voice, time, seconds) * (1 - voice.Tremolo * (1 - wobble) / 2) - level) / Block;
            lowPass.Tune(voice.LowPass * MathF.Pow(2, voice.Sweep * tone), voice.Resonance);

            for (var i = start; i < start + Block; i++, level += levelStep)
            {
                var sample = first.Next(step, voice.Fm * tone, voice.FmRatio);
                // The second oscillator is the weaker, so that the two never cancel out as they beat.
                if (voice.Detune != 0)
                    sample = 0.7f * sample + 0.4f * second.Next(step * detune, voice.Fm * tone, voice.FmRatio);
                samples[i] = highPass.Split(lowPass.Split(sample).Low).High * level;
            }
        }

        return samples;
    }

    private static float Envelope(Voice voice, float time, float seconds)
    {
        var held = time < voice.Attack
            ? time / voice.Attack
            : float.Lerp(voice.Sustain, 1, Settling(time - voice.Attack, voice.Decay));
        var unreleased = Math.Clamp(1 - (time - seconds) / voice.Release, 0, 1);
        return held * unreleased * unreleased;
    }

    /// <summary>Falls from 1 towards 0, and stops short of the tiny numbers that processors are slow with.</summary>
    private static float Settling(float time, float pace) => MathF.Exp(-MathF.Min(time / pace, 20));
}
