namespace Trovix.Screens;

/// <summary>What one chapter says and asks for.</summary>
/// <param name="IsOutgrown">The player is beyond it, and it is finished unseen.</param>
/// <param name="Steps">By stored position.</param>
public sealed record Chapter(tutorial Id, Func<bool> IsOutgrown, params IReadOnlyList<ChapterStep> Steps);

/// <summary>
/// Wherever it can, a step tells from the state of the game that it is done. So it does not matter how that came about,
/// or whether the game was closed in between.
/// </summary>
public abstract record ChapterStep
{
    /// <summary>The screen on which the step plays. While any other is up, it waits.</summary>
    public Func<GameScreen>? Screen { get; init; }

    public Func<bool>? IsDone { get; init; }

    /// <summary>What ends a step that leaves no trace to be told by.</summary>
    public Deed? Awaits { get; init; }

    /// <summary>Runs as the step is left for the next.</summary>
    public Action? Then { get; init; }

    /// <summary>Seconds for which the player watches the outcome before the next step.</summary>
    public float Pause { get; init; }
}

/// <summary>Pimbo speaks.</summary>
public sealed record DialogueLine(string Pose, string Text) : ChapterStep;

/// <summary>The player has something to do. Each errand of a chapter has an overlay of its own.</summary>
/// <param name="Lit">What takes touches: where the hand starts, where a drag ends, and the rest. None ends the chapter.</param>
public sealed record Errand(string Hint, Func<INode[]> Lit) : ChapterStep
{
    /// <summary>Sees to whatever the errand needs. It runs on every tick of the errand, so it must bear repeating.</summary>
    public Action? Prepare { get; init; }
}

/// <summary>Nothing is shown while the game catches up.</summary>
public sealed record Interlude : ChapterStep;

public enum Deed
{
    ShopVisited,
    SpeedBought,
    GadgetBonusTaken,
    AchievementClaimed,
    StarsExchanged,
    OverlayTapped,
}
