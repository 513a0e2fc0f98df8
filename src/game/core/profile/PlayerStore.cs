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

    public int Int(string suffix) => Number(suffix, StoredKind.Int)?.Int ?? 0;

    public float Float(string suffix) => Number(suffix, StoredKind.Float)?.Float ?? 0;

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
        var stored = firstRead.Kind == StoredKind.Text ? _store.Get(Key(suffix)) : Number(suffix, firstRead.Kind);
        if (stored is { } found && found.Kind == firstRead.Kind)
            return found;
        _store.Set(Key(suffix), firstRead);
        return firstRead;
    }

    /// <summary>
    /// A number of the kind asked for, or null. An edited save may hold an integer where a float is kept, or the reverse:
    /// that is read converted, and stored so from then on.
    /// </summary>
    private StoredValue? Number(string suffix, StoredKind kind)
    {
        var key = Key(suffix);
        if (_store.Get(key) is not { Kind: not StoredKind.Text } stored || !float.IsFinite(stored.Float))
            return null;
        if (stored.Kind == kind)
            return stored;

        var isInt = kind == StoredKind.Int;
        var converted = isInt ? new StoredValue(int.CreateSaturating(MathF.Round(stored.Float))) : new StoredValue((float)stored.Int);
        World.Current.Log.Warning(
            $"The stored '{suffix}' was {(isInt ? "a float" : "an integer")}, and is read and kept as the other.");
        _store.Set(key, converted);
        return converted;
    }
}
