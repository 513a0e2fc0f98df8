/*
 * Runs the errands beside racing and merging, and answers whatever screen is on top. RunChore
 * opens a screen from the board, and Answer acts on it in a later move. Where a Habit is involved,
 * TryStart in RunChore sets a mark that TryFinish in Answer reads and clears, so the screen gets
 * one such touch and is closed the next time. These marks and times are the only state kept here;
 * the rest is read from the game at each move.
 */
using Trovix.Core;
using Trovix.Platform;
using Trovix.Screens;

namespace Trovix.Playtest;

internal sealed partial class MergeBot
{
    // What is always or often on offer is taken now and then, as by someone with a life to live.
    private readonly Habit _speedAdvert = new(minutes: 5);
    private readonly Habit _gemAdvert = new(minutes: 10);
    private readonly Habit _coinAdvert = new(minutes: 3);
    private readonly Habit _gadgetCatch = new(minutes: 4);
    private readonly Habit _gemSpin = new(minutes: 30);
    private readonly Habit _rankCheck = new(minutes: 30);

    private static bool HasAdverts => World.Current.Service<IAdverts>().IsRewardedReady;

    private static bool CanBuyWarp => IsWarpBetter && SpareGems >= Data.timeWrapReward[0].cost;

    private static bool HasFreeSpin => Game.spinCount > 0 && HasAdverts;

    /// <summary>
    /// The habit is asked last because TryStart restarts its interval, which must not be spent
    /// while there is no gadget to catch.
    /// </summary>
    private Gesture? CatchGadget() =>
        Game.Gadget is { isClicked: false } gadget && _gadgetCatch.TryStart() ? Gesture.Tap(gadget) : null;

    /// <summary>Opens a screen on which something is waiting.</summary>
    private Gesture? RunChore()
    {
        if (BestCar >= Features.Quests && Hud.achievementTag.IsShown)
            return Gesture.Tap(Hud.QuestButton);
        // A free spin is tested first, so that it does not use up the half-hourly turn for gems.
        if (BestCar >= Features.SpinWheel && (HasFreeSpin || (SpareGems >= 0 && _gemSpin.TryStart())))
            return Gesture.Tap(Hud.SpinButton);
        if (CanBuyWarp)
            return Gesture.Tap(Hud.BoastButton);
        if (_speedAdvert.TryStart())
            return new("Open.speedBoast");
        if (_gemAdvert.TryStart())
            return new("Open.diamondStore");
        if (BestCar >= Features.LeaderBoard && _rankCheck.TryStart())
            return Gesture.Tap(Hud.leaderBoardButton);
        // Here BuyCar is pressed without the coins for it; the FreeCoinPopUp case in Answer then
        // finishes the habit.
        var isShort = FreeSpots > 0 && Game.Coins < Game.DiscountedPrice(Hud.BuyIngameCar_Id);
        return isShort && _coinAdvert.TryStart() ? new("BuyCar") : null;
    }

    /// <summary>Takes what the top screen has to give, and then closes it.</summary>
    private Gesture? Answer(Modal modal)
    {
        var screen = modal.Object.FindAbove<GameScreen>();
        // Returning null here lets the move pass without a touch, not even one to close the
        // screen.
        if (modal.Object.Name == "Advert" || screen is { IsClosing: true } or SpinWheelScreen { spinning: true })
            return null;
        // A case whose condition fails falls through to null, which leads to closing. The free
        // spin stands above the gem spin, so TryFinish keeps its mark until no free spin is left.
        var wish = screen switch
        {
            ShopScreen shop => InShop(shop),
            ExchangeScreen exchange => InExchange(exchange),
            AchievementScreen { FirstClaimable: { } quest } => Gesture.Tap(quest.claimButtonObj),
            SpinWheelScreen when HasFreeSpin => new("SpinAdvert"),
            SpinWheelScreen when _gemSpin.TryFinish() => new(Game.spinCount > 0 ? "SpinGems" : "SpinGemsAlone"),
            BoostScreen when CanBuyWarp => new("BuyWarp" + Data.timeWrapReward[0].timeMultiplier.Digits()),
            SpeedBoastScreen when _speedAdvert.TryFinish() => new("SpeedAdvert"),
            DiamondStoreScreen when _gemAdvert.TryFinish() => new("GemForAdvert"),
            FreeCoinPopUp when _coinAdvert.TryFinish() => new("WatchForCoins"),
            UpgradeCarScreen when HasAdverts => new("UpgradeForAdvert"),
            GadgetBonusScreen when HasAdverts => new("GadgetAdvert"),
            OfflineEarningScreen when HasAdverts => new("DoubleOffline"),
            _ => null,
        };
        // A screen with neither a wish nor a close control is left alone until a later move.
        return wish ?? (modal.CloseControl is { } close ? Gesture.Tap(close) : null);
    }
}
