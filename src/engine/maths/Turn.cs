namespace Engine;

/// <summary>Rotations in space, in degrees. Unturned, +z is ahead, +x is to the right and +y is up.</summary>
public static class Turn
{
    /// <summary>Roll, then pitch (positive looks down), then yaw (positive looks to the right).</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    /// <summary>Faces a direction without any roll.</summary>
    public static Quaternion Look(Vector3 direction) =>
        Euler(float.RadiansToDegrees(MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z))), YawOf(direction), 0);

    public static float YawOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    /// <summary>The unit direction that is at most so many degrees from one direction towards another.</summary>
    public static Vector3 Towards(Vector3 from, Vector3 to, float mostDegrees)
    {
        (from, to) = (Vector3.Normalize(from), Vector3.Normalize(to));
        var axis = Vector3.Cross(from, to);
        var most = float.DegreesToRadians(mostDegrees);
        if (MathF.Atan2(axis.Length(), Vector3.Dot(from, to)) <= most)
            return to;
        axis = axis.LengthSquared() > 1e-10f ? Vector3.Normalize(axis) : Vector3.UnitY;
        return Vector3.Transform(from, Quaternion.CreateFromAxisAngle(axis, most));
    }
}
