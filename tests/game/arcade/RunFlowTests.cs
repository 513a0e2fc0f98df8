/*
 * Follows a run from countdown to game over: pausing, crashing, continuing for an advert,
 * restarting and quitting. The tests compare what the running game shows with what it has stored
 * and how many scores it has posted. Most begin on an empty road, where only the hazards a test
 * places can end the run, so the outcome does not hang on chance.
 */
using Trovix.Arcade;
using Trovix.Core;
using Trovix.Services;
using static Trovix.Tests.TarvelRun;

namespace Trovix.Tests;

public sealed class RunFlowTests
{
    [Fact]
    public void The_countdown_ends_in_the_swipe_hint_on_the_first_run_only()
    {
        using var game = Driver.Start();
        game.Set("counterZeroStatus", 1);
        game.Scene(SceneNames.TarvelRun);
        var hints = TarvelUIManager.instance.inGameTexts;
        // The half second puts each later check, one second apart, inside a picture's time and not
        // on its edge.
        game.Wait(1.5);
        foreach (var picture in (string[])["3", "2", "1", "Go"])
        {
            game.Wait(1);
            Assert.Equal((true, "Sprites/Tarvel/" + picture), (hints.counter.IsRunning, hints.counter.Sprite!.Path));
        }

        game.Wait(4);
        Assert.Equal((true, false), (hints.swipe.IsRunning, IsDriving));
        game.Wait(0.5);
        Assert.Equal((false, true), (hints.swipe.IsRunning, IsDriving));

        game.Scene(SceneNames.TarvelRun);
        // The first run needed about ten seconds to start driving, so a limit of six proves that
        // the hint was left out.
        game.WaitUntil(() => IsDriving, atMost: 6);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_pause_of_any_length_stops_the_car_and_lets_it_go_on(double seconds)
    {
        using var game = OnEmptyRoad();
        game.PressKey(Key.Escape);
        var place = Hero.Position;
        game.PressKey(Key.Left);
        game.Wait(seconds);
        // Compares the whole position, so a lane change from the Left key fails here as much as
        // forward motion does.
        Assert.Equal(place, Hero.Position);

        game.PressKey(Key.Escape);
        game.Wait(1);
        game.PressKey(Key.Left);
        // At a speed of 40, one second covers about 40, and 35 leaves a little room for getting
        // going again.
        Assert.True(Hero.Position is { X: 0, Z: var z } && z > place.Z + 35);
    }

    [Theory]
    [InlineData('g')]
    [InlineData('#')]
    public void A_crash_saves_the_records_at_once_and_the_run_is_posted_once(char hazard)
    {
        using var game = OnEmptyRoad(wallet: 41);
        AdsManager.Instance.playerProfile = new(game.PlayerKey);
        game.DriveInto('*');
        game.WaitUntil(() => GameControl.Miles == 2);
        game.DriveInto(hazard);
        game.Tick();
        // Only one tick has passed since the crash, so the records must be stored without waiting
        // for a button. The wallet of 41 and one coin make 42.
        Assert.Equal(("42", "2", "13"), (game.Get("totalcoins"), game.Get("bestMiles"), game.Get("gamePlayTime")));
        Assert.Equal("2", TarvelUIManager.instance.gameOver.bestMile.Value);

        game.Choose("Restart");
        game.SkipAdvert();
        game.WaitUntil(() => IsDriving);
        game.Wait(1);
        Assert.Equal((1, "1"), (game.ScorePosts(), game.Get("AdCounter_tarvelGameOver")));
        Assert.Equal((0, 200, 42, true), (GameControl.Miles, Control.width1, Control.tempCoinsCollected, Hero.model.IsRunning));
    }

    /// <summary>
    /// The price of an offer climbs by 100 and stays at 600. With 399 coins the steps 100, 200 and
    /// 300 are met and 400 is not, which gives three offers. With 600 all six steps are met, and
    /// the seventh offer asks for 600 again.
    /// </summary>
    [Theory]
    [InlineData(99, 0)]
    [InlineData(100, 1)]
    [InlineData(399, 3)]
    [InlineData(600, 7)]
    public void Each_offer_to_continue_needs_a_hundred_coins_more_up_to_600(int wallet, int offers)
    {
        using var game = OnEmptyRoad(wallet: wallet);
        AdsManager.Instance.playerProfile = new(game.PlayerKey);
        for (var taken = 0; taken < offers; taken++)
        {
            game.DriveInto('r');
            game.Choose("WatchAd");
            game.WaitUntil(() => IsDriving, atMost: 10);
            // The wallet is unchanged after each continuation: the coins are a condition, not a
            // payment. The score is not posted while the run can still go on.
            Assert.Equal((200, wallet, 0), (Control.width1, Control.tempCoinsCollected, game.ScorePosts()));
        }

        game.DriveInto('r');
        // At 600 coins the offer comes yet again and has to be declined, while a smaller wallet is
        // past its last offer and goes on to the end by itself.
        if (wallet >= 600)
            game.Choose("Decline");
        game.Wait(7);
        Assert.Equal((true, 1), (game.CanTouch("Restart"), game.ScorePosts()));
    }

    [Theory]
    [InlineData('g')]
    [InlineData('V')]
    [InlineData('T')]
    [InlineData('#')]
    public void A_run_that_is_continued_after_a_crash_drives_on(char hazard)
    {
        // A hundred coins are just enough for the first offer.
        using var game = OnEmptyRoad(wallet: 100);
        game.DriveInto(hazard);
        game.Choose("WatchAd");
        game.WaitUntil(() => IsDriving, atMost: 10);
        var z = Hero.Position.Z;
        game.Wait(3);
        Assert.Equal((false, true), (GameControl.IsOver, Hero.Position.Z > z + 30));
    }

    [Fact]
    public void An_Escape_that_comes_too_late_to_pause_does_not_decline_the_offer()
    {
        using var game = OnEmptyRoad(wallet: 100);
        game.DriveInto('#');
        // Several presses in a row cover the moments between the crash and the offer. If one of
        // them counted as a refusal, the advert button would not become touchable.
        for (var press = 0; press < 8; press++)
            game.PressKey(Key.Escape);
        game.WaitUntil(() => game.CanTouch("WatchAd"), atMost: 1);
    }

    [Fact]
    public void Quitting_from_the_pause_keeps_the_distance_but_not_the_coins_and_leaves_nothing_behind()
    {
        using var game = OnEmptyRoad(wallet: 5);
        game.DriveInto('*');
        game.WaitUntil(() => GameControl.Miles == 1);
        // Picked up so that there is an effect to leave behind: if hovering outlived the scene,
        // the car could miss the hazard that must end the next run.
        game.PickUp(PowerUpScript.Hover);
        game.Tap("Pause");
        game.Choose("Quit");
        game.WaitUntil(() => game.SceneName == SceneNames.Day, atMost: 4);
        // The stored wallet is still 5 although a coin was collected, whereas a crash does store
        // it. A clock scale other than 1 would carry the pause over into the next scene.
        Assert.Equal(("5", "1", 1), (game.Get("totalcoins"), game.Get("bestMiles"), game.World.Clock.Scale));

        game.Scene(SceneNames.TarvelRun);
        game.WaitUntil(() => IsDriving);
        game.DriveInto('g');
        Assert.True(GameControl.IsOver);
    }

    [Fact]
    public void The_bot_declines_the_offer_and_starts_again()
    {
        using var game = OnEmptyRoad(wallet: 500);
        game.DriveInto('#');
        game.Run("bot 0.25");
        // The advert counter shows that the bot came through the game over screen and did not just
        // continue the old run.
        Assert.Equal((true, "1"), (IsDriving, game.Get("AdCounter_tarvelGameOver")));
    }

    [Fact]
    public void The_stored_switches_silence_a_run()
    {
        using var game = Driver.Start();
        game.Set("backgroundMusic", 1);
        game.Set("InternalSound", 1);
        game.Scene(SceneNames.TarvelRun);
        // Collected once, after loading, and then checked in each tick. Nobody steers, so the run
        // ends by itself and the sounds of the game over are covered too.
        var sources = game.World.Scenes.Root.Tree().SelectMany(found => found.Components).OfType<AudioSource>().ToList();
        game.WaitUntil(
            () =>
            {
                Assert.DoesNotContain(sources, source => source is { IsPlaying: true, Mute: false });
                return game.CanTouch("Restart") && game.World.Clock.Elapsed > 50;
            },
            atMost: 90);
    }
}
