/*
 * Checks that a one-time relay sends its message once though two colliders touch it in the same
 * step, then hides, and that Show arms it again.
 */
using Trovix.Core;

namespace Trovix.Tests;

public sealed class EffectTests
{
    [Fact]
    public void A_one_time_contact_relay_that_two_colliders_touch_at_once_broadcasts_once_per_showing()
    {
        using var game = Driver.Start();
        var heard = 0;
        game.World.Events.Listen("bump", () => heard++);
        var relay = new MessageEventOnCollision { MsgEventName = "bump", isOneTimeEvent = true };
        game.World.Spawn(relay.With(new BoxCollider(Vector3.One) { IsTrigger = true }));
        // Neither collider is given a position, so both overlap the relay at once.
        game.World.Spawn(new BoxCollider(Vector3.One));
        game.World.Spawn(new BoxCollider(Vector3.One));
        game.Tick(2);
        Assert.Equal((1, false), (heard, relay.Object.IsShown));

        relay.Object.Show();
        game.Tick(2);
        Assert.Equal(2, heard);
    }
}
