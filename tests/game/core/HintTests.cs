/*
 * Checks which move the hand suggests after about three idle seconds, and that a touch hides it
 * and starts that wait anew.
 */
using Trovix.Core;

namespace Trovix.Tests;

public sealed class HintTests
{
    /// <summary>
    /// The pair of 3s goes before the pair of 1s; without a pair, the highest parked car is sent to
    /// race. With both lanes full, the hand points at the racing car that matches a parked one.
    /// </summary>
    [Theory]
    [InlineData("#1&0", "", "BuyCar", null)]
    [InlineData("#1&0#3&1#1&2#3&3", "", "Spot1", "Spot3")]
    [InlineData("#1&0#4&1#2&2#3&3", "", "Spot1", "StartPoint")]
    [InlineData("#1&0#2&1", "#2&2#5&3", "Spot2", null)]
    public void An_idle_player_is_shown_the_next_move_until_a_touch(string parked, string racing, string from, string? to)
    {
        using var game = Driver.Start().WithCars(parked, racing, spots: 4, lanes: 2).In(SceneNames.Day);
        var hand = game.Find(to is null ? "PointingHand" : "SweepingHand");
        bool Touches(string target) => Vector3.Distance(hand.Position, game.Find(target).Position) < 0.65f;
        game.Wait(2.8);
        Assert.False(hand.IsShown);

        game.WaitUntil(() => hand.IsShown, atMost: 0.3);
        Assert.True(Touches(from));
        game.WaitUntil(() => hand.IsShown && Touches(to ?? from), atMost: 2);
        game.Tap("360,260");
        Assert.False(hand.IsShown);
        game.WaitUntil(() => hand.IsShown, atMost: 3.1);
    }
}
