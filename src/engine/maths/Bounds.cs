namespace Engine;

/// <summary>An upright box in space.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Size => Max - Min;

    public Vector3 Centre => (Min + Max) / 2;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>Boxes that only touch do not overlap.</summary>
    public bool Overlaps(in Bounds other) => Vector3.LessThanAll(Min, other.Max) && Vector3.LessThanAll(other.Min, Max);

    public Bounds Moved(Vector3 offset) => new(Min + offset, Max + offset);

    public Bounds Joined(in Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest upright box that holds this one after a transform.</summary>
    public Bounds Transformed(in Matrix4x4 matrix) => Around(
        Vector3.Transform(Centre, matrix),
        (Vector4.Abs(matrix.X) * Size.X + Vector4.Abs(matrix.Y) * Size.Y + Vector4.Abs(matrix.Z) * Size.Z).AsVector3());

    /// <summary>
    /// The fraction of the way at which this box, moving, first overlaps a still one (0 if it starts so), and the axis
    /// across which they meet. Null if they never do.
    /// </summary>
    public (float Fraction, int Axis)? FirstTouch(Vector3 way, in Bounds other)
    {
        var (enter, leave, across) = (float.NegativeInfinity, 1f, 0);
        var (near, far) = (other.Min - Max, other.Max - Min);
        for (var axis = 0; axis < 3; axis++)
        {
            if (way[axis] == 0)
            {
                if (near[axis] >= 0 || far[axis] <= 0)
                    return null;
                continue;
            }

            var (first, second) = (near[axis] / way[axis], far[axis] / way[axis]);
            if (MathF.Min(first, second) > enter)
                (enter, across) = (MathF.Min(first, second), axis);
            leave = MathF.Min(leave, MathF.Max(first, second));
        }

        return MathF.Max(enter, 0) < leave ? (MathF.Max(enter, 0), across) : null;
    }
}
