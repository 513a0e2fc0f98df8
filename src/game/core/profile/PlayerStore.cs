using Trovix.Platform;

namespace Trovix.Core;

/// <summary>The store as one player sees it: every key is the player key followed by a suffix.</summary>
public sealed class PlayerStore(string playerId)
{
    private readonly Store _store = World.Current.Store;

    // Racing cars read some values on every tick, so each key's text is built only once.
    private readonly Dictionary<string, string> _keys = [];

    /// <summary>The player key of this installation.</summary>
    public static string DeviceId => World.Current.Service<DeviceIdentity>().Id;

    public string Key(string suffix) => _keys.TryGetValue(suffix, out var key) ? key : _keys[suffix] = playerId + suffix;

    public bool Has(string suffix) => _store.HasKey(Key(suffix));

    public int Int(string suffix) => _store.GetInt(Key(suffix));

    public float Float(string suffix) => _store.GetFloat(Key(suffix));

    public string Text(string suffix) => _store.GetString(Key(suffix));

    public bool Flag(string suffix) => Int(suffix) != 0;

    /// <summary>Reads a value whose default is stored from the first read on.</summary>
    public int Int(string suffix, int firstRead) => Seeded(suffix, new(firstRead)).Int;

    /// <inheritdoc cref="Int(string, int)"/>
    public float Float(string suffix, float firstRead) => Seeded(suffix, new(firstRead)).Float;

    /// <inheritdoc cref="Int(string, int)"/>
    public string Text(string suffix, string firstRead) => Seeded(suffix, new(firstRead)).Text!;

    public void Set(string suffix, int value) => _store.SetInt(Key(suffix), value);

    public void Set(string suffix, float value) => _store.SetFloat(Key(suffix), value);

    public void Set(string suffix, string value) => _store.SetString(Key(suffix), value);

    public void Set(string suffix, bool value) => Set(suffix, value ? 1 : 0);

    private StoredValue Seeded(string suffix, StoredValue firstRead)
    {
        var key = Key(suffix);
        if (_store.Get(key) is { } stored && stored.Kind == firstRead.Kind && float.IsFinite(stored.Float))
            return stored;
        _store.Set(key, firstRead);
        return firstRead;
    }
}
