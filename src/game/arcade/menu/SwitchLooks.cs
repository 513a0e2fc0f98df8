namespace Trovix.Arcade;

/// <summary>The two faces of a switch in the settings corner.</summary>
public sealed record SwitchLooks(SceneObject Normal, SceneObject Muted)
{
    public void Show(bool isMuted)
    {
        Normal.SetShown(!isMuted);
        Muted.SetShown(isMuted);
    }
}
