/*
 * Checks the screens for a new level and a new car, including the feature buttons that a new car
 * opens. ReachingLevel stores the level before and adds the missing experience, while MakingCar
 * drags two equal cars together so that the merge is real. The tests then close, interrupt or
 * reload the screen and check that its effects come once and that the board is free again.
 */
using Trovix.Core;

namespace Trovix.Tests;

public sealed class ProgressScreenTests
{
    /// <summary>
    /// A block holds 8 levels: level 8 is the last place of 1 to 8, and level 9 the first of 9 to
    /// 16.
    /// </summary>
    [Theory]
    [InlineData(8, 8, "Lvl 1", "Lvl 8")]
    [InlineData(9, 1, "Lvl 9", "Lvl 16")]
    public void The_level_bar_ends_at_the_levels_place_in_its_block(int level, int place, string first, string last)
    {
        using var game = ReachingLevel(level);
        game.Wait(2.5);
        Assert.Equal(place, UIManager.Instance.levelUpScreen.levels.Value);
        game.Expect(first);
        game.Expect(last);
    }

    /// <summary>
    /// The rewards must come once whether the screen is closed twice, carried into another scene,
    /// killed while open or cut off just after closing.
    /// </summary>
    [Theory]
    [InlineData("tap Close\nkey Escape")]
    [InlineData("scene NightMode\ntap Close")]
    [InlineData("wait 1.1\nkill 0\nscene mainGame\ntap Close")]
    [InlineData("tap Close\nscene NightMode")]
    [InlineData("tap Close\nrestart 0\nscene mainGame")]
    public void A_levels_rewards_come_exactly_once(string script)
    {
        using var game = ReachingLevel(8);
        game.Run(script);
        game.Wait(1);
        var (rewards, profile) = (DataManager.Instance.getLevelRewardsDetail(8), game.Manager().playerProfile);
        Assert.Equal((8, rewards.coins, rewards.Gems), (profile.levelId, game.Earned(), profile.totalGems));
        // A new game has 4 parking spots and 5 track stripes, to which the level's rewards are
        // added.
        Assert.Equal((4 + rewards.parkingSpace, 5 + rewards.trackStripe), (profile.activeParkingSpot, profile.activeTrackStripe));
        Assert.False(game.Manager().isUIOpen);
    }

    /// <summary>
    /// The button stays inactive until the new car's screen closes. The exchange screen has no
    /// banner, hence the null.
    /// </summary>
    [Theory]
    [InlineData(3, "Open.leaderBoard", "Leaderboard")]
    [InlineData(8, "Open.achievementScreen", "Quests")]
    [InlineData(9, "Open.spinWheel", "Spin Wheel")]
    [InlineData(10, "Open.exchangeScreen", null)]
    [InlineData(11, "Open.boostScreen", "Boosts")]
    public void A_new_car_opens_its_feature_when_its_screen_closes(int level, string button, string? banner)
    {
        using var game = MakingCar(level);
        var ui = UIManager.Instance;
        Assert.Equal(level > 3, ui.unlockScreen.RaceNow.IsShown);
        Assert.False(game.Find(button).IsActive);

        game.Tap("Close");
        game.Wait(1);
        Assert.True(game.Find(button).IsActive);
        Assert.True(banner is null ? !ui.featureScreen.IsRunning : game.Shows(banner));
        // Together with the second above this makes 2.5 seconds, by which time the banner must
        // have left.
        game.Wait(1.5);
        Assert.False(ui.featureScreen.IsRunning);
    }

    /// <summary>
    /// The unfinished screen must follow the player into the night scene, and once closed there it
    /// must not return by day.
    /// </summary>
    [Fact]
    public void A_new_cars_screen_comes_back_after_a_scene_switch_until_it_is_closed()
    {
        using var game = MakingCar(3);
        game.Scene(SceneNames.Night);
        game.WaitUntil(() => game.Shows("QRX 3"), atMost: 2);
        game.Tap("Close");
        game.Scene(SceneNames.Day);
        Assert.False(game.Manager().isUIOpen);
    }

    [Fact]
    public void A_new_cars_show_waits_under_the_level_up_of_the_same_merge()
    {
        // This much experience makes the merge raise the level too, so both screens come due
        // together.
        using var game = MakingCar(3, experience: 1_000_000);
        game.Wait(3);
        var car = UIManager.Instance.unlockScreen.unlockedCar.Object;
        // Three seconds on, the car has not begun to grow, because its show starts only when the
        // level screen above is collected.
        Assert.Equal(0, car.Scale);
        game.Tap("CollectLevel");
        game.WaitUntil(() => car.Scale >= 1, atMost: 2);
        game.Tap("KeepCar");
        game.WaitUntil(() => !game.Manager().isUIOpen, atMost: 1);
    }

    /// <summary>
    /// Experience entries start at level 1 with index 0, so for level 8 the game starts at level 7
    /// and gains entry 6. The level must be at least 2.
    /// </summary>
    private static Driver ReachingLevel(int level)
    {
        var game = Driver.Start();
        game.Set("@_levelId", level - 1);
        game.OnTheBoard().Manager().updatePlayerExperience(DataManager.Instance._ExpPoint[level - 2]);
        return game;
    }

    /// <summary>
    /// Two cars one level lower are parked and merged. The best car is stored as that lower level,
    /// so the result counts as new. With no experience given, the new car's screen comes alone.
    /// </summary>
    private static Driver MakingCar(int level, int experience = 0)
    {
        var game = Driver.Start();
        game.Set("@_levelId", 20);
        game.Set("@_playerExperience", experience);
        game.Set("@_inactiveCarStatus", PairList.Record(level - 1, 0) + PairList.Record(level - 1, 1));
        game.OnTheBoard(bestCar: level - 1).Drag("Spot0", "Spot1");
        game.WaitUntil(() => UIManager.Instance.unlockScreen.IsRunning, atMost: 2);
        return game;
    }
}
