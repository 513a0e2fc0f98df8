/*
 * Shows one of two objects or neither: StartHover shows the fan folded while the tilt hint is up
 * and open otherwise, and Ground hides both.
 */
namespace Trovix.Arcade;

/// <summary>The hover fan on the car's roof, spinning or folded.</summary>
public sealed class TeliFanScript(SceneObject fanOpen, SceneObject fanClose) : Component
{
    public static TeliFanScript instance => World.Single<TeliFanScript>();

    public bool IsOpen => fanOpen.IsShown;

    public void Show(bool isOpen)
    {
        fanOpen.SetShown(isOpen);
        fanClose.SetShown(!isOpen);
    }

    public void Hide()
    {
        fanOpen.Hide();
        fanClose.Hide();
    }

    protected override void OnCreate() => Hide();
}
