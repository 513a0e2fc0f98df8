/*
 * Tests the flights through the neon tunnel: how long they last, their waves of asteroids, and
 * every way of interrupting, leaving or repeating them. FlyIntoSpace turns the piece ahead into a
 * tunnel and drives until the level has begun; Interrupt then crashes or pauses and proves that
 * time and asteroids stand still. Both work on the static state of the current run, so a started
 * game must come first.
 */
using Trovix.Arcade;
using Trovix.Core;
using Trovix.Services;
using static Trovix.Tests.TarvelRun;
using Tags = Trovix.Arcade.Tags;

namespace Trovix.Tests;

public sealed class SpaceLevelTests
{
    /// <summary>
    /// Queried afresh on each use, and without asteroids that are destroyed but still listed.
    /// </summary>
    private static SceneObject[] Asteroids =>
        [.. World.Current.Scenes.Root.Children.Where(found => found is { Tag: Tags.Asteroid, IsDestroyed: false })];

    [Fact]
    public void Trips_last_20_40_and_60_seconds_unhurt_and_lead_out_of_the_city_and_back_in_turn()
    {
        using var game = Start();
        // The length grows by 20 seconds and stays at 60 from the third trip on, while the
        // landscape behind the tunnel alternates.
        foreach (var (seconds, beyond) in ((int, Landscape)[])
            [(20, Landscape.Snow), (40, Landscape.City), (60, Landscape.Snow), (60, Landscape.City)])
        {
            FlyIntoSpace(game);
            Assert.Equal(seconds, Control.timeLeft, 1.0);
            // Damages the car on purpose, so that the 200 expected after the flight shows it is
            // restored on leaving.
            Control.width1 = 30;
            game.DriveUntil(() => !Control.IsFlying, atMost: seconds);
            Assert.Equal((false, 200, 40), (Control.inSpaceLevel, Control.width1, ThirdPersonController.walkSpeed));
            Assert.Empty(Asteroids);

            var (z, wallet) = (Hero.Position.Z, Control.tempCoinsCollected);
            game.DriveUntil(() => Hero.Position.Z > z + 280);
            Assert.True(Control.tempCoinsCollected > wallet);
            // The piece with the smaller Z is the nearer one. Which of the two that is changes as
            // the pieces take turns, so neither can be named outright.
            var piece = Control.road1.Position.Z < Control.road2.Position.Z ? Control.road1 : Control.road2;
            Assert.True((beyond == Landscape.City ? piece.city : piece.snow).IsShown);
            Assert.Same(beyond == Landscape.City ? Control.ingameBgAudio : Control.snowBgAudio, Control.music.Playing);
        }
    }

    [Fact]
    public void The_waves_are_wide_pairs_then_narrow_pairs_then_single_asteroids()
    {
        using var game = InSpace();
        var (seen, waves) = (new HashSet<SceneObject>(), new List<string>());
        game.DriveUntil(() =>
        {
            // The filter passes only asteroids not seen before, and the pattern skips ticks that
            // bring none. Two new ones at X 0 and 8 are recorded as "0+8".
            if (Asteroids.Where(seen.Add).Select(asteroid => asteroid.Position.X.Digits()).ToArray() is [_, ..] lanes)
                waves.Add(string.Join('+', lanes));
            return !Control.IsFlying;
        });
        Assert.Equal([.. Enumerable.Repeat("0+8", 21), .. Enumerable.Repeat("1+7", 9)], waves[..30]);
        // Only single lanes may follow the first 30 waves; a late pair would add an entry such as
        // "1+7".
        Assert.Equal(["0", "4", "8"], waves[30..].Distinct().Order());
    }

    [Theory]
    [InlineData(true, "Restart", true)]
    [InlineData(true, "WatchAd", false)]
    [InlineData(false, "Restart", true)]
    [InlineData(false, "Continue", true)]
    public void After_a_hit_or_a_pause_the_run_goes_on_with_sound_and_controls(bool isHit, string choice, bool staysInSpace)
    {
        using var game = InSpace();
        Interrupt(game, isHit);
        game.Choose(choice);
        if (choice == "Restart")
            game.SkipAdvert();
        game.WaitUntil(() => !game.World.IsHeld && Hero.Enabled && !GameControl.pausePrss);
        game.Tick();
        Assert.Equal((staysInSpace, false, false), (Control.inSpaceLevel, Control.music.Mute, Control.effects[1].Mute));
        // The first trip lasts 20 seconds and is interrupted after 3, so about 17 are left unless
        // a restart sets the time back.
        Assert.Equal(choice == "Restart", Control.timeLeft >= 18);

        var miles = GameControl.Miles;
        game.DriveUntil(() => GameControl.Miles == miles + 2);
        Assert.Equal((true, false), (IsDriving, Control.loader.Enabled));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Giving_up_in_space_ends_the_run_once_and_the_next_run_starts_afresh(bool isHit)
    {
        // On the road 500 coins would bring an offer to continue, so its absence after quitting is
        // not for want of coins.
        using var game = InSpace(wallet: 500);
        AdsManager.Instance.playerProfile = new(game.PlayerKey);
        Interrupt(game, isHit);
        game.Choose("Quit");
        if (isHit)
        {
            game.Wait(2);
            Assert.Equal((false, false), (game.CanTouch("WatchAd"), Control.policeScene.IsRunning));
            game.Choose("Restart");
            game.SkipAdvert();
        }
        else
        {
            game.WaitUntil(() => game.SceneName == SceneNames.Day);
            game.Scene(SceneNames.TarvelRun);
        }

        game.WaitUntil(() => IsDriving);
        Assert.Equal((1, Landscape.City, false), (game.ScorePosts(), Control.Landscape, Control.neonTunnel1.IsShown));
        FlyIntoSpace(game);
        // A new run begins again with the shortest trip; 40 here would mean that the count of
        // trips had survived.
        Assert.Equal(20, Control.timeLeft);
        game.Tap("Pause");
        game.Choose("Continue");
    }

    [Fact]
    public void Trying_space_again_from_the_pause_posts_the_run_only_when_it_ends()
    {
        using var game = InSpace();
        AdsManager.Instance.playerProfile = new(game.PlayerKey);
        Interrupt(game, isHit: false);
        game.Choose("Restart");
        game.SkipAdvert();
        game.WaitUntil(() => Control.IsFlying && Hero.Enabled && !GameControl.pausePrss);
        // Starting the flight again is part of the same run, so the score is posted only after
        // quitting below.
        Assert.Equal(0, game.ScorePosts());

        game.Tap("Pause");
        game.Choose("Quit");
        game.WaitUntil(() => game.SceneName == SceneNames.Day);
        Assert.Equal(1, game.ScorePosts());
    }

    [Fact]
    public void A_pause_in_the_last_moment_holds_the_win_until_it_is_over()
    {
        using var game = InSpace();
        game.DriveUntil(() => Control.timeLeft == 1);
        // Places the pause 54 ticks after the counter reaches 1, when the win is about to happen.
        var end = game.Ticks + 54;
        game.DriveUntil(() => game.Ticks >= end);
        Interrupt(game, isHit: false, after: 0);
        game.Choose("Continue");
        // Reaching the road speed of 40 shows that the win was delayed by the pause and not lost.
        game.WaitUntil(() => Hero.motion.GetSpeed() > 39, atMost: 2);
    }

    [Fact]
    public void A_hovering_car_comes_down_before_the_tunnel_and_stops_with_room_for_the_waves()
    {
        using var game = OnEmptyRoad(speed: 70);
        game.PickUp(PowerUpScript.Hover);
        Control.StartSpecialSection(Control.road2, TunnelType.Neon);
        // The piece begins 150 before its position, so this is the moment of entering it.
        game.WaitUntil(() => Hero.Position.Z > Control.road2.Position.Z - 150);
        Assert.True(Hero.motion.IsGrounded());
        game.Wait(2.5);
        Assert.InRange(Hero.Position.Z - Control.road2.Position.Z, -95, -80);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_monkey_breaks_nothing_in_space(int seed)
    {
        using var game = Start(seed);
        FlyIntoSpace(game);
        // No assertion follows: the test fails only if the random input makes something throw.
        game.Run("monkey 0.5");
    }

    private static Driver InSpace(int wallet = 0)
    {
        var game = Start(wallet: wallet);
        FlyIntoSpace(game);
        return game;
    }

    /// <summary>Makes the piece after the next checkpoint a neon tunnel, and drives into it.</summary>
    private static void FlyIntoSpace(Driver game)
    {
        var ahead = Control.road1.Position.Z > Control.road2.Position.Z ? Control.road1 : Control.road2;
        // Clears the road, so that nothing on the way to the tunnel can cost health or end the
        // run.
        Control.DestroyCarObjects();
        Control.StartSpecialSection(ahead, TunnelType.Neon);
        game.DriveUntil(() => Control.inSpaceLevel);
    }

    private static void Interrupt(Driver game, bool isHit, double after = 3)
    {
        var end = game.Ticks + after * Clock.TicksPerSecond;
        game.DriveUntil(() => game.Ticks >= end);
        // The early waves leave just the middle lane free, so steering left from there brings
        // about the hit.
        game.PressKey(isHit ? Key.Left : Key.Escape);
        game.Wait(1.5);
        // Summing the positions reveals movement without following single asteroids. The wait
        // before it lets the crash or pause take hold first.
        var standing = (Control.timeLeft, Asteroids.Sum(asteroid => asteroid.Position.Z));
        game.Wait(2);
        Assert.Equal(standing, (Control.timeLeft, Asteroids.Sum(asteroid => asteroid.Position.Z)));
    }
}
