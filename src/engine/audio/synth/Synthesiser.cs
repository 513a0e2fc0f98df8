namespace Engine;

/// <summary>Renders recipes. It keeps no state: any thread may call it, and a recipe always gives the same samples.</summary>
public static class Synthesiser
{
    public const int SampleRate = 44100;

    private const int EchoCount = 4;
    private const float EchoFalloff = 0.4f;
    private const int FadeOutSamples = SampleRate / 100;

    /// <summary>The clip as mono 16-bit samples.</summary>
    public static short[] Render(SoundRecipe recipe)
    {
        var mix = new float[recipe.SampleCount];
        var echoing = new float[recipe.SampleCount];
        foreach (var track in recipe.Tracks)
            Play(recipe, track, mix, echoing);

        for (var echo = 1; echo <= EchoCount; echo++)
            Add(echoing, mix, SampleAt(recipe, echo * recipe.EchoSteps), MathF.Pow(EchoFalloff, echo - 1), recipe.Loops);

        if (!recipe.Loops)
            FadeOut(mix);

        return Scale(mix, recipe.Peak);
    }

    private static void Play(SoundRecipe recipe, SoundTrack track, float[] mix, float[] echoing)
    {
        // Music repeats a few notes many times, so each is rendered once.
        foreach (var alike in track.Notes.GroupBy(note => (note.Key, note.Steps)))
        {
            var samples = NoteRenderer.Render(track.Voice, alike.Key.Key, alike.Key.Steps * recipe.StepSeconds);
            foreach (var note in alike)
            {
                var start = SampleAt(recipe, note.Start % 2 == 1 ? note.Start + recipe.Swing : note.Start);
                Add(samples, mix, start, track.Gain * note.Strength, recipe.Loops);
                if (track.Echo > 0)
                    Add(samples, echoing, start, track.Gain * note.Strength * track.Echo, recipe.Loops);
            }
        }
    }

    private static int SampleAt(SoundRecipe recipe, double step) => (int)Math.Round(step * recipe.StepSeconds * SampleRate);

    /// <summary>Mixes samples in. What passes the end is dropped, or in a loop goes round to the start.</summary>
    private static void Add(ReadOnlySpan<float> samples, float[] mix, int start, float gain, bool loops)
    {
        while (!samples.IsEmpty && (loops || start < mix.Length))
        {
            var target = mix.AsSpan(start % mix.Length);
            var count = Math.Min(samples.Length, target.Length);
            for (var i = 0; i < count; i++)
                target[i] += samples[i] * gain;

            samples = samples[count..];
            start += count;
        }
    }

    private static void FadeOut(float[] mix)
    {
        for (var i = 0; i < Math.Min(FadeOutSamples, mix.Length); i++)
            mix[^(i + 1)] *= i / (float)FadeOutSamples;
    }

    private static short[] Scale(float[] mix, float peak)
    {
        var gain = peak * short.MaxValue / Math.Max(Math.Max(mix.Max(), -mix.Min()), 1e-6f);
        var samples = new short[mix.Length];
        for (var i = 0; i < mix.Length; i++)
            samples[i] = (short)MathF.Round(mix[i] * gain);
        return samples;
    }
}
