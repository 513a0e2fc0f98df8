namespace Engine;

/// <summary>A value over time, given by keys in rising order. Before the first and after the last it holds still.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;
    private readonly Func<float, float> _ease;

    private Curve((float, float)[] keys, Func<float, float> ease) => (_keys, _ease) = (keys, ease);

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, static t => t);

    /// <summary>Comes to rest at every key.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, static t => t * t * (3 - 2 * t));

    /// <summary>Leaves every key at speed and settles into the next.</summary>
    public static Curve Snappy(params (float Time, float Value)[] keys) => new(keys, static t => 1 - (1 - t) * (1 - t) * (1 - t));

    public float Evaluate(float time)
    {
        if (time <= _keys[0].Time)
            return _keys[0].Value;
        for (var i = 1; i < _keys.Length; i++)
        {
            var (from, to) = (_keys[i - 1], _keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, _ease((time - from.Time) / (to.Time - from.Time)));
        }

        return _keys[^1].Value;
    }
}
