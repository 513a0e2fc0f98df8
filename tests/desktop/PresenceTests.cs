/*
 * Drives Presence with a hand-set clock and notes what a component in the world hears of leaving,
 * returning and quitting. Pass moves the wall clock and then updates Presence once, as one frame
 * would. The world and Presence share one FrameTime, so the times that Witness writes down show
 * what the game believes the time to be.
 */
using Trovix.Desktop;

namespace Trovix.Tests;

public sealed class PresenceTests
{
    private readonly WallClock _wall = new();
    private readonly List<string> _heard = [];
    private readonly World _world;
    private readonly Presence _presence;

    public PresenceTests()
    {
        var time = new FrameTime(_wall);
        _world = new(new()
        {
            Scenes = [new("Only", new(100), () => Compose.Group("Only", new Witness(_heard)))],
            Resources = new(AssetFolder.BesideProgram),
            Time = time,
        });
        _world.Start();
        _presence = new(_world, time);
    }

    [Fact]
    public void A_sleep_is_an_absence_that_began_before_it()
    {
        // The jump of 3600 seconds within one update counts as the sleep: leaving is stamped 2 s,
        // before the jump, and the return 2 + 3600 s. The short steps after it add nothing.
        Pass(seconds: 2);
        Pass(seconds: 3600);
        Pass(seconds: 0);
        Pass(seconds: 1);
        Assert.Equal(["left 00:00:02", "back 01:00:02"], _heard);
    }

    [Fact]
    public void Quitting_while_minimised_keeps_the_moment_of_leaving()
    {
        Pass(seconds: 1, isMinimised: true);
        Pass(seconds: 2, isMinimised: true);
        Pass(seconds: 600, isMinimised: true);
        // The wall clock stands at 603 seconds here, yet quitting must still report second 1, when
        // the window was first seen minimised.
        _world.Quit();
        Assert.Equal(["left 00:00:01", "quit 00:00:01"], _heard);
    }

    private void Pass(int seconds, bool isMinimised = false)
    {
        _wall.Now += TimeSpan.FromSeconds(seconds);
        _presence.Update(isMinimised);
    }

    private sealed class WallClock : TimeProvider
    {
        /// <summary>
        /// Starting at midnight in UTC makes the time of day equal to the time passed, whatever the
        /// machine's time zone.
        /// </summary>
        public DateTimeOffset Now { get; set; } = DateTimeOffset.UnixEpoch;

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => Now;
    }

    private sealed class Witness(List<string> heard) : Component
    {
        protected override void OnFocus(bool hasFocus) => heard.Add($"{(hasFocus ? "back" : "left")} {Clock.Now.TimeOfDay}");

        protected override void OnQuit() => heard.Add($"quit {Clock.Now.TimeOfDay}");
    }
}
