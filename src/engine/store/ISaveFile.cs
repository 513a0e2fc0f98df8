namespace Engine;

/// <summary>Where the store's values outlive the program.</summary>
public interface ISaveFile
{
    IReadOnlyDictionary<string, StoredValue> ReadAll();

    /// <summary>
    /// Writes all of the changes or none of them; a null value deletes its key. After false the store offers the same
    /// changes again with its next commit.
    /// </summary>
    bool TryWrite(IReadOnlyDictionary<string, StoredValue?> changes);
}
