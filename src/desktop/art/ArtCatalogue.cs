using System.Collections.Concurrent;

namespace Trovix.Desktop;

/// <summary>The one <see cref="Artwork"/> for each picture and glyph, shared by all threads.</summary>
internal sealed class ArtCatalogue
{
    private static readonly Sprite White = new(
        "white",
        """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><path d="M0 0h8v8h-8z" fill="#FFF"/></svg>""");

    // By path, because the same picture is a new sprite after resources are released, and in each new world.
    private readonly ConcurrentDictionary<(string Path, Finish Finish), Picture> _pictures = [];
    private readonly Task<Typeface> _typeface = Task.Run(Typeface.LoadInterBold);

    public Typeface Typeface => _typeface.Result;

    /// <summary>What flat colour is drawn with.</summary>
    public Picture Blank => Picture(White);

    public Picture Picture(Sprite sprite, Finish finish = Finish.Plain) =>
        _pictures.GetOrAdd((sprite.Path, finish), static (key, sprite) => new(sprite, key.Finish), sprite);
}
