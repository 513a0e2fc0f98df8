namespace Trovix.Arcade;

/// <summary>An explosion, which lasts half a second. The one that ends a run starts the crash's fade.</summary>
public sealed class carBlastScript : Component
{
    protected override void OnStart() => After(0.5f, carBlastDelay);

    private void carBlastDelay()
    {
        GameControl.SharedInstance.hitEffectOver |= GameControl.IsOver;
        Object.Destroy();
    }
}
