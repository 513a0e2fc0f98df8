namespace Trovix.Desktop;

/// <summary>
/// Tells a world when the player goes away (the window is minimised or the machine sleeps) and comes back. The clock
/// stands still in between, so a game that is closed while away is still owed that time.
/// </summary>
internal sealed class Presence(World world, FrameTime time)
{
    /// <summary>No frame takes this long.</summary>
    private static readonly TimeSpan ShortestSleep = TimeSpan.FromSeconds(5);

    public bool IsAway { get; private set; }

    public void Update(bool isMinimised)
    {
        if (IsAway && !isMinimised)
        {
            time.TryAdvance(TimeSpan.MaxValue);
            SetAway(false);
        }
        else if (!IsAway && (!time.TryAdvance(ShortestSleep) || isMinimised))
        {
            SetAway(true);
        }
    }

    private void SetAway(bool isAway)
    {
        IsAway = isAway;
        world.Log.Info(isAway ? "The player is away." : "The player is back.");
        world.SetFocus(!isAway);
    }
}
