using System.Text.Json;

namespace Engine;

/// <summary>
/// A sound effect or a piece of music, described in JSON for the <see cref="Synthesiser"/>:
/// <code>
/// { "step": 0.06, "seconds": 0.4, "peak": 0.2, "tracks": [{ "voice": "bell", "notes": "C6 E6 G6:3" }] }
/// </code>
/// <list type="bullet">
/// <item><c>tracks</c>: what is played, see <see cref="SoundTrack"/>.</item>
/// <item><c>peak</c>: the level of the loudest sample, where 1 is full scale. The mix is scaled to it.</item>
/// <item><c>step</c>: the seconds that one step of the <see cref="Notation"/> lasts. Music gives a <c>tempo</c> instead,
/// in beats of four steps a minute. <c>swing</c> delays every second step by that share of a step.</item>
/// <item><c>chords</c>: the <see cref="Harmony"/> that tracks can follow.</item>
/// <item><c>seconds</c>: the length; left out, it is that of the chords.</item>
/// <item><c>loops</c>: tracks repeat to fill the length, and what rings past the end is heard at the start.</item>
/// <item><c>patterns</c>: named pieces of notation that tracks can call.</item>
/// <item><c>echoSteps</c>: the distance between echoes, 3 steps unless given.</item>
/// </list>
/// Any long text may be written as a list of lines.
/// </summary>
public sealed class SoundRecipe
{
    private const int StepsPerBeat = 4;

    private SoundRecipe(RecipeFields fields)
    {
        StepSeconds = fields.Number("step", 0.005f, 10) ?? 60 / (fields.Number("tempo", 30, 300) ?? 120) / StepsPerBeat;
        Swing = fields.Number("swing", 0, 0.5f) ?? 0;
        EchoSteps = fields.Number("echoSteps", 0.1f, 16) ?? 3;
        Peak = fields.Number("peak", 0.01f, 1) ?? throw fields.Error("peak", "is missing");
        Loops = fields.Flag("loops");

        var harmony = fields.Text("chords", Harmony.Parse, Harmony.None);
        var seconds = fields.Number("seconds", 0.02f, 120) ?? harmony.Steps * StepSeconds;
        SampleCount = (int)Math.Round(seconds * (double)Synthesiser.SampleRate);
        if (SampleCount == 0)
            throw fields.Error("seconds", "is missing");

        var notation = new Notation(fields.Texts("patterns"), harmony, seconds / StepSeconds, Loops);
        Tracks = [.. fields.Objects("tracks").Select(track => SoundTrack.Read(track, notation))];
        fields.RejectUnread();
    }

    /// <summary>The exact length of the rendered clip.</summary>
    public float Seconds => SampleCount / (float)Synthesiser.SampleRate;

    /// <summary>Whether the end runs on into the start. Any other clip starts and ends in silence.</summary>
    public bool Loops { get; }

    internal int SampleCount { get; }
    internal float StepSeconds { get; }
    internal float Swing { get; }
    internal float EchoSteps { get; }
    internal float Peak { get; }
    internal IReadOnlyList<SoundTrack> Tracks { get; }

    /// <exception cref="FormatException">The recipe is faulty; the message names the field.</exception>
    public static SoundRecipe Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return new SoundRecipe(new RecipeFields(document.RootElement, ""));
        }
        catch (JsonException error)
        {
            throw new FormatException($"A recipe must be JSON: {error.Message}", error);
        }
    }
}
