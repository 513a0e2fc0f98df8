/*
 * Tests 2D trigger contacts and ray casts. Positions given to At are in pixels, while SweepTo and
 * Raycast use world units of 100 pixels. Line builds a thin trigger that notes its enters and
 * exits in the Stage diary, which the tests read after ticking.
 */
namespace Trovix.Tests;

public sealed class Physics2DTests
{
    private readonly Stage _stage = new();

    [Fact]
    public void No_speed_carries_a_mover_through_thin_triggers_unseen_and_placing_it_sweeps_nothing()
    {
        Line("far").At(300, 0);
        Line("near").At(100, 0).Turned(30);
        Line("aside").At(200, 400);
        var car = _stage.World.Spawn(new BoxCollider2D(new(40, 20)));
        _stage.Tick();

        car.SweepTo(new(5000, 0, 0));
        Assert.Equal("near-enter far-enter far-exit near-exit", _stage.Tick());
        car.At(0, 0);
        Assert.Equal("", _stage.Tick());
        // The car is placed onto "far" and then swept one pixel within it, which reports no enter.
        car.At(300, 0).SweepTo(new(3.01f, 0, 0));
        Assert.Equal("", _stage.Tick());
    }

    [Fact]
    public void A_slow_mover_enters_once_per_crossing()
    {
        Line("line");
        var car = _stage.World.Spawn(new BoxCollider2D(new(40, 20)).At(-50, 0));
        _stage.Tick();
        // Half widths of 20 and 1 make them overlap while the car is within 21 pixels of the line,
        // so 100 steps from -50 cover one whole crossing.
        _stage.Spawn(() => car.SweepTo(car.Position + Pixels.Offset(1, 0)));

        Assert.Equal("line-enter line-exit", _stage.Tick(100));
    }

    [Theory]
    [InlineData(0, 10, "near")]
    [InlineData(0, 0.4f, null)]
    [InlineData(1.4f, 0, "far")]
    [InlineData(1.1f, 0, "near")]
    [InlineData(3, 10, null)]
    public void A_ray_hits_the_nearest_shown_collider(float from, float length, string? hit)
    {
        // In units, far spans 1 to 2, near 0.5 to 1.5, and the hidden box -0.3 to 0.7. A start at
        // 1.4 or 1.1 lies inside both shown boxes, and the expected one has the nearer centre.
        _stage.World.Spawn(new BoxCollider2D(new(100)).At(150, 0).Named("far"));
        _stage.World.Spawn(new BoxCollider2D(new(50)).At(100, 0).Scaled(2).Named("near"));
        _stage.World.Spawn(new BoxCollider2D(new(100)).At(20, 0)).Hidden();

        Assert.Equal(hit, _stage.World.Physics2D.Raycast(new(from, 0, 0), Vector3.UnitX, length)?.Object.Name);
    }

    private Stage.Actor Line(string name)
    {
        var line = _stage.Spawn().With(new BoxCollider2D(new(2, 200)) { IsTrigger = true });
        line.Stepping = step =>
        {
            // Stepping also hears life-cycle steps, which must stay out of the diary.
            if (step is "enter" or "exit")
                _stage.Note($"{name}-{step}");
        };
        return line;
    }
}
