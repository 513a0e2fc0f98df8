using Trovix.Core;

namespace Trovix.Screens;

/// <summary>How one screen opens and closes.</summary>
/// <param name="VisitName">The name under which a visit is reported; null reports none.</param>
/// <param name="OpeningClip">The animator's state; null for a screen that just appears.</param>
/// <param name="ClosingClip">The state whose end calls closeScreen; null closes at once.</param>
public sealed record ScreenTraits(string? VisitName, string? OpeningClip, string? ClosingClip)
{
    /// <summary>Seconds after opening at which the animator is switched off; null leaves it on.</summary>
    public float? StopAfter { get; init; }

    /// <summary>Whether the screen counts as open, which keeps the board and its hints still.</summary>
    public bool Counts { get; init; } = true;

    public SOUND_CLIPS OpenSound { get; init; } = SOUND_CLIPS.Open;

    public SOUND_CLIPS CloseSound { get; init; } = SOUND_CLIPS.Close;
}
