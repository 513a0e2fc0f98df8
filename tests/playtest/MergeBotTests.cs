/*
 * Lets a bot play the merge game and checks that a player can always get further. The first test
 * plays a new game to the last parking spot and times the stages on the way, noting which tutorial
 * chapters came up. The second sends random input, restarts, and then demands one more merge from
 * the bot.
 */
using Trovix.Core;
using Trovix.Screens;

namespace Trovix.Tests;

public sealed class MergeBotTests
{
    [Fact]
    public void A_new_player_is_led_through_every_chapter_at_the_intended_pace()
    {
        using var game = Driver.Start();
        HashSet<tutorial> seen = [];
        double MinutesUntil(Func<GameManager, bool> goal)
        {
            // Stops early once the goal holds. The result is the driver's whole tick count in
            // minutes, with no earlier reading subtracted.
            game.Bots.Play(60, until: () =>
            {
                if (game.World.Find<TutorialManager>()?.Current is { } chapter)
                    seen.Add(chapter.currentLevel);
                return game.World.Find<GameManager>() is { } manager && goal(manager);
            });
            return game.Ticks / (60.0 * Clock.TicksPerSecond);
        }

        Assert.InRange(MinutesUntil(manager => manager.maxLevelActiveCarId >= 4), 0, 4);
        Assert.InRange(MinutesUntil(manager => manager.maxLevelActiveCarId >= 8), 8, 20);
        Assert.InRange(MinutesUntil(manager => manager.maxLevelActiveCarId >= 11), 25, 60);
        MinutesUntil(manager => manager.playerProfile.activeParkingSpot == Balance.MostSpots && !manager.isTutorialOn);

        Assert.Equal(Enum.GetValues<tutorial>(), seen.Order());
        Assert.All(game.Tutorial().chapters, chapter => Assert.True(chapter.CompletedTutorialCount));
        var profile = game.Manager().playerProfile;
        Assert.Equal((Balance.MostSpots, Balance.MostLanes), (profile.activeParkingSpot, profile.activeTrackStripe));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Play_goes_on_after_the_monkey(bool isLate)
    {
        using var game = Driver.Start();
        // Cars 25 stand on spots 0 and 1, so a pair is ready to merge.
        if (isLate)
            game.WithCars("#25&0#25&1#26&2#14&3", racing: "#30&4#29&5#27&6", Balance.MostSpots, Balance.MostLanes);
        game.Run("monkey 3\nrestart 0\nbot 0.5");

        (int, int) Standing() =>
            (game.Store.GetInt(game.KeyOf("@_levelId")), game.Store.GetInt(game.KeyOf("@_playerExperience")));
        var before = Standing();
        // Tuples compare the level first, so (3, 0) beats (2, 90) although experience fell.
        game.Bots.Play(5, until: () => Standing().CompareTo(before) > 0);
        Assert.True(Standing().CompareTo(before) > 0, $"No merge was made: {game.Look()}");
    }
}
