/*
 * Checks when a rewarded video pays, when it does not, and what the player sees when none can be
 * shown. Offer.Watch takes the callback that pays; the world is held while a video plays, and the
 * payment follows after the hold ends. Several tests therefore wait on IsHeld first and then step
 * game time to look at either side of the payment.
 */
using Trovix.Core;
using Trovix.Services;

namespace Trovix.Tests;

public sealed class AdvertTests
{
    private static readonly AdvertOffer Offer = new(AdsType.GADGET, "placement", "screen");

    [Fact]
    public void The_game_stands_still_under_a_video_which_pays_once_half_a_second_after_its_end()
    {
        using var game = Driver.Start().OnTheBoard();
        var (paid, askedAt) = (0, game.World.Clock.Elapsed);
        Offer.Watch(() => paid++);
        game.WaitUntil(() => !game.World.IsHeld, atMost: 3.1);
        Assert.Equal(askedAt, game.World.Clock.Elapsed);

        // 0.4 s is just short of the half second, and 0.4 + 0.15 = 0.55 s is just past it.
        game.Wait(0.4);
        Assert.Equal(0, paid);
        Assert.False(game.CanTouch("Open.leaderBoard"));

        game.Wait(0.15);
        Assert.Equal(1, paid);
        Assert.True(game.CanTouch("Open.leaderBoard"));
        game.Scene(SceneNames.Night);
        Assert.Equal(1, paid);
        Assert.Contains("Analytics: Ad_Complete reward=true placement_Id=placement ui_screen=screen", game.LogLines);
    }

    [Fact]
    public void A_video_closed_early_pays_nothing_and_neither_does_a_plain_one_after_it()
    {
        using var game = Driver.Start().OnTheBoard();
        Offer.Watch(() => Assert.Fail("A reward was paid."));
        game.Wait(2);
        game.PressKey(Key.Escape);
        Assert.False(game.World.IsHeld);
        game.Wait(2);

        // If the closed video had left its callback behind, this one could set it off and fail the
        // test.
        AdsManager.Instance.showAdOnStart();
        game.Wait(5);
    }

    [Theory]
    [InlineData("scene NightMode")]
    [InlineData("restart 0")]
    public void An_earned_reward_is_handed_to_the_asking_scene_before_it_ends(string ending)
    {
        using var game = Driver.Start().OnTheBoard();
        var (asker, gems) = (GameManager.Instance, GameManager.Instance.playerProfile.totalGems);
        // A payment after the scene has ended would find the asker not running and add 0, so only
        // a timely one gives the 7.
        Offer.Watch(() => asker.ChangeGems(asker.IsRunning ? 7 : 0));
        game.WaitUntil(() => !game.World.IsHeld);

        game.Run(ending + "\nwait 1");

        Assert.Equal((gems + 7).Digits(), game.Get("@_totalGems"));
    }

    [Fact]
    public void A_reward_comes_while_game_time_is_stopped()
    {
        using var game = Driver.Start().OnTheBoard();
        var isPaid = false;
        // At a scale of 0, a payment timed by the game clock would never come.
        game.World.Clock.Scale = 0;
        Offer.Watch(() => isPaid = true);

        game.WaitUntil(() => isPaid, atMost: 4);
    }

    [Theory]
    [InlineData("AdvertsReady", true, "No Video, Please try later")]
    [InlineData("NetworkReachable", false, "No Network Connection")]
    public void Without_a_video_the_player_is_told_why(string setting, bool waits, string message)
    {
        using var game = Driver.Start(settings: new() { [setting] = "false" }).OnTheBoard();
        Offer.Watch(() => Assert.Fail("A reward was paid."));
        game.Wait(0.5);
        // With no advert ready, the loading text shows at 0.5 s and the message has replaced it by
        // 3.3 s; with no network the message is there at 0.5 s and gone by 3.3 s.
        Assert.Equal((waits, !waits), (game.Shows("Loading video"), game.Shows(message)));

        game.Wait(2.8);
        Assert.Equal((false, waits), (game.Shows("Loading video"), game.Shows(message)));
    }
}
