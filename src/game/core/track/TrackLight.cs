namespace Trovix.Core;

/// <summary>A lamp that lights while a car passes.</summary>
public sealed class TrackLight : CarTrigger
{
    /// <summary>The last lamp of a group, which keeps the others in step.</summary>
    public bool isLast;

    /// <summary>The lamps of that group.</summary>
    public TrackLight[] lights = [];

    /// <summary>It stands on the bridge, and ignores the cars beneath.</summary>
    public bool isOnUpperlayer;

    private readonly LightCycle _cycle = new();

    private Image lightSprite => Object.Get<Image>();

    protected override void OnStart() => lightSprite.Enabled = false;

    protected override void OnCarEnter(Car car)
    {
        if (isOnUpperlayer && car.picture.Order <= Car.BridgeOrder)
            return;
        _cycle.Light(Object);
        lightSprite.Enabled = true;
        if (!isLast)
            return;
        foreach (var lamp in lights)
            lamp._cycle.colorIndex = _cycle.colorIndex;
    }

    protected override void OnCarExit() => lightSprite.Enabled = false;
}
