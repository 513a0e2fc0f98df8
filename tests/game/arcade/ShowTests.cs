/*
 * Checks what the player is shown around a run: the demonstration drive, the swipe hints, the gift
 * box's animation and the dust at the start. The tests sample the display at set times or tick by
 * tick, and so depend on the game's timing as well as on its pictures.
 */
using Trovix.Arcade;
using Trovix.Core;
using static Trovix.Tests.TarvelRun;

namespace Trovix.Tests;

public sealed class ShowTests
{
    [Fact]
    public void The_first_launch_plays_the_demonstration_and_both_halves_of_the_hint_and_later_ones_neither()
    {
        using var game = Driver.Start();
        game.Scene(SceneNames.TarvelRun);
        game.Wait(0.5);
        // Sampled from 1.5 seconds on, one second apart. The second car performs the moves while
        // the player's own stays hidden.
        foreach (var (x, jumps) in ((float, bool)[])[(4, true), (8, false), (4, false), (4, false), (4, true)])
        {
            game.Wait(1);
            Assert.Equal((x, jumps, false), (Control.car2.Position.X, Control.car2.motion.IsJumping(), Hero.Object.IsShown));
        }

        // The demonstration is not marked as seen while it is still playing; the mark is there by
        // the time the hint runs.
        Assert.Equal("0", game.Get("counterZeroStatus"));
        var hint = game.World.Scenes.Root.Find("Swipes")!;
        game.WaitUntil(() => hint.Get<RightSwipeScript>() is { IsRunning: true, index: 7 });
        Assert.Equal(("1", GameControl.StartLine), (game.Get("counterZeroStatus"), Hero.Position));
        game.WaitUntil(() => hint.Get<UpSwipeSript>() is { IsRunning: true, index: 7 }, atMost: 2.5);
        game.WaitUntil(() => ThirdPersonController.walkSpeed > 0);
        Assert.Equal(10, ThirdPersonController.walkSpeed);

        game.Scene(SceneNames.TarvelRun);
        game.WaitUntil(() => IsDriving, atMost: 6);
    }

    [Fact]
    public void A_gift_box_twinkles_through_its_seven_frames_twice_a_second()
    {
        using var game = OnEmptyRoad();
        var material = Put('?', ahead: 60).Find("Beacon")!.Get<MeshView>().Material;
        var frames = new SortedSet<int>();
        for (var tick = 0; tick < Clock.TicksPerSecond / 2; tick++)
        {
            game.Tick();
            // The offset divided by the width of one frame gives its index: 3/7 over 1/7 is frame
            // 3. Rounding absorbs the float error.
            frames.Add((int)MathF.Round(material.TextureOffset.X / material.TextureScale.X));
        }

        // Half a second has to show all seven frames, and the sorted set brings them into order
        // whichever came first.
        Assert.Equal(Enumerable.Range(0, 7), frames);
    }

    [Fact]
    public void The_dust_puffs_three_times_at_the_start_of_every_run()
    {
        using var game = Start();
        game.Tap("Pause");
        game.Choose("Restart");
        var tops = new HashSet<float>();
        game.WaitUntil(() =>
        {
            // Puffs are told apart by their top edge, so one that stays on for many ticks counts
            // once.
            tops.UnionWith(Control.dust.Where(puff => puff.Enabled).Select(puff => puff.DisplayCordSprite.Min.Y));
            return IsDriving;
        });
        Assert.Equal([240, 300, 360], tops);
        Assert.DoesNotContain(Control.dust, puff => puff.Enabled);
    }
}
