namespace Engine;

/// <summary>
/// While shown, the game stands still: no clock, routine, delayed call, contact or scene load. Only the updates of the
/// components on and below this object go on.
/// </summary>
public sealed class WorldHold : Component
{
    protected override void OnShown() => World.Holds.Add(Object);

    protected override void OnHidden() => World.Holds.Remove(Object);
}
