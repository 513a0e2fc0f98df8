namespace Engine;

/// <summary>
/// Settings by key. Reads come from memory; the world commits the changes between ticks, so whatever one tick changes
/// is kept or lost as a whole. A value of another kind than the one asked for reads as absent.
/// </summary>
public sealed class Store(ISaveFile? file)
{
    private readonly Dictionary<string, StoredValue> _values = file is null ? [] : new(file.ReadAll());
    private readonly Dictionary<string, StoredValue?> _changes = [];

    public IReadOnlyCollection<string> Keys => _values.Keys;

    internal bool CommitRequested { get; private set; }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public StoredValue? Get(string key) => _values.TryGetValue(key, out var value) ? value : null;

    public int GetInt(string key, int fallback = 0) => Get(key) is { Kind: StoredKind.Int } value ? value.Int : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        Get(key) is { Kind: StoredKind.Float } value && float.IsFinite(value.Float) ? value.Float : fallback;

    public string GetString(string key, string fallback = "") => Get(key)?.Text ?? fallback;

    public void SetInt(string key, int value) => Set(key, new(value));

    public void SetFloat(string key, float value) => Set(key, new(value));

    public void SetString(string key, string value) => Set(key, new(value));

    public void Set(string key, StoredValue value)
    {
        if (Get(key) != value)
            _changes[key] = _values[key] = value;
    }

    public void Delete(string key)
    {
        if (_values.Remove(key))
            _changes[key] = null;
    }

    public void DeleteAll()
    {
        foreach (var key in _values.Keys)
            _changes[key] = null;
        _values.Clear();
    }

    /// <summary>Commits at the end of this tick instead of within the second: for purchases.</summary>
    public void RequestCommit() => CommitRequested = true;

    internal void Commit()
    {
        CommitRequested = false;
        if (_changes.Count > 0 && file?.TryWrite(_changes) != false)
            _changes.Clear();
    }
}
