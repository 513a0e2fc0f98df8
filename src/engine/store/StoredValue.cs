namespace Engine;

public enum StoredKind
{
    Int,
    Float,
    Text,
}

/// <summary>One value of the store: an integer, a float or a text.</summary>
public readonly record struct StoredValue
{
    public StoredValue(int value) => (Kind, Int) = (StoredKind.Int, value);

    public StoredValue(float value) => (Kind, Float) = (StoredKind.Float, value);

    public StoredValue(string value) => (Kind, Text) = (StoredKind.Text, value);

    public StoredKind Kind { get; }

    public int Int { get; }

    public float Float { get; }

    public string? Text { get; }
}
