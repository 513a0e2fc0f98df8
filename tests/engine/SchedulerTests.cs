/*
 * Tests routines, delayed calls and repeating calls on a Stage actor, counted in ticks of a
 * sixtieth of a second. Callbacks note words in the diary, and its order shows what ran first.
 * StartRoutine runs a routine up to its first real wait at once, so some notes can be read before
 * any tick.
 */
namespace Trovix.Tests;

public sealed class SchedulerTests
{
    private readonly Stage _stage = new();

    [Fact]
    public void A_second_is_sixty_ticks_and_a_time_scale_of_zero_stops_it()
    {
        var actor = _stage.Spawn();
        actor.StartRoutine(TwoSteps());
        actor.After(1, _stage.Noting("call"));
        Assert.Equal("first", _stage.Read());

        Assert.Equal("", _stage.Tick(59));
        _stage.World.Clock.Scale = 0;
        Assert.Equal("", _stage.Tick(100));
        _stage.World.Clock.Scale = 1;
        // The 59 ticks before the stop still count, so one more completes the second; the call
        // runs ahead of the routine.
        Assert.Equal("call second", _stage.Tick());
    }

    [Fact]
    public void Hiding_ends_a_routine_for_good_but_a_delayed_call_ends_only_with_its_object()
    {
        var actor = _stage.Spawn();
        actor.StartRoutine(TwoSteps());
        actor.After(1, _stage.Noting("call"));
        actor.After(3, _stage.Noting("too-late"));
        actor.Object.Hide();
        // Starting a routine on a hidden object does nothing, or a second "first" would be noted.
        actor.StartRoutine(TwoSteps());
        actor.Object.Show();
        actor.Object.DestroyAfter(2);

        Assert.Equal("first call", _stage.Tick(300));
    }

    [Fact]
    public void A_repeating_call_does_not_drift_and_can_cancel_itself()
    {
        var actor = _stage.Spawn();
        var calls = 0;
        void Count()
        {
            if (++calls == 1000)
                actor.Cancel(Count);
        }

        actor.Every(0.125f, Count, firstAfter: 0.125f);

        // 0.125 seconds are 7.5 ticks, so 6000 ticks hold 800 calls; rounding each to 8 ticks
        // would give 750.
        _stage.Tick(100 * 60);
        Assert.Equal(800, calls);
        _stage.Tick(100 * 60);
        Assert.Equal((1000, false), (calls, actor.IsPending(Count)));
    }

    [Fact]
    public void A_routine_waits_on_a_condition_and_ends_at_its_first_exception()
    {
        var isBusy = true;
        IEnumerator<Wait> Steps()
        {
            yield return Wait.While(() => false);
            _stage.Note("at-once");
            yield return Wait.While(() => isBusy);
            throw new InvalidOperationException();
        }

        var routine = _stage.Spawn().StartRoutine(Steps());
        Assert.Equal("at-once", _stage.Read());
        Assert.Equal("", _stage.Tick(5));
        isBusy = false;
        // The exception is logged, not thrown out of the tick, and a single "error" in five ticks
        // shows that the routine did not run again.
        Assert.Equal("error", _stage.Tick(5));
        Assert.False(routine.IsRunning);
    }

    private IEnumerator<Wait> TwoSteps()
    {
        _stage.Note("first");
        yield return Wait.Seconds(1);
        _stage.Note("second");
    }
}
