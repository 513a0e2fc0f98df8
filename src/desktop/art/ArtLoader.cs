/*
 * Follows each scene's art from rehearsal to settled rasters. Prepare starts a rehearsal on a
 * worker thread, Update turns finished ones into orders to the texture cache, and Progress tells
 * how far those have come. The dictionary has no lock, so these calls belong on one thread.
 */
namespace Trovix.Desktop;

/// <summary>Gets scenes' art into textures before it is first drawn.</summary>
internal sealed class ArtLoader(ArtCatalogue catalogue, TextureCache textures) : IArtLoader
{
    /// <summary>The share of the progress that the rehearsal stands for.</summary>
    private const float Rehearsed = 0.1f;

    private readonly Dictionary<string, Preparation> _scenes = [];

    public event Action<string>? Failed;

    /// <summary>How many scenes have been asked for.</summary>
    public int Count => _scenes.Count;

    public void Prepare(string scene, Func<DrawList> rehearse)
    {
        // A rehearsal runs once per scene. If the cache's generation has changed since, only the
        // orders are dropped, and the next Update places them again from the same needs.
        if (!_scenes.TryGetValue(scene, out var preparation))
            _scenes[scene] = new(Task.Run(() => ArtNeeds.Of(rehearse(), catalogue)));
        else if (preparation.Generation != textures.Generation)
            preparation.Rasters = null;
    }

    public float Progress(string scene)
    {
        if (!_scenes.TryGetValue(scene, out var preparation))
            return 1;
        if (preparation.Rasters is not { } rasters)
            return 0;
        while (preparation.Settled < rasters.Length && rasters[preparation.Settled].IsSettled)
            preparation.Settled++;
        // With 45 of 90 settled this gives 0.1 + 0.9 × 0.5 = 0.55. A scene without needs has 0 ==
        // 0 and returns 1, so nothing is divided by zero.
        return preparation.Settled == rasters.Length ? 1 : float.Lerp(Rehearsed, 1, (float)preparation.Settled / rasters.Length);
    }

    /// <summary>Orders the art of every scene whose rehearsal has ended.</summary>
    public void Update()
    {
        foreach (var (scene, preparation) in _scenes)
        {
            if (preparation is { Rasters: null, Needs.IsCompleted: true })
                Order(scene, preparation);
        }
    }

    private void Order(string scene, Preparation preparation)
    {
        if (preparation.Needs.Exception is { } failure)
            Failed?.Invoke($"The scene '{scene}' could not be rehearsed: {failure.InnerException}");
        // A failed rehearsal counts as needing nothing: Rasters becomes empty rather than null, so
        // the next Update does not report it again and Progress reaches 1.
        var needs = preparation.Needs.IsCompletedSuccessfully ? preparation.Needs.Result : [];
        preparation.Rasters = [.. needs.Select(need => textures.OrderAhead(need.Art, need.Detail))];
        (preparation.Settled, preparation.Generation) = (0, textures.Generation);
    }

    private sealed class Preparation(Task<ArtNeed[]> needs)
    {
        public Task<ArtNeed[]> Needs => needs;

        /// <summary>Null until they have been ordered.</summary>
        public Raster[]? Rasters { get; set; }

        /// <summary>
        /// Counts the settled rasters at the front of the array; one that settles early counts once
        /// those before it have.
        /// </summary>
        public int Settled { get; set; }

        public int Generation { get; set; }
    }
}
