namespace Engine;

/// <summary>Steps towards a target that never overshoot it.</summary>
public static class Motion
{
    public static Vector3 Lerp(Vector3 from, Vector3 to, float factor) => Vector3.Lerp(from, to, Math.Clamp(factor, 0, 1));

    public static float Lerp(float from, float to, float factor) => float.Lerp(from, to, Math.Clamp(factor, 0, 1));

    public static Vector3 Towards(Vector3 from, Vector3 to, float mostDistance)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= mostDistance ? to : from + (to - from) * (mostDistance / distance);
    }
}
