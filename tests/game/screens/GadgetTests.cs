/*
 * Checks the flying gadget: its path, how often it visits, how it shares touches with the cars and
 * how its bonus is bought. Summon asks the manager for a gadget at once, so only the test of the
 * visits has to wait for one to arrive by itself. OpenOffer builds on Summon and repeats it until
 * the wanted bonus appears. Purchases are then checked by gems, golden boxes and earn boost time.
 */
using Trovix.Core;
using static Trovix.Tests.InterruptionTests;

namespace Trovix.Tests;

public sealed class GadgetTests
{
    /// <summary>
    /// The factor is the speed of the scene: 1 by day, 2 at night under a boost.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void It_makes_four_stops_and_leaves_boosted_or_not(int factor)
    {
        using var game = Driver.Start().Holding(gems: 0);
        (factor == 1 ? game : game.WithSpeedBoost(120)).In(factor == 1 ? SceneNames.Day : SceneNames.Night);
        var gadget = Summon(game);
        var start = game.World.Clock.Elapsed;
        List<float> stops = [];
        while (stops.Count < 4)
        {
            // Waiting for the gadget to leave first keeps one stop from being counted twice. The
            // limit of 1.05 also holds the pause to about a second.
            game.WaitUntil(() => !gadget.isAtEndPoint, atMost: 1.05);
            game.WaitUntil(() => gadget.isAtEndPoint);
            stops.Add(gadget.at);
        }

        Assert.Equal([0.5f, 1, 0.5f, 1], stops);
        // Two passes from 0 to 1 make a way of 2, which the boost shortens in time. The three
        // pauses before the fourth stop take a second each at either speed, so the 3 is not
        // divided.
        Assert.Equal(2 / gadget.speed / factor + 3, game.World.Clock.Elapsed - start, tolerance: 0.2);
        game.WaitUntil(() => game.Manager().Gadget is null, atMost: 1.5);
    }

    /// <summary>
    /// The first 31 seconds bring no gadget by themselves. Once one has been summoned, the reloaded
    /// scene sends its own within 30.
    /// </summary>
    [Fact]
    public void An_unlocked_gadget_comes_back_in_one_chain_of_visits()
    {
        using var game = Driver.Start().Holding(gems: 0).In(SceneNames.Day);
        game.Wait(31);
        Assert.Null(game.Manager().Gadget);
        // Asking again while a gadget is out returns the same one.
        Assert.Same(Summon(game), Summon(game));

        game.Scene(SceneNames.Day);
        game.WaitUntil(() => game.Manager().Gadget is not null, atMost: 30);
        // This extra request must not start a second chain of visits, which could bring a gadget
        // sooner than the 120 seconds checked below.
        Summon(game);
        for (var visit = 0; visit < 2; visit++)
        {
            // Taken when a gadget has just arrived, so the 120 to 180 seconds run from arrival to
            // arrival and include its stay.
            var last = game.World.Clock.Elapsed;
            game.WaitUntil(() => game.Manager().Gadget is null);
            game.WaitUntil(() => game.Manager().Gadget is not null, atMost: 180);
            Assert.InRange(game.World.Clock.Elapsed - last, 120, 180.1);
        }
    }

    [Fact]
    public void A_touch_on_it_wins_over_a_car_beneath_but_a_drop_goes_through()
    {
        using var game = Driver.Start().WithCars("#2&0#2&5").In(SceneNames.Day);
        var gadget = Summon(game);
        game.Tick();
        (gadget.isClicked, gadget.Position) = (true, game.CarOn(0).Position);
        // The gadget now covers the car in Spot0. The dragged car must still reach it, and two
        // cars of level 2 merge into a 3.
        game.Drag("Spot5", "Spot0");
        game.Wait(2);
        Assert.Equal("3 . . . . .", game.Board());

        // Shifted by 50, the gadget still covers the middle of the car, where the tap lands.
        gadget.Position += Pixels.Offset(50, 0);
        game.Tap(game.World.Display.ToCanvas(game.CarOn(0).Object).Translation);
        Assert.True(UIManager.Instance.gadgetScreen.IsRunning);
        Assert.Null(game.Manager().Gadget);
    }

    /// <summary>
    /// One purchase costs 3 of the 10 gems. A null cut lets the purchase run undisturbed; the
    /// others break in right after the second touch.
    /// </summary>
    [Theory]
    [InlineData("Win Golden Boxes !", null)]
    [InlineData("Win Golden Boxes !", Cut.Kill)]
    [InlineData("Win 5X Coins !", Cut.BoostEnds)]
    [InlineData("Win 5X Coins !", Cut.Kill)]
    public void Gems_pressed_twice_buy_its_bonus_once(string title, Cut? cut)
    {
        using var game = Driver.Start().Holding(gems: 10).WithSpeedBoost(120).In(SceneNames.Night);
        OpenOffer(game, title);
        game.TapTwice("GadgetGems");
        if (cut is not null)
            game.CutBy(cut.Value);
        game.Wait(1.5);

        var (boxes, minutes) = title.Contains("Boxes", StringComparison.Ordinal) ? (4, 0) : (0, 1);
        // Adding 59 rounds the seconds up to whole minutes: 58 left gives 117 / 60 = 1, while a
        // double purchase with 118 left would give 2.
        Assert.Equal((7, boxes, minutes), (game.GemsLeft(), game.GoldenBoxes(), (game.Manager().earnBoasterTime + 59) / 60));
        Assert.False(game.Manager().isUIOpen);
    }

    [Fact]
    public void A_player_short_of_gems_can_still_extend_the_earn_boost_with_an_advert()
    {
        using var game = Driver.Start().Holding(gems: 2).WithEarnBoost(50).In(SceneNames.Day);
        OpenOffer(game, "Win 5X Coins !");
        game.TapAndSettle("GadgetGems");
        Assert.True(UIManager.Instance.diamondStore.IsRunning);
        game.TapAndSettle("Close");

        var before = game.Manager().earnBoasterTime;
        game.SitThrough("GadgetAdvert");
        // The advert adds 60 seconds, less one if the countdown steps meanwhile.
        Assert.InRange(game.Manager().earnBoasterTime - before, 59, 60);
        game.WaitUntil(() => game.Shows("5X Coins"), atMost: 1);
        Assert.Equal((2, 1), (game.GemsLeft(), game.AdvertsCounted()));
    }

    private static GadgetScript Summon(Driver game)
    {
        game.Manager().CreateGadgetWithRewards();
        return game.Manager().Gadget!;
    }

    /// <summary>Turns gadgets down until one brings that bonus.</summary>
    private static void OpenOffer(Driver game, string title)
    {
        // The bonus cannot be chosen, so ten tries bound the search. Tapping takes the gadget off
        // the board, which lets the next Summon make a new one.
        for (var tries = 0; tries < 10; tries++)
        {
            game.TapAndSettle(Summon(game));
            if (game.Shows(title))
                return;
            game.TapAndSettle("Close");
        }

        Assert.Fail($"No gadget brought \"{title}\".");
    }
}
