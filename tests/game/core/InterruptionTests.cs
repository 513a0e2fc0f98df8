/*
 * Cuts moves short by a scene change, a kill or a restart, and checks that the board still adds
 * up. Begin starts a move and returns the board it must lead to; the test then makes the cut,
 * opens the day scene if the cut did not, and compares. Further tests stress the same rule with
 * random fingers, a gift that has no room yet and broken save records.
 */
using Trovix.Core;

namespace Trovix.Tests;

/// <summary>Whatever cuts a move short, the player has afterwards what it began with or what it ends in.</summary>
public sealed class InterruptionTests
{
    public enum Move
    {
        Drag,
        Merge,
        RaceStart,
        CallBack,
        BoxFall,
    }

    public enum Cut
    {
        BoostEnds,
        Kill,
        Quit,
    }

    /// <summary>
    /// Pairs each move with each cut, 5 × 3 = 15 cases, so a new enum member is covered without a
    /// change here, though Begin needs a branch for a new move.
    /// </summary>
    public static TheoryData<Move, Cut> Cases
    {
        get
        {
            TheoryData<Move, Cut> cases = [];
            foreach (var move in Enum.GetValues<Move>())
            {
                foreach (var cut in Enum.GetValues<Cut>())
                    cases.Add(move, cut);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void No_car_and_no_experience_is_lost_or_doubled(Move move, Cut cut)
    {
        using var game = Driver.Start().WithCars("#2&0#2&1", "#5&2", spots: 4).WithSpeedBoost(1).In(SceneNames.Night);

        // The countdown starts after 0.3 s, so the boost ends some ten ticks into the move.
        game.Tick(58);
        var expected = Begin(game, move);
        if (cut == Cut.BoostEnds)
        {
            game.WaitUntil(() => game.SceneName == SceneNames.Day, atMost: 0.35);
        }
        else
        {
            // The commit and one tick come before the cut, so the game reloads from a save made in
            // the middle of the move.
            game.Store.RequestCommit();
            game.Tick();
            (cut == Cut.Kill ? game.Kill : (Action<double>)game.Restart)(0);
            game.Scene(SceneNames.Day);
        }

        game.Wait(3);
        Assert.Equal(expected, game.Board());
        // A merge applied again after the reload would give 6, and a lost one 0.
        Assert.Equal(move == Move.Merge ? 3 : 0, game.Manager().playerProfile.playerExperience);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Three_wild_fingers_neither_make_nor_lose_a_car(int seed)
    {
        using var game = Driver.Start().WithCars("#1&0#1&1#1&2#1&3#2&4#2&5#3&6#3&7", spots: 9, lanes: 3).In(SceneNames.Day);
        var (dice, isDown) = (new Dice(seed), new bool[3]);
        // Trash is left out on purpose of the sum below: no target here may remove a car.
        Target Anywhere() => dice.Range(0, 10) is < 9 and var spot ? "Spot" + spot : "StartPoint";

        // Each round ends before the first random box would come.
        for (var round = 0; round < 6; round++)
        {
            // A step of 0 ticks lets two fingers act at the same moment.
            for (var end = game.Ticks + dice.Range(200, 900); game.Ticks < end; game.Tick(dice.Range(0, 4)))
            {
                var finger = dice.Range(0, isDown.Length);
                if (isDown[finger] = !isDown[finger])
                {
                    game.Press(Anywhere(), finger);
                }
                else
                {
                    game.MoveTo(Anywhere(), finger, ticks: 1);
                    game.Lift(finger);
                }

                game.Check();
            }

            game.Kill();
            // The new run starts with no finger down, so the flags must be cleared to match it.
            Array.Clear(isDown);
            game.Scene(SceneNames.Day);
            // A car of level n weighs 2^(n-1), so merging two equal cars keeps the sum. The start
            // gives 4 × 1 + 2 × 2 + 2 × 4 = 16.
            Assert.Equal(16, game.Manager().UnlockedSpots.Where(spot => spot.isTaken).Sum(spot => 1 << (spot.attachedCarId - 1)));
        }
    }

    /// <summary>
    /// The board is full when the gift is made, so it must outlive the kill as a waiting one. Two
    /// spots are then freed: the 9 takes the first, and the second stays empty even after another
    /// restart.
    /// </summary>
    [Fact]
    public void A_gift_that_waits_for_room_comes_once_after_a_kill()
    {
        using var game = Driver.Start().WithCars("#1&0#2&1#3&2#4&3", spots: 4).In(SceneNames.Day);
        game.Manager().createGiftBoxs(9);
        game.Wait(1);
        game.Kill();
        game.Scene(SceneNames.Day);
        game.Drag("Spot0", "Trash");
        game.Drag("Spot1", "Trash");
        game.Restart();
        game.Scene(SceneNames.Day);
        Assert.Equal("9 . 3 4", game.Board());
    }

    /// <summary>
    /// Skipped are a level that is no number, levels 99 and 0, spot 13 and a record without a spot.
    /// Spot 4 is claimed by a parked 6 and a racing 5, and the racing one gets it.
    /// </summary>
    [Fact]
    public void Records_that_make_no_sense_are_skipped_and_the_rest_is_restored()
    {
        using var game = Driver.Start().WithCars("#x&1#3&0#99&2#4&13#6&4#2", "#0&1#5&4").In(SceneNames.Day);
        Assert.Equal("3 . . . 5r .", game.Board());
        game.Expect("1/5");
    }

    /// <returns>The board that the move leaves.</returns>
    private static string Begin(Driver game, Move move)
    {
        switch (move)
        {
            // The finger is never lifted, so the car over the trash is not sold and must return to
            // spot 0.
            case Move.Drag:
                game.Press("Spot0");
                game.MoveTo("Trash");
                return "2 2 5r .";
            case Move.Merge:
                game.Drag("Spot0", "Spot1");
                return ". 3 5r .";
            case Move.RaceStart:
                game.Drag("Spot0", "StartPoint");
                return "2r 2 5r .";
            case Move.CallBack:
                game.Tick(10);
                game.Tap("Spot2");
                return "2 2 5 .";
            default:
                game.Tick(10);
                game.Manager().createGiftBoxs(7);
                return "2 2 5r 7";
        }
    }
}
