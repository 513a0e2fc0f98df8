/*
 * Compares what a player owns after a scene is cut off with what they own after closing the
 * screens in turn. Outcome starts a fresh game, performs the steps, applies an ending, brings the
 * board back and writes the player's state as one line of text. Two outcomes are therefore equal
 * only if purse, cars, levels, spins and dues agree. Two further tests cover a kill just after a
 * video and a Tarvel run that is cut off.
 */
using Trovix.Arcade;
using Trovix.Core;
using Trovix.Services;

namespace Trovix.Tests;

/// <summary>However a scene ends under its open screens, the player is left with what closing them one by one gives.</summary>
public sealed class StackedScreenTests
{
    /// <summary>
    /// Each ending acts while the screens opened by the steps may still be up. The first kills the
    /// game again after a restart into the board, so a reward settled by the first recovery must
    /// not be paid a second time.
    /// </summary>
    private static readonly (string Name, Action<Driver> End)[] Endings =
    [
        ("two kills", game => game.Run("kill 0\nscene mainGame\nkill 0")),
        ("quit", game => game.Restart()),
        ("end of the boost", EndTheBoost),
        ("Tarvel", LeaveForTarvel),
        ("Tarvel and a kill", game =>
        {
            LeaveForTarvel(game);
            game.Kill();
        }),
    ];

    [Theory]
    [InlineData("Open.shop BuyWithCoins5")]
    [InlineData("Open.shop Open.exchangeScreen Exchange Open.diamondStore GemForAdvert")]
    [InlineData("Open.diamondStore BuyPack0 Confirm")]
    [InlineData("Open.spinWheel SpinGems")]
    [InlineData("Open.spinWheel SpinAdvert")]
    [InlineData("Open.achievementScreen Claim0")]
    [InlineData("merge")]
    [InlineData("merge rest")]
    [InlineData("merge rest CollectLevel")]
    public void Nothing_is_lost_or_doubled(string steps)
    {
        // The empty ending leaves the open screens to the ClearTheBoard call inside Outcome, which
        // closes them one by one and so gives the reference.
        var expected = Outcome(steps, _ => { });

        // Steps that change nothing would let the comparison below pass without testing anything.
        Assert.NotEqual(Outcome("", _ => { }), expected);
        // The name travels in the tuple so that a failure tells which ending broke. With five
        // endings, a row plays seven games.
        Assert.All(Endings, ending => Assert.Equal((ending.Name, expected), (ending.Name, Outcome(steps, ending.End))));
    }

    [Fact]
    public void A_video_that_was_watched_just_before_a_kill_pays_the_next_reward_and_only_that()
    {
        using var game = Shopper.Start().In(SceneNames.Day).Taps("Open.diamondStore", "GemForAdvert");
        // The world is held while the video plays. Killing as soon as it is released leaves the
        // video watched but its reward not yet collected.
        game.WaitUntil(() => !game.World.IsHeld);
        game.Kill();
        game.Run("wait 6\ntap Play\nwait 11");

        game.Taps("Open.diamondStore", "GemForAdvert", "Close");
        Assert.Equal(1, game.Purse().Gems);
        game.Taps("GemForAdvert");
        // The world is held again, so the earlier video paid for one reward and this one needs a
        // new video.
        Assert.True(game.World.IsHeld);
    }

    [Theory]
    [InlineData("kill 0")]
    [InlineData("restart 0")]
    public void A_run_that_is_cut_off_keeps_its_coins_once_and_its_record(string ending)
    {
        using var game = TarvelRun.OnEmptyRoad(wallet: 40);
        CoinScript.AddToWallet(7);
        game.WaitUntil(() => GameControl.Miles == 1);

        // The ending strikes twice, with a new run begun in between. The wallet must read 40 + 7 =
        // 47 after both; adding the 7 again would give 54.
        game.Run($"wait 1\n{ending}\nscene TarvelIngame\n{ending}\nscene TarvelIngame");

        Assert.Equal((47, 1), (TarvelRun.Control.tempCoinsCollected, GameControl.bestmiles));
    }

    private static void EndTheBoost(Driver game)
    {
        game.Manager().speedBoasterTime = 0;
        game.WaitUntil(() => game.SceneName == SceneNames.Day, atMost: 1.1);
    }

    private static void LeaveForTarvel(Driver game)
    {
        WebViewManager.Instance.raceNowUnlockScreen();
        // The board's GameManager is gone only once the scene has really changed, so an ending
        // that kills next strikes on the far side.
        game.WaitUntil(() => game.World.Find<GameManager>() is null);
    }

    /// <summary>The one merge on the board brings a new car and a new level. Every spin pays the same gems.</summary>
    private static string Outcome(string steps, Action<Driver> end)
    {
        var balance = Balance.Load(AssetFolder.BesideProgram);
        balance = balance with { spinRewards = [.. balance.spinRewards.Select(_ => new LuckySpinReward(rewardType.GEMS, 9))] };
        using var game = Driver.Start(services: [balance]).WithCars("#12&0#12&1").WithSpeedBoost(60);
        game.Run("""
            set @_maxLevelActiveCarId int 12
            set @_levelId int 7
            set @_playerExperience int 100000
            set @_totalGems int 50
            set @_Shop_Car5 float 1000
            set @_Achievement_collecteditem_id#0 int 1000
            set ShopManager_Car_5 int 1
            scene NightMode
            """);
        foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Do(game, step);

        // What is not committed at once has the rest of its second.
        game.Away(0);
        end(game);
        // A kill, a restart or the way to Tarvel leaves no GameManager, and the state below can
        // only be read from a board.
        if (game.World.Find<GameManager>() is null)
            game.Scene(SceneNames.Day);
        game.ClearTheBoard();
        // Screens that come up during these seconds, such as those for rewards paid late, are
        // closed by the second call.
        game.Wait(3);
        game.ClearTheBoard();

        // Only cars of level 5 or above 9 enter the text, so 1, 5 and 12 give "5 12" and other
        // cars that turn up during play cannot make outcomes differ. The dues are included so that
        // a reward still owed shows up as a difference.
        var (manager, profile) = (game.Manager(), game.Manager().playerProfile);
        return $"{game.Purse()} cars {string.Join(' ', game.Cars().Where(level => level is 5 or > 9))}"
            + $" best {manager.maxLevelActiveCarId} level {profile.levelId} spots {profile.activeParkingSpot}"
            + $" lanes {profile.activeTrackStripe} spins {manager.spinCount} owed '{game.Get("@_dues")}'";
    }

    private static void Do(Driver game, string step)
    {
        // The pause lets the previous step settle before the next touch. The step "rest" is this
        // pause alone, and a step ending in Advert waits longer afterwards for the video.
        game.Wait(0.6);
        if (step == "merge")
            game.Drag("Spot0", "Spot1");
        else if (step != "rest")
            game.Tap(step);
        if (step.EndsWith("Advert", StringComparison.Ordinal))
            game.Wait(3.6);
    }
}
