using Trovix.Arcade;
using Trovix.Core;

namespace Trovix.Playtest;

/// <summary>Drives with the keys, and starts again after a crash.</summary>
internal sealed class TarvelBot : IBot
{
    private static readonly string[] WaysOn = ["Continue", "Decline", "Restart", Target.Close];

    public bool Plays(string scene) => scene == SceneNames.TarvelRun;

    public void Move(Driver game)
    {
        if (game.World.Input.TopModal is not null || GameControl.IsOver)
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
