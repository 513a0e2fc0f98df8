namespace Trovix.Arcade;

/// <summary>Holds the menu's loading screen back until the Play sign's clip has ended.</summary>
public sealed class PlayButtonScript : Component
{
    public static ref bool animationStatus => ref World.Shared<Status>().HasEnded;

    public void Ingame() => animationStatus = true;

    private sealed class Status
    {
        public bool HasEnded;
    }
}
