namespace Engine;

/// <summary>
/// One instrument of a recipe and what it plays. <c>voice</c> names one of the <see cref="StockVoices"/>, and any
/// property of <see cref="Voice"/> (in camel case) changes it. <c>notes</c> is in <see cref="Notation"/>.
/// <c>gain</c> (1 unless given) weighs the track against the others, and <c>echo</c> is the share of it that echoes.
/// </summary>
internal sealed record SoundTrack(Voice Voice, IReadOnlyList<Note> Notes, float Gain, float Echo)
{
    public static SoundTrack Read(RecipeFields fields, Notation notation)
    {
        var voice = fields.Text("voice", StockVoices.Named, new Voice()).ChangedBy(fields);
        var notes = fields.Text("notes", text => notation.Read(text, voice.Pitch), []);
        if (notes.Count == 0)
            throw fields.Error("notes", "must hold at least one note");

        var track = new SoundTrack(voice, notes, fields.Number("gain", 0.001f, 10) ?? 1, fields.Number("echo", 0, 1) ?? 0);
        fields.RejectUnread();
        return track;
    }
}

/// <summary>A note in steps from the start of its clip, on a <see cref="PianoKey"/>.</summary>
internal readonly record struct Note(double Start, float Steps, int Key, float Strength);
