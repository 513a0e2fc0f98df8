namespace Trovix.Desktop;

internal readonly record struct ArtNeed(Artwork Art, float Detail);

/// <summary>Reads from a rehearsed frame which art a scene needs, and how large.</summary>
internal static class ArtNeeds
{
    /// <summary>Above this size a label is a heading, and a whole alphabet for it would mostly go unused.</summary>
    private const float LargestWithAlphabet = 34;

    private const string Figures = "0123456789.,:+/%";
    private static readonly string Alphabet = string.Concat(Enumerable.Range('!', '~' - '!' + 1).Select(code => (char)code));

    public static ArtNeed[] Of(DrawList list, ArtCatalogue catalogue)
    {
        var needs = new List<ArtNeed>();
        foreach (var command in list.Commands)
        {
            if (command.Paint is { Sprite: { } sprite } paint)
                needs.Add(new(catalogue.Picture(sprite, paint.Finish), Unfolded(paint.Detail)));
        }

        var layout = new TextLayout(catalogue.Typeface);
        var alphabets = new HashSet<(float Outline, float Size)>();
        foreach (var run in list.Texts)
        {
            layout.Set(run);
            var size = layout.Size * Unfolded(run.Transform.Stretch());
            if (run.Icon is { } icon)
                needs.Add(new(catalogue.Picture(icon), size * TextLayout.IconHeight / icon.Size.Y));
            var others = size > LargestWithAlphabet ? Figures : alphabets.Add((run.Style.Outline, size)) ? Alphabet : "";
            foreach (var rune in (run.Value + others).EnumerateRunes())
            {
                if (catalogue.Typeface[rune] is not { IsBlank: false } letter)
                    continue;
                needs.Add(new(letter.Fill, size));
                if (run.Style.Outline > 0)
                    needs.Add(new(letter.Outline(run.Style.Outline, layout.Lean), size));
            }
        }

        return [.. needs.DistinctBy(need => (need.Art, need.Art.ScaleFor(need.Detail, 1)))];
    }

    /// <summary>What waits at scale 0 to pop up will be seen at about its own size.</summary>
    private static float Unfolded(float scale) => scale > 0.02f ? scale : 1;
}
