using Trovix.Core;
using Trovix.Screens;

namespace Trovix.Playtest;

/// <summary>The shop over a busy board, its car list rolled up and down by the mouse wheel.</summary>
internal static class ShopVisit
{
    private const int FramesEachWay = 240;

    public static void SetUp(Driver game)
    {
        BusyBoard.ByDay(game);
        for (var level = 2; level <= GameManager.Instance.maxLevelActiveCarId - 2; level++)
            ShopManager.SharedInstance.UnlockItem(ShopManager.CarKey(level));
        game.Tap("Open.shop");
        game.Wait(1);
    }

    public static void Scroll(World world, int frame) =>
        world.Input.Push(new InputEvent.Wheel(world.Display.Canvas / 2, frame / FramesEachWay % 2 == 0 ? -0.2f : 0.2f));
}
