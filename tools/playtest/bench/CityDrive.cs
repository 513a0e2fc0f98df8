using Trovix.Arcade;
using Trovix.Core;

namespace Trovix.Playtest;

/// <summary>A Tarvel run that stays in the city at top speed, steered by the autopilot.</summary>
internal static class CityDrive
{
    public static void SetUp(Driver game)
    {
        game.Scene(SceneNames.TarvelRun);
        game.WaitUntil(() => GameControl.Button_Clicked == Game_States.ActualIngame_State);
        ThirdPersonController.walkSpeed = Car_Script.walkSpeedCount = Car_Script.TopSpeed;
    }

    public static void KeepUp(World world, int frame)
    {
        if (GameControl.IsOver)
            throw new PlaytestException("the case run has crashed");

        // No tunnel comes while the count stays below the least that can be drawn.
        CheckPoint_Script.checkPointCount = 0;
        if (frame % 2 == 0 && Autopilot.NextKey(world) is { } key)
        {
            world.Input.Push(new InputEvent.KeyDown(key));
            world.Input.Push(new InputEvent.KeyUp(key));
        }
    }
}
