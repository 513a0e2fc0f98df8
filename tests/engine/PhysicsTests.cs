/*
 * Tests the CharacterController, its trigger contacts and its hits on solids. The constructor lays
 * two road pieces with their top at height 0 and a seam at z 150, then spawns a car with a trigger
 * bumper ahead of it. The Witness on the car notes "+name", "-name" or the bare name of a solid.
 * Move returns its collision flags and reports hits at once, while trigger contacts are read after
 * a tick.
 */
namespace Trovix.Tests;

public sealed class PhysicsTests
{
    private readonly Stage _stage = new();
    private readonly CharacterController _car;
    private readonly Witness _witness;

    public PhysicsTests()
    {
        Put("Road", new(20, 1, 300), new(0, -0.5f, 0));
        Put("Road", new(20, 1, 300), new(0, -0.5f, 300));
        _witness = new(_stage);
        var bumper = new BoxCollider(new(2, 1, 1)) { IsTrigger = true }.At(0, 0, 2);
        // The car is 1 high, so a centre at 0.51 leaves a gap of 0.01 above the road.
        _car = _stage.World.Spawn(new CharacterController(new(2, 1, 4)).With(_witness).Holding(bumper).At(0, 0.51f, 0));
    }

    [Fact]
    public void A_sweep_meets_thin_triggers_in_order_and_a_placing_only_what_it_lands_on()
    {
        Put("far", new(2, 2, 0.1f), new(0, 1, 20), isTrigger: true);
        Put("near", new(2, 2, 0.1f), new(0, 1, 10), isTrigger: true);
        _car.Move(new(0, 0, 30));
        Assert.Equal("+near +far -near -far", _stage.Tick());

        // Going back from z 30 to 10 jumps over "far" without a contact. Three ticks show that
        // staying inside "near" is not reported again.
        _car.At(0, 0.51f, 10);
        Assert.Equal("+near", _stage.Tick(3));
        _car.At(4, 0.51f, 10);
        Assert.Equal("-near", _stage.Tick());

        _car.Move(new(0, 0, 5));
        // Placing the car after a Move in the same tick must not join the two positions into a
        // sweep, which would cross "far".
        _car.At(0, 0.51f, 23);
        Assert.Equal("", _stage.Tick());
    }

    [Theory]
    [InlineData(true, 40, -40, "+it -it")]
    [InlineData(false, 40, -40, "it")]
    [InlineData(true, 40, 40, "")]
    public void What_moves_is_met_by_its_motion_relative_to_the_car(bool isTrigger, float carStep, float ownStep, string expected)
    {
        var other = Put("it", new(2, 2, 0.1f), new(0, 1, 20), isTrigger);
        // The other body moves first. In the solid case it is already at -20 when the car sets
        // off, so only relative motion can find the hit; with equal steps the two never meet.
        other.Object.Translate(new(0, 0, ownStep));
        _car.Move(new(0, 0, carStep));
        Assert.Equal(expected, _stage.Tick());
    }

    [Fact]
    public void A_trigger_that_is_switched_off_reports_no_exit_and_is_entered_anew()
    {
        var gate = Put("gate", new(9), default, isTrigger: true);
        Assert.Equal("+gate", _stage.Tick());
        gate.Enabled = false;
        Assert.Equal("", _stage.Tick());
        gate.Enabled = true;
        Assert.Equal("+gate", _stage.Tick());
    }

    [Fact]
    public void The_car_comes_out_of_the_road_stays_grounded_over_a_seam_and_stops_at_a_wall()
    {
        Put("wall", new(20, 5, 0.1f), new(0, 0, 200));
        // Starts the car sunk in the road. The first Move must lift it out, and the 100 moves of
        // 1.9 then carry it to z 190, across the seam.
        _car.At(0, -0.6f, 0);
        for (var tick = 0; tick < 100; tick++)
            Assert.Equal(CollisionFlags.Below, _car.Move(new(0, tick % 2 * -0.1f, 1.9f)));
        Assert.Equal(CollisionFlags.Below | CollisionFlags.Sides, _car.Move(new(3, 0, 50)));
        // The wall's face is at 199.95; less the car's half length of 2 and the gap of 0.01 that
        // is 197.94. The sideways 3 is kept in full.
        Assert.True(Vector3.Distance(new(3, 0.51f, 197.94f), _car.Position) < 0.001f);
        Assert.Equal(CollisionFlags.None, _car.Move(new(0, 1, 0)));
    }

    [Theory]
    [InlineData("destroy")]
    [InlineData("trigger")]
    [InlineData("push")]
    public void What_a_hit_clears_away_costs_no_distance(string how)
    {
        var cone = Put("cone", new(1), new(0, 0.5f, 5)).With(new Body());
        _witness.Hit = other =>
        {
            // Each case clears the cone in one way only. The force is added in all three, but
            // moves the cone only where the body is not kinematic.
            other.Object.SetShown(how != "destroy");
            other.IsTrigger = how == "trigger";
            other.Body!.IsKinematic = how != "push";
            other.Body.AddForce(new(1000, 500, 0));
        };
        _car.Move(new(0, 0, 10));
        Assert.Equal("cone", _stage.Read());
        Assert.Equal(10, _car.Position.Z, 0.001f);

        _stage.Tick(120);
        Assert.Equal(how == "push", cone.Position.X > 5);
        // The cone's centre rests at 0.5, so a lower value would mean it sank into the road.
        Assert.True(cone.Position.Y > 0.4f);
    }

    [Fact]
    public void A_lane_change_into_a_solid_is_a_hit()
    {
        Put("van", new(2, 2, 4), new(4, 1, 0));
        _car.At(4, 0.51f, 0);
        // At puts the car inside the van without a report; it is the next Move that notes the hit.
        _car.Move(new(0, 0, 1));
        Assert.Equal("van", _stage.Read());
    }

    private BoxCollider Put(string name, Vector3 size, Vector3 position, bool isTrigger = false) =>
        _stage.World.Spawn(new BoxCollider(size) { IsTrigger = isTrigger }.Named(name), position);

    private sealed class Witness(Stage stage) : Component, ITriggerListener, IControllerListener
    {
        public Action<BoxCollider>? Hit { get; set; }

        public void OnTriggerEnter(BoxCollider other) => stage.Note("+" + other.Object.Name);

        public void OnTriggerExit(BoxCollider other) => stage.Note("-" + other.Object.Name);

        public void OnControllerHit(BoxCollider other)
        {
            // The car touches the road on ordinary moves, which would bury the notes that matter.
            if (other.Object.Name == "Road")
                return;
            stage.Note(other.Object.Name);
            Hit?.Invoke(other);
        }
    }
}
