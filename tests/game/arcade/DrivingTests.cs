/*
 * Drives the arcade car on an otherwise empty road and checks steering, collisions, jumps and
 * speed. Each test opens its own game with OnEmptyRoad, places what it needs, sends input and then
 * reads the car, the health in Control.width1 or stored counters. GameControl.IsOver tells whether
 * the run has ended. The car starts at x = 4, between lanes at 0 and 8.
 */
using Trovix.Arcade;
using static Trovix.Tests.TarvelRun;

namespace Trovix.Tests;

public sealed class DrivingTests
{
    /// <summary>
    /// With the camera rolled by 180 degrees the right key has to steer to x = 0, so that the car
    /// still goes the way the player sees.
    /// </summary>
    [Theory]
    [InlineData(Key.Left, 0, 0)]
    [InlineData(Key.D, 0, 8)]
    [InlineData(Key.Right, 180, 0)]
    public void A_key_changes_lane_at_once_and_never_leaves_the_road(Key key, float cameraRoll, float x)
    {
        using var game = OnEmptyRoad();
        Car_Script.cameraRotation = cameraRoll;

        game.Send(new InputEvent.KeyDown(key));
        Assert.Equal(x, Hero.Position.X);

        game.Send(new InputEvent.KeyUp(key));
        // The second press, now at the edge of the road, must leave the car there. Control keeps
        // its x of 4 throughout.
        game.PressKey(key);
        Assert.Equal((x, 4), (Hero.Position.X, Control.Position.X));
    }

    [Fact]
    public void Swipes_steer_and_jump_and_a_tap_does_neither()
    {
        using var game = OnEmptyRoad();
        game.Tap("600,400");
        Assert.Equal((4, true), (Hero.Position.X, Hero.motion.IsGrounded()));

        game.Swipe(Key.Right);
        game.Swipe(Key.Up);
        game.Tick();
        Assert.Equal((8, true), (Hero.Position.X, Hero.motion.IsJumping()));
    }

    [Fact]
    public void Two_thumbs_make_no_swipe_between_them_and_the_merge_game_gets_all_fingers_back()
    {
        using var game = OnEmptyRoad();
        // The fingers overlap without either one moving. Measuring from one finger's start to the
        // other's end would give a 600-unit swipe and a change of lane.
        game.Send(new InputEvent.FingerDown(1, new(300, 400)));
        game.Send(new InputEvent.FingerDown(2, new(900, 400)));
        game.Send(new InputEvent.FingerUp(1, new(300, 400)));
        game.Send(new InputEvent.FingerUp(2, new(900, 400)));
        Assert.Equal(4, Hero.Position.X);

        game.Scene(Core.SceneNames.Day);
        Assert.True(FlickControl.GetMultiTouchSupport());
    }

    /// <summary>
    /// Health starts at 200, so 190 means a cost of 10. Some hazards end the run with the bar still
    /// full, so health alone does not tell whether the run is over.
    /// </summary>
    [Theory]
    [InlineData('c', 190, false)]
    [InlineData('b', 185, false)]
    [InlineData('B', 200, false)]
    [InlineData('~', 180, false)]
    [InlineData('m', 180, false)]
    [InlineData('s', 180, false)]
    [InlineData('g', 0, true)]
    [InlineData('V', 200, true)]
    [InlineData('#', 200, true)]
    public void Nothing_is_driven_through_at_top_speed(char hazard, int health, bool endsRun)
    {
        // At 70 the car covers more than one unit per tick (70 / 60), so a hit must be found even
        // when the car would step past a thin hazard between two ticks.
        using var game = OnEmptyRoad(speed: 70);
        game.DriveInto(hazard);
        Assert.Equal((health, endsRun), (Control.width1, GameControl.IsOver));
    }

    [Fact]
    public void Changing_lane_into_the_side_of_a_train_is_a_crash()
    {
        using var game = OnEmptyRoad();
        // The train stands beside the car at the same z, so only the lane change can bring the two
        // together.
        game.World.Spawn(Scenes.Props.Train(2, 0), Hero.Position with { X = 0, Y = Lanes.Surface });
        game.PressKey(Key.Left);
        Assert.True(GameControl.IsOver);
    }

    [Fact]
    public void The_hit_that_empties_the_health_bar_is_survived_under_the_alarm()
    {
        using var game = OnEmptyRoad();
        // This hazard costs 10, so the first hit brings the bar to exactly 0. Only a hit taken at
        // 0 ends the run.
        Control.width1 = 10;
        game.DriveInto('c');
        Assert.Equal((0, false), (Control.width1, GameControl.IsOver));
        game.WaitUntil(() => Control.alarm.IsPlaying, atMost: 0.5);

        game.DriveInto('c');
        Assert.True(GameControl.IsOver);
    }

    [Fact]
    public void A_crate_stalls_the_car_and_the_gears_bring_it_back()
    {
        using var game = OnEmptyRoad();
        game.DriveInto('X');
        Assert.InRange(ThirdPersonController.walkSpeed, 1, 21);
        game.Wait(3);
        game.Expect("410");
    }

    /// <summary>
    /// The distance is speed times lead time: 40 * 0.15 puts the green car 6 units ahead, and 70 *
    /// 0.3 puts the orange one 21 ahead.
    /// </summary>
    [Theory]
    [InlineData('G', "greenCarCount", 40, 0.15f)]
    [InlineData('R', "redCarCount", 40, 0.4f)]
    [InlineData('O', "orangeCarCount", 70, 0.3f)]
    public void A_jump_clears_a_car_and_is_counted(char traffic, string key, int speed, float secondsBefore)
    {
        using var game = OnEmptyRoad(speed);
        Put(traffic, ahead: speed * secondsBefore);
        // A second car is passed in another lane during the same jump. The expected count of 1
        // shows that only the car jumped over counts.
        Put(traffic, ahead: speed * secondsBefore, lane: 0);
        game.PressKey(Key.Space);
        game.Wait(1);
        Assert.Equal((false, "1"), (GameControl.IsOver, game.Get(key)));
    }

    [Fact]
    public void The_fifty_first_jump_is_announced_once()
    {
        using var game = OnEmptyRoad();
        game.Set("greenCarCount", 50);
        // A count of 50 is not enough by itself. The announcement comes with the jump that makes
        // it 51.
        game.Wait(2);
        Assert.Equal("0", game.Get("showAcheivementGreen"));

        Put('G', ahead: 11);
        game.PressKey(Key.Up);
        game.Wait(2);
        Assert.Equal(("1", 3), (game.Get("showAcheivementGreen"), Control.tempCoinsCollected));
    }

    [Fact]
    public void The_speed_rises_at_miles_5_10_and_15_only()
    {
        using var game = OnEmptyRoad();
        // Each speed is read a mile after its threshold, when the change has surely happened. Mile
        // 21 shows that there is no further rise at 20.
        foreach (var (mile, speed) in ((int, string)[])[(4, "400"), (6, "500"), (11, "600"), (16, "700"), (21, "700")])
        {
            game.WaitUntil(() => GameControl.Miles == mile, atMost: 60);
            game.Expect(speed);
        }
    }
}
