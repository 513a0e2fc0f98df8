/*
 * Checks when the police car shows itself and when a crash plays the cut scene. IsSeen projects a
 * point onto the 1200 by 800 canvas, so the tests judge what the player would see rather than
 * distances on the road. Control holds the police car, the second car and the cut scene's state.
 */
using Trovix.Arcade;
using static Trovix.Tests.TarvelRun;

namespace Trovix.Tests;

public sealed class PoliceTests
{
    private static bool IsSeen(Vector3 point) => Control.view.ToCanvas(point) is { X: > 0 and < 1200, Y: > 0 and < 800 };

    /// <summary>
    /// A chase needs both sight and siren. The point tested lies 2 units above the car's position,
    /// so it is its body that must be in view.
    /// </summary>
    private static bool IsChasing =>
        IsSeen(Control.police.Position + Vector3.UnitY * 2) && Control.police.Object.Get<AudioSource>().IsPlaying;

    [Fact]
    public void The_police_close_in_at_the_start_and_after_a_knock_and_again_in_the_run_after_a_crash()
    {
        using var game = OnEmptyRoad();
        game.WaitUntil(() => IsChasing, atMost: 2);
        game.Wait(7);
        Assert.False(IsSeen(Control.police.Position + Vector3.UnitY * 2));
        game.DriveInto('c');
        game.WaitUntil(() => IsChasing, atMost: 2);

        game.DriveInto('g');
        game.Choose("Restart");
        game.SkipAdvert();
        game.WaitUntil(() => IsDriving);
        game.WaitUntil(() => IsChasing, atMost: 3);
    }

    /// <summary>
    /// The scene needs both a fitting hazard and a spaceCount of 0: 'g' plays it at 0 but not at 1,
    /// and '#' does not even at 0.
    /// </summary>
    [Theory]
    [InlineData('g', 0, true)]
    [InlineData('V', 0, true)]
    [InlineData('#', 0, false)]
    [InlineData('g', 1, false)]
    public void Only_a_crash_on_the_city_road_plays_the_cut_scene_between_the_panels(char hazard, int trips, bool plays)
    {
        using var game = OnEmptyRoad();
        TunnelSpaceCollider.spaceCount = trips;
        game.DriveInto(hazard);
        game.Wait(2.5);
        // After 2.5 seconds exactly one of the two is on: the cut scene, or the panel that
        // otherwise follows it.
        Assert.Equal((plays, !plays), (Control.policeScene.animationPlay, Control.showGameOverPopUp));
        Assert.Equal(plays, Control.car2.Object.IsShown
            && Control.view.ToCanvas(Control.car2.Position) is { Y: > 300 and < 620 });
        game.WaitUntil(() => Control.showGameOverPopUp, atMost: 1.5);
    }

    [Theory]
    [InlineData("WatchAd")]
    [InlineData("Decline")]
    public void Leaving_in_the_middle_of_the_cut_scene_brings_back_the_road_and_the_camera(string choice)
    {
        using var game = OnEmptyRoad(wallet: 100);
        game.DriveInto('g');
        game.Choose(choice);
        // Declining leads to a fresh run by way of Restart and an advert, while watching leads
        // straight back to the road. Both must end in the same clean state.
        if (choice == "Decline")
        {
            game.Choose("Restart");
            game.SkipAdvert();
        }

        game.WaitUntil(() => IsDriving, atMost: 12);
        game.Wait(1);
        Assert.True(IsSeen(Hero.Position) && Hero.motion.IsGrounded() && !Control.car2.Object.IsShown);
    }
}
