/*
 * Renders small recipes and measures the samples, to check pitch, timing, looping and the messages
 * for faulty input. Play turns a fragment of fields into a whole recipe, parses it and renders it.
 * Strength then measures how loud one frequency is in the result. The fault tests go through Play
 * too and expect a FormatException from it.
 */
using static Engine.Synthesiser;

namespace Trovix.Tests;

public sealed class SynthesiserTests
{
    /// <summary>
    /// Plain numbers are degrees of the chord at that step. Dm covers steps 0 to 2, so 3 at step 2
    /// is F4 (349.23 Hz); G7 begins at step 3, where 5 is D5 (587.33 Hz).
    /// </summary>
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("A4 Bb3", 233.08)]
    [InlineData("$rest*2 F#5", 739.99)]
    [InlineData(".:2 3", 349.23)]
    [InlineData(".:3 5", 587.33)]
    [InlineData("..x", 261.63)]
    public void The_last_note_sounds_on_time_and_in_tune(string notes, double hertz)
    {
        var clip = Play($$"""
            'step': 0.5, 'chords': 'Dm:3 G7:1', 'patterns': { 'rest': '.' },
            'tracks': [{ 'sustain': 1, 'release': 0.002, 'notes': '{{notes}}' }]
            """);

        // A chunk is one half-second step. Its first tenth of a second is skipped in the search,
        // so the release of the note before cannot pass for a note. A note starting 50 ms late
        // would measure about 0.45 and fail.
        var lastStep = clip.Chunk(SampleRate / 2).Last(step => step[(SampleRate / 10)..].Any(sample => sample != 0));
        Assert.InRange(Strength(lastStep, hertz), 0.48, 0.51);
    }

    /// <summary>
    /// A saw sampled without band limiting would carry its twelfth harmonic at 1/12, about 0.083 of
    /// the fundamental, far above the 0.002 allowed.
    /// </summary>
    [Fact]
    public void A_high_saw_has_no_loud_false_notes()
    {
        var clip = Play("'step': 1, 'seconds': 1, 'tracks': [{ 'wave': 'saw', 'sustain': 1, 'notes': 'A7' }]");

        // The twelfth overtone of 3520 Hz is too high for the sample rate, and folds back to here.
        Assert.InRange(Strength(clip, SampleRate - 12 * 3520) / Strength(clip, 3520), 0, 0.002);
    }

    [Theory]
    [InlineData("'release': 0.5, 'sustain': 1")]
    [InlineData("'echo': 1")]
    public void What_rings_past_the_end_is_heard_at_the_start_of_a_loop_only(string ringing)
    {
        // The note fills the tenth and last step, so its release or its echo one step later falls
        // beyond the one-second clip.
        var recipe = $"'step': 0.1, 'seconds': 1, 'echoSteps': 1, 'tracks': [{{ {ringing}, 'notes': '.:9 A4' }}]";

        Assert.InRange(Strength(Play("'loops': true, " + recipe)[..4410], 440), 0.1, 0.5);
        Assert.All(Play(recipe)[..4410], sample => Assert.Equal(0, sample));
    }

    [Theory]
    [InlineData("'seconds': ", "JSON")]
    [InlineData("'tracks': [{ 'notes': 'C4' }]", "seconds")]
    [InlineData("'seconds': 1, 'tracks': []", "tracks")]
    [InlineData("'seconds': 1, 'tempo': 'fast'", "tempo")]
    [InlineData("'chords': 'C H7'", "chords")]
    [InlineData("'seconds': 1, 'tracks': [{ 'notes': 'C4' }, { 'notes': 'C4', 'decay': -1 }]", "tracks[1].decay")]
    [InlineData("'seconds': 1, 'tracks': [{ 'notes': 'C4', 'gian': 1 }]", "tracks[0].gian")]
    [InlineData("'seconds': 1, 'tracks': [{ 'notes': 'C4', 'voice': 'kazoo' }]", "tracks[0].voice")]
    public void A_faulty_recipe_names_its_field(string fields, string field) =>
        Assert.Contains(field, Assert.Throws<FormatException>(() => Play(fields)).Message);

    /// <summary>
    /// Three steps do not fit the loop evenly: repeated to fill it, the sixth round ends at step
    /// 18, past the loop's end.
    /// </summary>
    [Theory]
    [InlineData("H4", "not a note")]
    [InlineData("C4:0", "count")]
    [InlineData("C4:15 | C4", "bar line")]
    [InlineData("C4:3", "runs to step 18")]
    [InlineData("$missing", "no pattern")]
    [InlineData("$endless", "calls itself")]
    [InlineData("1", "no chord")]
    [InlineData("|", "at least one note")]
    public void Faulty_notes_are_explained(string notes, string complaint)
    {
        var error = Assert.Throws<FormatException>(() => Play($$"""
            'seconds': 2, 'loops': true, 'patterns': { 'endless': 'C4 $endless' }, 'tracks': [{ 'notes': '{{notes}}' }]
            """));

        Assert.StartsWith("tracks[0].notes", error.Message, StringComparison.Ordinal);
        Assert.Contains(complaint, error.Message);
    }

    /// <summary>
    /// Recipes are written with single quotes to stay readable, so a fragment cannot contain an
    /// apostrophe. The fixed peak is what makes a lone sine measure 0.5.
    /// </summary>
    private static short[] Play(string fields) => Render(SoundRecipe.Parse($"{{ 'peak': 0.5, {fields} }}".Replace('\'', '"')));

    /// <summary>The level of one frequency, where a full-scale sine is 1.</summary>
    private static double Strength(short[] samples, double hertz)
    {
        // Turning each sample by the frequency's phase makes only that frequency add up, and the
        // magnitude ignores where its wave starts. A half-scale sine sums to a quarter of the
        // sample count, which the factor 2 brings back to 0.5.
        var sum = Complex.Zero;
        for (var i = 0; i < samples.Length; i++)
            sum += Complex.FromPolarCoordinates(samples[i] / 32768.0, Math.Tau * hertz * i / SampleRate);
        return 2 * sum.Magnitude / samples.Length;
    }
}
