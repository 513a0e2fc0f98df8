using Trovix.Core;

namespace Trovix.Playtest;

/// <summary>Closes whatever is open and presses Play. A forced update leaves it only the way home.</summary>
internal sealed class TarvelMenuBot : IBot
{
    private static readonly string[] WaysOn = [Target.Close, "Play", "Home"];

    public bool Plays(string scene) => scene == SceneNames.TarvelMenu;

    public void Move(Driver game)
    {
        // The version check answers a moment after the menu has opened.
        game.Wait(0.5);
        if (Plays(game.SceneName) && Array.Find(WaysOn, name => game.CanTouch(name)) is { } control)
            game.Tap(control);
    }
}
