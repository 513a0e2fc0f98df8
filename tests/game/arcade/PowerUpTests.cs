/*
 * Picks up each power-up on an empty road and checks how long it lasts, what it protects against
 * and how it gives way to another. Durations are counted in ticks, 60 to the second, with two
 * ticks of slack. PickUp and DriveInto bring the car to an item or a hazard, so the time they take
 * counts towards the effect being measured.
 */
using Trovix.Arcade;
using static Trovix.Tests.TarvelRun;

namespace Trovix.Tests;

public sealed class PowerUpTests
{
    [Fact]
    public void The_shield_lasts_seven_seconds_and_is_no_help_against_rocks()
    {
        using var game = OnEmptyRoad();
        game.PickUp(PowerUpScript.Shield);
        var start = game.Ticks;
        // All six hazards must be met within the shield's seven seconds. The empty greenCarCount
        // shows that ramming a car is not counted as jumping it.
        foreach (var hazard in "gVcb~X")
            game.DriveInto(hazard);
        Assert.Equal((200, false, ""), (Control.width1, GameControl.IsOver, game.Get("greenCarCount")));
        game.WaitUntil(() => !CarBumperScript.shieldDisplay);
        Assert.Equal(7 * 60, game.Ticks - start, tolerance: 2d);

        game.PickUp(PowerUpScript.Shield);
        game.DriveInto('#');
        Assert.True(GameControl.IsOver);
    }

    [Theory]
    [InlineData(40)]
    [InlineData(70)]
    public void The_gun_keeps_firing_for_ten_seconds_and_pays_ten_coins_a_car(int speed)
    {
        using var game = OnEmptyRoad(speed);
        game.PickUp(PowerUpScript.Gun);
        var (start, cars) = (game.Ticks, 0);
        // New cars are sent only during the first nine seconds, so that the last one is met while
        // the gun still fires.
        for (; game.Ticks < start + 9 * 60; cars++)
        {
            // Switching between the lanes at x = 0 and x = 4 makes the gun prove itself right
            // after a lane change.
            game.PressKey(cars % 2 == 0 ? Key.Left : Key.Right);
            game.Wait(0.3);
            game.DriveInto('r');
        }

        Assert.Equal((false, cars * 10), (GameControl.IsOver, Control.tempCoinsCollected));
        game.WaitUntil(() => !Car_Script.gunMode);
        Assert.Equal(10 * 60, game.Ticks - start, tolerance: 2d);
        // The same hazard without the gun ends the run, which proves that the gun had been
        // clearing the way.
        game.DriveInto('r');
        Assert.True(GameControl.IsOver);
    }

    [Fact]
    public void A_gun_takes_the_place_of_a_shield_for_good()
    {
        using var game = OnEmptyRoad();
        game.PickUp(PowerUpScript.Shield);
        game.PickUp(PowerUpScript.Gun);
        // Eight seconds outlast the shield's seven, so a leftover shield timer would have run out
        // within the loop and shown any effect it has.
        for (var tick = 0; tick < 8 * 60; tick++, game.Tick())
            Assert.False(Hero.bumper.sheildSphr.Enabled || CarBumperScript.shieldDisplay);
    }

    /// <summary>
    /// The kit adds 70 but stops at 200: 60 becomes 130, while 131 would become 201.
    /// </summary>
    [Theory]
    [InlineData(60, 130)]
    [InlineData(131, 200)]
    public void A_repair_kit_gives_70_health_at_most(int before, int after)
    {
        using var game = OnEmptyRoad();
        Control.width1 = before;
        game.PickUp(PowerUpScript.RepairKit);
        Assert.Equal(after, Control.width1);
    }

    [Fact]
    public void The_first_hover_waits_under_its_hint_then_flies_tilts_lands_and_protects_for_two_seconds()
    {
        using var game = OnEmptyRoad();
        // With this value at 0 the hint is shown, and the car must stand still under it, so z is
        // the same 1.9 seconds later.
        game.Set("helicopterDetail", 0);
        game.PickUp(PowerUpScript.Hover);
        var z = Hero.Position.Z;
        game.Wait(1.9);
        Assert.Equal((z, true), (Hero.Position.Z, TarvelUIManager.instance.inGameTexts.accelerometer.IsRunning));

        // The key is held rather than pressed, because flying follows the tilt. By the time it is
        // checked the car is at x = 0 and 14 units up.
        game.Send(new InputEvent.KeyDown(Key.Left));
        game.Wait(1.1);
        Assert.Equal((0, 14), (Hero.Position.X, Hero.Position.Y));

        // A pause must not hand the flying car back to its wheels.
        game.PressKey(Key.Escape);
        game.Choose("Continue");
        game.Wait(1);
        z = Hero.Position.Z;
        game.Wait(1);
        // One second of flight has to cover 60 units, which would fail if the pause had put the
        // car back to driving.
        Assert.Equal(60, Hero.Position.Z - z, tolerance: 0.5f);
        game.WaitUntil(() => game.World.Scenes.Root.Find(Names.LaidCoin) is not null, atMost: 5);

        game.WaitUntil(() => Hero.motion.IsGrounded());
        game.DriveInto('g');
        // The gun is picked up while the landing protection still runs. Protection must end on
        // time all the same, with the car visible and the gun still active.
        game.PickUp(PowerUpScript.Gun);
        Assert.Equal((4, false), (Hero.Position.X, GameControl.IsOver));
        game.Wait(2);
        Assert.Equal((false, true), (CarBumperScript.IsProtected, Hero.carRendr.Enabled));
        game.WaitUntil(() => !Car_Script.gunMode, atMost: 9);
    }

    [Fact]
    public void A_tunnel_brings_a_hovering_car_down_before_its_mouth()
    {
        using var game = OnEmptyRoad();
        Control.StartSpecialSection(Control.road2, TunnelType.Brick);
        // The mouth lies 150 units before the road's position. Hover is picked up within 100 units
        // of it, too late for a full flight, so the landing has to come early.
        var mouth = Control.road2.Position.Z - 150;
        game.WaitUntil(() => Hero.Position.Z > mouth - 100);
        game.PickUp(PowerUpScript.Hover);
        game.WaitUntil(() => Hero.Position.Z > mouth);
        Assert.True(Hero.motion.IsGrounded());
        game.DriveUntil(() => !CarBumperScript.IsProtected, atMost: 2);
    }
}
