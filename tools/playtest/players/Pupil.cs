using Trovix.Screens;

namespace Trovix.Playtest;

/// <summary>Does what the tutorial shows, as a player would.</summary>
public static class Pupil
{
    /// <summary>Presses the dialogue's button, or copies the hand's gesture. False when neither is on the screen.</summary>
    public static bool FollowTutorial(this Driver game)
    {
        // Points rather than objects, since a step may be put away under the finger.
        Vector2 PointOf(SceneObject shown) => game.World.Display.ToCanvas(shown.Position);

        var chapter = game.World.Find<TutorialManager>()?.Current;
        if (chapter is null || game.World.IsHeld)
            return false;
        if (chapter.IsRunning)
            game.Tap(PointOf(chapter.Object.Find("Next")!));
        else if (chapter.ShownOverlay is { IsDrag: true } drag)
            game.Drag(PointOf(drag.from), PointOf(drag.to));
        else if (chapter.ShownOverlay is { } tap)
            game.Tap(PointOf(tap.from));
        else
            return false;
        return true;
    }
}
