namespace Engine;

/// <summary>A point of a spline with its two handles, all as positions in the spline's own space.</summary>
public readonly record struct SplinePoint(Vector3 Position, Vector3 In, Vector3 Out);

/// <summary>A chain of cubic Bezier curves, sampled by arc length so that equal steps cover equal distances.</summary>
public sealed class Spline(IEnumerable<SplinePoint> points, bool closed) : Component
{
    private const int SamplesPerCurve = 48;

    private readonly SplinePoint[] _points = [.. points];
    private float[]? _distances;
    private bool _isMeasured;

    public int Count => _points.Length;

    /// <summary>The length in the spline's own units.</summary>
    public float Length => Distances[^1];

    private int Curves => closed ? Count : Count - 1;

    private float[] Distances => _isMeasured ? _distances! : Measure();

    public SplinePoint this[int index]
    {
        get => _points[index];
        set => (_points[index], _isMeasured) = (value, false);
    }

    /// <summary>A smooth spline through the given positions.</summary>
    public static Spline Through(IReadOnlyList<Vector3> positions, bool closed)
    {
        Vector3 At(int i) => positions[closed ? (i + positions.Count) % positions.Count : Math.Clamp(i, 0, positions.Count - 1)];
        SplinePoint Point(Vector3 position, int i) =>
            new(position, position - (At(i + 1) - At(i - 1)) / 6, position + (At(i + 1) - At(i - 1)) / 6);
        return new(positions.Select(Point), closed);
    }

    /// <summary>The world position at a fraction (0 to 1) of the length.</summary>
    public Vector3 PointAt(float fraction)
    {
        var distances = Distances;
        var distance = Math.Clamp(fraction, 0, 1) * distances[^1];
        var found = Array.BinarySearch(distances, distance);
        var sample = Math.Clamp(found < 0 ? ~found - 1 : found, 0, distances.Length - 2);
        var span = distances[sample + 1] - distances[sample];
        return Object.ToWorld(Evaluate(sample + (span > 0 ? (distance - distances[sample]) / span : 0)));
    }

    /// <summary>The world direction of travel at a fraction of the length.</summary>
    public Vector3 DirectionAt(float fraction) => Vector3.Normalize(PointAt(fraction + 0.001f) - PointAt(fraction - 0.001f));

    private float[] Measure()
    {
        var distances = _distances ??= new float[Curves * SamplesPerCurve + 1];
        for (var i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(Evaluate(i - 1), Evaluate(i));
        _isMeasured = true;
        return distances;
    }

    private Vector3 Evaluate(float sample)
    {
        var curve = Math.Min((int)sample / SamplesPerCurve, Curves - 1);
        var (from, to) = (_points[curve], _points[(curve + 1) % Count]);
        var t = sample / SamplesPerCurve - curve;
        var u = 1 - t;
        return u * u * u * from.Position + 3 * u * u * t * from.Out + 3 * u * t * t * to.In + t * t * t * to.Position;
    }
}
