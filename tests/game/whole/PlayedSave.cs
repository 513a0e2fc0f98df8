using Trovix.Arcade;
using Trovix.Core;
using Trovix.Screens;

namespace Trovix.Tests;

/// <summary>A visit to everything in both games that reads or writes the save.</summary>
internal static class PlayedSave
{
    /// <summary>What a player of some standing does on each screen.</summary>
    private static readonly string[] Errands =
    [
        "Open.exchangeScreen Exchange",
        "Open.shop BuyWithCoins5 UpgradeForGems",
        "Open.shop CardsTab BuyTrack_1 Close BuyDiscount_1",
        "Open.spinWheel SpinAdvert",
        "Open.achievementScreen Claim0",
        "Open.boostScreen BuyWarp1",
        "Open.leaderBoard SignIn",
        "Open.playerStats",
        "Open.diamondStore BuyPack0 Confirm",
        "MoreGames",
        "BuyCar Gadget GadgetGems",
        "Open.speedBoast SpeedGems",
    ];

    /// <summary>A rich player in the middle of the game, with a daily quest to claim.</summary>
    public static Driver Start(Dictionary<string, string?>? settings = null)
    {
        var game = Driver.Start(settings: settings).WithCars("#3&0#3&1#7&4", "#5&2#9&3", spots: 10).WithEarnBoost(200);
        game.Set("@_maxLevelActiveCarId", 12);
        game.Set("@_currentCoinsEarning", 1234567.5f);
        game.Set("@_totalGems", 500);
        game.Set("@_totalStarCurr", 5000);
        game.Set("@_Achievement_collecteditem_id#0", 1000);
        game.Set("ShopManager_Car_5", 1);
        game.Set(ArcadeKeys.DemonstrationShown, 1);
        return game;
    }

    /// <summary>Plays as far as the save allows: whatever is not on offer is passed over.</summary>
    public static void Tour(this Driver game)
    {
        game.Scene(SceneNames.Day);
        game.ClearTheBoard();
        if (game.CanTouch("Spot0"))
            game.Drag("Spot0", "Spot1");
        foreach (var errand in Errands)
        {
            game.ClearTheBoard();
            foreach (var target in errand.Split(' ').Where(target => game.CanTouch(target)))
            {
                game.Tap(target);
                game.Wait(target.EndsWith("Advert", StringComparison.Ordinal) ? 4 : 0.5);
            }
        }
        game.ClearTheBoard();
        game.Scene(SceneNames.TarvelRun);
        game.WaitUntil(() => TarvelRun.IsDriving, atMost: 90);
        new Bots(game).Play(minutes: 0.1);
        game.Wait(0.1);
        GameControl.Button_Clicked = Game_States.GameOver_State;
        game.Wait(2);
        game.VisitTarvelMenu();
    }

    /// <summary>Follows the tutorial and closes screens until the board takes touches; fails at a dead end.</summary>
    public static void ClearTheBoard(this Driver game)
    {
        for (var (move, freeFor) = (0, 0); freeFor < 2; move++, game.Wait(0.4))
        {
            Assert.True(move < 600, $"The board never comes free: {game.Look()}");
            var isFree = !game.World.IsHeld && game.World.Input.TopModal is null && TutorialManager.Instance.Current is null;
            freeFor = isFree ? freeFor + 1 : 0;
            if (!isFree && !game.FollowTutorial())
                game.PressKey(Key.Escape);
        }
    }

    /// <summary>Every stored value, with @ for the player key.</summary>
    public static SortedDictionary<string, StoredValue> Stored(this Driver game) =>
        new(game.Store.Keys.ToDictionary(key => key.Replace(game.PlayerKey, "@"), key => game.Store.Get(key)!.Value),
            StringComparer.Ordinal);

    private static void VisitTarvelMenu(this Driver game)
    {
        game.Scene(SceneNames.TarvelMenu);
        game.Wait(1);
        if (game.CanTouch("Enter"))
            game.Run("type Işık\ntap Enter\nwait 1");
        foreach (var sign in (string[])[Signs.Achievements, Signs.LeaderBoard])
        {
            game.Choose(sign);
            game.Choose(Target.Close);
        }
    }
}
