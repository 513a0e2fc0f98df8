/*
 * Tests Animator clips and Spline on a world that runs sixty ticks a second. Clips report through
 * the Stage diary or through counters, so the tests can tell on which tick an event fired and how
 * often. The spline test needs no ticks and only measures points.
 */
namespace Trovix.Tests;

public sealed class MotionTests
{
    private readonly Stage _stage = new();

    [Theory]
    [InlineData(0.001f, 1)]
    [InlineData(0.3f, 18)]
    [InlineData(1, 60)]
    [InlineData(2.5f, 150)]
    public void A_clip_fires_each_event_once_and_ends_on_time(float seconds, int ticks)
    {
        var clip = new Clip(seconds).At(0, _stage.Noting("start")).At(0.5f, _stage.Noting("half")).Then(_stage.Noting("end"));
        var animator = _stage.World.Spawn(Animator.Playing(clip));

        Assert.DoesNotContain("end", _stage.Tick(ticks - 1), StringComparison.Ordinal);
        // The shortest clip fits its three events into a single tick, so only the ending is
        // compared.
        Assert.EndsWith("end", _stage.Tick(), StringComparison.Ordinal);
        Assert.Equal("", _stage.Tick(ticks));
        // A clip given to Animator.Playing can be replayed under the name "default".
        animator.Play("default");
        Assert.Equal("start half end", _stage.Tick(2 * ticks));
    }

    [Fact]
    public void A_loop_keeps_its_period_when_that_is_no_whole_number_of_ticks()
    {
        var (starts, ends) = (0, 0);
        _stage.World.Spawn(Animator.Playing(new Clip(0.07f, loop: true).At(0, () => starts++).Then(() => ends++)));

        // 422 ticks are 7.033 seconds, or 100.47 periods of 0.07: 101 starts and 100 ends. Periods
        // rounded up to five ticks would give only 84 ends.
        _stage.Tick(7 * 60 + 2);

        Assert.Equal((101, 100), (starts, ends));
    }

    [Fact]
    public void An_event_that_plays_another_state_ends_the_clip_and_a_trigger_waits_its_turn()
    {
        var animator = _stage.World.Spawn(new Animator());
        // Switching to idle from inside the clip must suppress its end, so "opened" is never
        // noted; the trigger set meanwhile waits for idle to finish.
        animator["open"] = new Clip(0.01f).At(0.5f, () => animator.Play("idle")).Then(_stage.Noting("opened"));
        animator["idle"] = new Clip(0.5f).Then(_stage.Noting("idled"));
        animator["close"] = new Clip(0.5f).Then(_stage.Noting("closed"));
        animator.Play("open");
        animator.SetTrigger("close");

        Assert.Equal("idled closed", _stage.Tick(120));
    }

    [Fact]
    public void Equal_steps_along_a_spline_cover_equal_distances_however_its_points_are_spaced()
    {
        Vector3[] onCircle = [.. new[] { 0, 20, 45, 80, 125, 170, 215, 260, 300, 335 }
            .Select(degrees => new Vector3(float.CosPi(degrees / 180f), float.SinPi(degrees / 180f), 0))];
        var spline = _stage.World.Spawn(Spline.Through(onCircle, closed: true).At(300, 0));

        var steps = Enumerable.Range(0, 100)
            .Select(i => Vector3.Distance(spline.PointAt(i / 100f), spline.PointAt((i + 1) / 100f)));

        Assert.Equal(2 * MathF.PI, spline.Length, 0.05f);
        Assert.All(steps, step => Assert.Equal(spline.Length / 100, step, 0.0005f));
        // At(300, 0) moves the circle by 3 units, at 100 pixels a unit, so the closed curve ends
        // at its first point, 3 + 1.
        Assert.Equal(0, Vector3.Distance(new(4, 0, 0), spline.PointAt(1)), 0.001f);
    }
}
