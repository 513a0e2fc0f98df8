/*
 * Scripts the later chapters as data that TutorialManager.Enter and PimboInstructionScreen carry
 * out. The delegates run long after the chapters are built, and repeatedly, so they read balances
 * and screens as they stand at that moment. For an errand, Prepare runs before Lit on each tick,
 * so it can grant a price or create the target first. A stored position is an index into the
 * steps, so reordering them changes where a half-played chapter resumes.
 */
namespace Trovix.Screens;

// A player may have spent everything just before a chapter, so Pimbo makes up what is missing of a price he asks for.
public static partial class Chapters
{
    private static OtherItem FirstTrackCard => UI.shop._trackItemInShop[1];

    /// <summary>
    /// If the boost screen is closed before a boost is started, Rewind goes from position 2 back to
    /// 1, the errand that opens it. The interlude then holds the chapter until rewardClaimedIds is
    /// empty.
    /// </summary>
    private static Chapter Speed() => new(
        tutorial.level_3,
        () => Profile.levelId >= 4,
        new DialogueLine(Rocking, "Speed means money, make your cars run faster to earn more coins!"),
        Open("Time for some speed", () => Tutorial.speedButton, () => UI.speedBoast),
        new Errand("Start the boost", () => [UI.speedBoast.gemButton, UI.speedBoast.adsButton])
        {
            Screen = () => UI.speedBoast,
            Prepare = () => MakeUp(Data.speedBoaster.cost - Profile.totalGems, Game.ChangeGems),
            Awaits = Deed.SpeedBought,
            Then = () => UI.speedBoast.closeButtonClickedEvent(),
        },
        new Interlude { IsDone = () => Game.rewardClaimedIds.Length == 0 });

    /// <summary>
    /// SendGadget is added to the errand from Open, so that it runs before Lit reads Game.Gadget.
    /// </summary>
    private static Chapter Gadget() => new(
        tutorial.merge_4,
        () => BestCar >= 6,
        new DialogueLine(
            ThumbsUp, "Amazing! Your racing fleet begins to take shape! Join Global Tournament & compete with other Racers"),
        new DialogueLine(Hello, "Z9 Watch! let's see what it brings!"),
        Open("Catch the Z9", () => Game.Gadget!, () => UI.gadgetScreen) with { Prepare = SendGadget },
        new Errand("This one is on me", () => [UI.gadgetScreen.watchAdButton])
        {
            Screen = () => UI.gadgetScreen,
            Awaits = Deed.GadgetBonusTaken,
        });

    /// <summary>The leaderboard ends this chapter as it opens, so only a stored position leads to the line.</summary>
    private static Chapter LeaderBoard() => new(
        tutorial.merge_6,
        () => BestCar >= 8,
        new Errand("See your rank", () => [Hud.leaderBoardButton]),
        new DialogueLine(ThumbsUp, "Captain! Lets show them what we got!"));

    /// <summary>
    /// With nothing to claim, IfAny lights nothing and the chapter ends. If the screen is closed
    /// too early, Rewind passes over the line, from position 2 to 0.
    /// </summary>
    private static Chapter Quests() => new(
        tutorial.merge_7,
        () => BestCar >= 9,
        Open("Check your quests", () => Hud.QuestButton, () => UI.achievementScreen),
        new DialogueLine(ThumbsUp, "All hardwork will get paid. keep passion, Captain!") { Screen = () => UI.achievementScreen },
        new Errand("Claim your reward", () => IfAny(UI.achievementScreen.FirstClaimable?.claimButtonObj))
        {
            Screen = () => UI.achievementScreen,
            Awaits = Deed.AchievementClaimed,
        });

    /// <summary>
    /// The line names the wheel as its screen, because a running screen other than the step's own
    /// makes the step wait.
    /// </summary>
    private static Chapter Wheel() => new(
        tutorial.merge_8,
        () => BestCar >= 10,
        Open("Try the lucky wheel", () => Hud.SpinButton, () => UI.spinWheel),
        new DialogueLine(Hello, "Try your luck here everyday, winning without losing!") { Screen = () => UI.spinWheel });

    /// <summary>
    /// The exchange screen must close before the shop errand, which names no screen and would wait
    /// beneath it. The 2-second pause outlasts the exchange's 1.2-second glow.
    /// </summary>
    private static Chapter TrackCard() => new(
        tutorial.merge_9,
        () => BestCar >= 11,
        new DialogueLine(ThumbsUp, "Upgrade your Race track to get extra Earnings!"),
        new DialogueLine(Rocking, "Exchange your currency to buy earnings increase or coupons to get Discounts!"),
        Open("Get some stars", () => Hud.CurrencyExchangeButton, () => UI.exchangeScreen),
        new Errand("Turn coins into a star", () => [UI.exchangeScreen.exchangeButton])
        {
            Screen = () => UI.exchangeScreen,
            Prepare = AffordOneStar,
            Awaits = Deed.StarsExchanged,
            Pause = 2,
        },
        Close("Now back to the track", () => UI.exchangeScreen),
        Open("Spend it in the shop", () => Tutorial.shopButton, () => UI.shop),
        new Errand("Buy the track card", () => [FirstTrackCard.buttonObj])
        {
            Screen = () => UI.shop,
            Prepare = OfferTrackCard,
            IsDone = () => Profile.currentTrackId > 0,
            Pause = 1,
        },
        Close("Go and earn more!", () => UI.shop));

    /// <summary>
    /// The line after Then closes the boost screen still names it, so a screen that is still
    /// closing does not hold the line back.
    /// </summary>
    private static Chapter Boosts()
    {
        var advice = new DialogueLine(ThumbsUp, "Check the prices of Cars & make a good decision!");
        return new(
            tutorial.merge_10,
            () => BestCar >= 12,
            Open("Look at the boosts", () => Hud.BoastButton, () => UI.boostScreen),
            new DialogueLine(ThumbsUp, "Short of cash! Earn easy money to boast up!")
            {
                Screen = () => UI.boostScreen,
                Then = () => UI.boostScreen.closeButtonClickedEvent(),
            },
            new DialogueLine(ThumbsUp, "Develop your Bussiness sense! Captain!") { Screen = () => UI.boostScreen },
            advice,
            advice);
    }

    private static Chapter FullTrack() => new(
        tutorial.level_9,
        () => Profile.levelId >= 10,
        new DialogueLine(ThumbsUp, "Bravo you have 10 cars Now. Full Car track path will an additional bonus!"),
        new Errand("Ten lanes! Tap to go on", () => [Game.trackStripe, Tutorial.startPoint, Hud.text_carsOnTrack])
        {
            Awaits = Deed.OverlayTapped,
        });

    /// <summary>
    /// The null test keeps the repeated Prepare from creating a gadget on each tick.
    /// </summary>
    private static void SendGadget()
    {
        if (Game.Gadget is null)
            Game.CreateGadgetWithRewards();
    }

    /// <summary>
    /// Coins come first, as setMinCurrency checks the balance to enable the button. At a rate of
    /// 500 with 320 coins, 180 are granted, and one star is just affordable.
    /// </summary>
    private static void AffordOneStar()
    {
        MakeUp(Profile.currencyExchangeRate - Game.Coins, coins => Game.ChangeCoins(coins));
        UI.exchangeScreen.setMinCurrency();
    }

    /// <summary>
    /// The tab is shown before Lit takes the card's button, since an inactive first target would
    /// end the chapter.
    /// </summary>
    private static void OfferTrackCard()
    {
        MakeUp(Data._trackStripe[0].cost - Profile.totalStarCurr, Game.ChangeStars);
        UI.shop.ShowTab(ShopScreen.CardTab);
        FirstTrackCard.ShowState();
    }

    /// <summary>
    /// Grants only a positive gap, so repeating it is harmless: a cost of 50 against 20 grants 30,
    /// and the next tick finds 0 missing.
    /// </summary>
    private static void MakeUp(long missing, Action<int> grant)
    {
        if (missing > 0)
            grant((int)missing);
    }
}
