namespace Trovix.Arcade;

/// <summary>A trigger before the neon tunnel, which brings a hovering car down in time for its mouth.</summary>
public sealed class HoverLimit : Component, ITriggerListener
{
    public void OnTriggerEnter(BoxCollider other) => Car_Script.trainMode |= other.Object.Name == Names.Car;
}
