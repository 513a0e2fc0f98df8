namespace Trovix.Arcade;

/// <summary>Lets the car smoke from the crash until it drives again.</summary>
public sealed class WreckSmoke(SceneObject smoke) : Component, ILateUpdate
{
    public void LateUpdate() => smoke.SetShown(GameControl.IsOver || GameControl.IsLostInSpace);
}
