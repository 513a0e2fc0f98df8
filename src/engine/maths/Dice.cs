namespace Engine;

/// <summary>Seeded random numbers.</summary>
public sealed class Dice(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>A float from 0 to 1.</summary>
    public float Value() => _random.NextSingle();

    /// <summary>An integer from <paramref name="min"/> up to, but without, <paramref name="limit"/>.</summary>
    public int Range(int min, int limit) => limit > min ? _random.Next(min, limit) : min;

    public float Range(float min, float max) => float.Lerp(min, max, Value());

    public float Range((float Min, float Max) range) => Range(range.Min, range.Max);

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
