/*
 * Draws the achievements page from counts that are read afresh at every draw, some from the store
 * and some from the static counters of the coloured cars. DrawAchievements opens the page's group
 * through PopIn, then lays out the goals and below them the jump counts. DrawGoal and DrawJumps
 * share DrawCard, which draws the row and returns the point where the tick or the number goes.
 */
using Trovix.Core;

namespace Trovix.Arcade;

public sealed partial class UIScript
{
    private static int CoinsCount => Store.GetInt(ArcadeKeys.CoinGoal);

    private static int RedScoreDisplay => RedCar.redCarCount;

    private static int greenScoreDisplay => GreenCar.greenCarCount;

    private static int orangeScoreDisplay => OrangeCar.OrangeCarCount;

    private static int totalMiles => Store.GetInt(ArcadeKeys.TotalMiles);

    /// <summary>In seconds.</summary>
    private static int totalTime => Store.GetInt(ArcadeKeys.TotalSeconds);

    private void DrawAchievements(Gui gui)
    {
        PopIn(gui);
        DrawWindow(gui, achievementScreen, Rect.At(235, 62, 496, 525), "ACHIEVEMENTS");
        DrawGoal(gui, 0, coin, "Collect 1,000 coins in one run", CoinsCount == 500);
        DrawGoal(gui, 1, redCar, "Jump more than 50 red cars", RedScoreDisplay >= 51);
        DrawGoal(gui, 2, greenCar, "Jump more than 50 green cars", greenScoreDisplay >= 51);
        DrawGoal(gui, 3, orangeCar, "Jump more than 50 orange cars", orangeScoreDisplay >= 51);
        DrawGoal(gui, 4, road, "Drive more than 1,000 miles", totalMiles > 1000);
        // A thousand hours are 3,600,000 seconds, so the first whole second beyond them reaches
        // the goal.
        DrawGoal(gui, 5, clock, "Drive more than 1,000 hours", totalTime >= 3_600_001);
        gui.Label(Rect.At(270, 382, 426, 34), "CARS JUMPED", captionStyle);
        DrawJumps(gui, 0, greenCar, "Green cars", greenScoreDisplay);
        DrawJumps(gui, 1, orangeCar, "Orange cars", orangeScoreDisplay);
        DrawJumps(gui, 2, redCar, "Red cars", RedScoreDisplay);
        // Closes the group that PopIn began.
        gui.EndGroup();
    }

    private void DrawGoal(Gui gui, int index, Sprite icon, string goal, bool isReached)
    {
        // Cards are 39 high and 42 apart, so index 0 lies at 130 and index 5 at 340, with a gap of
        // 3 between neighbours.
        var end = DrawCard(gui, 130 + 42 * index, icon, goal);
        gui.Picture(Rect.Around(end, new(26)), tickBox);
        if (isReached)
            gui.Picture(Rect.Around(end + new Vector2(3, -3), new(34)), tickMark);
    }

    private void DrawJumps(Gui gui, int index, Sprite icon, string cars, int count)
    {
        // The three rows start at 422, 467 and 512, below the caption at 382.
        var end = DrawCard(gui, 422 + 45 * index, icon, cars);
        gui.Label(Rect.Around(end - new Vector2(12, 0), new(70, 34)), count.Digits(), leaderBoardTxtStyle, gold);
    }

    /// <summary>Gives the point near the card's right end where its result belongs.</summary>
    private Vector2 DrawCard(Gui gui, float y, Sprite icon, string text)
    {
        gui.Picture(Rect.At(264, y, 438, 39), row);
        gui.Picture(Rect.At(274, y + 3, 32, 32), icon);
        gui.Label(Rect.At(316, y, 330, 38), text, achivementStyle);
        return new(674, y + 19);
    }
}
