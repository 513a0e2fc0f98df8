namespace Engine;

/// <summary>Shows a value between 0 and a maximum as the fill of an image.</summary>
public sealed class Slider(Image fill) : Component
{
    private float _value;

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    } = 1;

    /// <summary>Reads as no more than the maximum, but is not cut by it, so the two may be set in either order.</summary>
    public float Value
    {
        get => Math.Clamp(_value, 0, MathF.Max(MaxValue, 0));
        set => (_value, fill.Fill) = (value, value / MaxValue);
    }
}
