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

    /// <summary>One step of a critically damped spring that takes about <paramref name="lag"/> seconds to arrive.</summary>
    public static float Smooth(
        float from, float to, ref float velocity, float lag, float seconds, float mostSpeed = float.MaxValue)
    {
        var rate = 2 / lag;
        var gap = Math.Clamp(from - to, -mostSpeed * lag, mostSpeed * lag);
        var (pull, decay) = ((velocity + rate * gap) * seconds, MathF.Exp(-rate * seconds));
        var next = from - gap + (gap + pull) * decay;
        var overshoots = (to - from) * (next - to) > 0;
        velocity = overshoots ? 0 : (velocity - rate * pull) * decay;
        return overshoots ? to : next;
    }

    /// <summary>As <see cref="Smooth"/>, in degrees and the shorter way round.</summary>
    public static float SmoothAngle(float from, float to, ref float velocity, float lag, float seconds, float mostSpeed) =>
        Smooth(from, from + MathF.IEEERemainder(to - from, 360), ref velocity, lag, seconds, mostSpeed);
}
