using Trovix.Core;

namespace Trovix.Playtest;

/// <summary>Drives with the keys, and starts again after a crash.</summary>
internal sealed class TarvelBot : IBot
{
    private static readonly string[] WaysOn = ["Continue", "Decline", "Restart"];

    public bool Plays(string scene) => scene == SceneNames.TarvelRun;

    public void Move(Driver game)
    {
        // Only an advert is closed: on a panel, the close control quits.
        if (game.World.IsHeld)
        {
            if (game.CanTouch(Target.Close))
                game.Tap(Target.Close);
        }
        else if (game.World.Input.TopModal is not null)
        {
            if (Array.Find(WaysOn, name => game.CanTouch(name)) is { } control)
                game.Tap(control);
        }
        else if (Autopilot.NextKey(game.World) is { } key)
        {
            game.PressKey(key);
        }
    }
}
