using System.Collections.Concurrent;

namespace Engine;

/// <summary>Things by path. Each lookup gives null for a missing one. Safe to use from loader threads.</summary>
public sealed class Resources(AssetFolder assets)
{
    private readonly SpriteLibrary _sprites = new(assets);
    private readonly ConcurrentDictionary<string, AudioClip?> _sounds = [];
    private readonly ConcurrentDictionary<string, object> _made = [];

    public AssetFolder Assets => assets;

    public Sprite? Sprite(string path) => _sprites.Find(path);

    public AudioClip? Sound(string path) => _sounds.GetOrAdd(path, ReadSound, assets);

    public string? Text(string path) => assets.ReadText(path + ".txt");

    /// <summary>Files something that is made in code, such as an object template, under a path.</summary>
    public void Add(string path, object resource) => _made[path] = resource;

    /// <summary>What <see cref="Add"/> filed under the path, if it is of that kind.</summary>
    public T? Find<T>(string path) where T : class => _made.GetValueOrDefault(path) as T;

    /// <summary>Forgets what was read from files; whatever is still in use lives on with its user.</summary>
    public void Release()
    {
        _sprites.Clear();
        _sounds.Clear();
    }

    private static AudioClip? ReadSound(string path, AssetFolder assets) =>
        assets.ReadText(path + ".json") is { } json ? new(path, SoundRecipe.Parse(json)) : null;
}
