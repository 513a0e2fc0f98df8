using Trovix.Core;
using Trovix.Screens;

namespace Trovix.Tests;

/// <summary>Brings a game to a chapter the way play does, and plays it.</summary>
internal static class Lessons
{
    public static TutorialManager Tutorial(this Driver game) => game.World.Single<TutorialManager>();

    /// <summary>A new game for the first chapter; for any other, a board just after the merge that starts it.</summary>
    public static Driver Reach(tutorial chapter, int boostSeconds = 0)
    {
        var game = Driver.Start();
        var scene = boostSeconds > 0 ? SceneNames.Night : SceneNames.Day;
        if (boostSeconds > 0)
            game.WithSpeedBoost(boostSeconds);
        if (chapter == tutorial.level_1)
            return game.In(scene);

        var (car, level) = chapter switch
        {
            tutorial.level_3 => (5, 2),
            tutorial.merge_4 => (4, 2),
            tutorial.merge_6 => (6, 5),
            tutorial.level_9 => (13, 8),
            _ => ((int)chapter + 4, 7),
        };
        game.WithCars($"#{car - 1}&0#{car - 1}&1", racing: "#2&2", lanes: chapter == tutorial.level_9 ? 9 : 5);
        game.Set("Pimbo_Instruction_CompletedTutorialCount_" + (int)chapter, 0);
        game.Set("@_maxLevelActiveCarId", car - 1);
        game.Set("@_levelId", level);
        game.Set("@_Achievement_collecteditem_id#3", 1);
        game.In(scene);
        if (chapter is tutorial.level_3 or tutorial.level_9)
            game.Set("@_playerExperience", DataManager.Instance._ExpPoint[level - 1] - 1);
        game.Drag("Spot0", "Spot1");
        game.PlayUntil(() => game.Tutorial().IsIn(chapter));
        return game;
    }

    /// <summary>A player past level 1 whose first car 4 opens the first chapter again, at the shop's free car.</summary>
    public static Driver ReachFreeCarInShop(int boostSeconds = 0, int level = 3)
    {
        var game = Driver.Start().WithCars("#3&0#3&1", spots: 8);
        if (boostSeconds > 0)
            game.WithSpeedBoost(boostSeconds);
        game.Set("@_maxLevelActiveCarId", 3);
        game.Set("@_levelId", level);
        game.Set("Pimbo_Instruction_CompletedTutorialCount_2", 0);
        game.In(boostSeconds > 0 ? SceneNames.Night : SceneNames.Day).Drag("Spot0", "Spot1");
        game.PlayTo(Chapters.ShopPosition);
        return game;
    }

    /// <summary>Follows the tutorial, and closes whatever screen it waits for.</summary>
    public static void PlayUntil(this Driver game, Func<bool> condition)
    {
        for (var end = game.Ticks + 90 * 60; !condition(); game.Tick(20))
        {
            Assert.True(game.Ticks < end, $"Stuck at position {game.Tutorial().Current?.currentPosInTutorial}: {game.Look()}");
            if (!game.FollowTutorial() && game.World.Input.TopModal?.CloseControl is not null)
                game.PressKey(Key.Escape);
        }
    }

    /// <summary>Plays until the step at that position is on the screen.</summary>
    public static void PlayTo(this Driver game, int position) => game.PlayUntil(() =>
        game.Tutorial().Current is { } chapter && chapter.currentPosInTutorial == position
        && (chapter.IsRunning || chapter.ShownOverlay is not null));

    /// <summary>Plays until no chapter runs or waits, and no screen is left.</summary>
    public static void PlayOut(this Driver game) => game.PlayUntil(() =>
        !game.Manager().isTutorialOn && !game.Manager().Dues.Has(Due.Chapter) && game.World.Input.TopModal is null);
}
