namespace Trovix.Core;

/// <summary>One end of the bridge: a car that passes is drawn over the deck, or under it, from there on.</summary>
public sealed class LayerSwitch : CarTrigger
{
    /// <summary>True at the way up, false at the way down.</summary>
    public bool isUppercollider = true;

    protected override void OnCarEnter(Car car) => car.SetOnBridge(isUppercollider);
}
