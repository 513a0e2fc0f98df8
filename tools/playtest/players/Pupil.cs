using Trovix.Screens;

namespace Trovix.Playtest;

/// <summary>Does what the tutorial shows, as a player would.</summary>
public static class Pupil
{
    /// <summary>Presses the dialogue's button, or copies the hand's gesture. False when neither is on the screen.</summary>
    public static bool FollowTutorial(this Driver game)
    {
        var chapter = game.World.Find<TutorialManager>()?.Current;
        if (chapter is null || game.World.IsHeld)
            return false;
        if (chapter.IsRunning)
            game.Tap("Next");
        else if (chapter.ShownOverlay is { IsDrag: true } drag)
            game.Drag(drag.from, drag.to);
        else if (chapter.ShownOverlay is { } tap)
            game.Tap(game.World.Display.ToCanvas(tap.from.Position));
        else
            return false;
        return true;
    }
}
