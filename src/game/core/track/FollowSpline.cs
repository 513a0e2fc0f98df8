namespace Trovix.Core;

/// <summary>Drives a car round the track. It is enabled only while the car races.</summary>
public sealed class FollowSpline : MergeComponent, IUpdate
{
    public Spline? bezier;

    /// <summary>Laps per second.</summary>
    public float speed = 2;

    /// <summary>0 until the first lap has ended.</summary>
    private int count;

    /// <summary>2 on the flying first lap of a car that entered without a speed boost, else 1.</summary>
    private int boastMutiplier = 1;
    private bool isRaceEnd;

    /// <summary>How far into its lap the car is, from 0 to 1.</summary>
    public float at { get; set; }

    /// <summary>Seconds since this car ended a lap or any car crossed the finish line.</summary>
    public float timer { get; private set; }

    private Car Car => Object.Get<Car>();

    /// <summary>The suffix of the per-player key that holds a racing car's <see cref="at"/>.</summary>
    public static string LapPositionKey(int level, int spot) => "_" + level.Digits() + "_" + spot.Digits();

    public void init(float startPoint)
    {
        bezier ??= MainTrack();
        (at, count, boastMutiplier) = (startPoint, 0, 1);
        if (bezier is not null)
        {
            // Placed by hand, so that no line on the way here is crossed.
            Position = bezier.PointAt(at);
            Face(bezier.DirectionAt(at));
        }

        if (startPoint <= 0)
            boastCar();
    }

    /// <summary>Begins the flying first lap.</summary>
    public void boastCar()
    {
        boastMutiplier = Game.isSpeedBoasterOn ? 1 : 2;
        Car.ShowTrails(boosted: true);
    }

    public void setCarToNormal()
    {
        boastMutiplier = 1;
        Car.ShowTrails(boosted: Game.isSpeedBoasterOn);
    }

    public void Update()
    {
        at += Clock.DeltaTime * speed * Game.speedMultiplier * boastMutiplier;
        timer = isRaceEnd ? 0 : timer + Clock.DeltaTime;
        isRaceEnd = false;
        if (at >= 1)
            EndLap();
        if (MathF.Abs(at) > 1)
            at %= 1;
        if (bezier is null)
            return;
        var point = bezier.PointAt(at < 0 ? 1 + at : at);
        Face(point - Position);
        Car.Collider.SweepTo(point);
    }

    public void OnSpeedBoaster_callback()
    {
        if (Enabled)
            Car.ShowTrails(boosted: Game.isSpeedBoasterOn || boastMutiplier > 1);
    }

    public void onRaceEndLineTouch() => isRaceEnd = true;

    public void OnCallingCarBack(int carId, int parkId)
    {
        count = 0;
        if (carId != Car.Id || parkId != Car.ParkingId || !Enabled)
            return;
        Car.Enabled = true;
        Car.OnCallingCarBack(carId, parkId);
    }

    /// <summary>Listens from the start, as a boost can begin while the only racer is still revving.</summary>
    protected override void OnCreate()
    {
        Events.Listen(GameEvents.SpeedX, OnSpeedBoaster_callback);
        Events.Listen(GameEvents.OnReachingRaceEndline, onRaceEndLineTouch);
        Events.Listen<int, int>(GameEvents.CallCarBack, OnCallingCarBack);
    }

    protected override void OnDestroy()
    {
        Events.Forget(GameEvents.SpeedX, OnSpeedBoaster_callback);
        Events.Forget(GameEvents.OnReachingRaceEndline, onRaceEndLineTouch);
        Events.Forget(GameEvents.CallCarBack, OnCallingCarBack);
    }

    protected override void OnSave()
    {
        if (Car.parkingSpot.isAttachedCarOnTrack)
            Profile.Values.Set(LapPositionKey(Car.Id, Car.ParkingId), at);
    }

    private static Spline? MainTrack() => Scenes.Root.Find("trackOutline")?.TryGet<Spline>();

    private void EndLap()
    {
        timer = 0;
        if (count == 0)
            setCarToNormal();
        count = Game.flyModeOn ? 0 : 1;
        if (Game.flyModeOn)
            (Object.Scale, bezier) = (Car.RacingScale, MainTrack());
    }

    /// <summary>The pictures are drawn nose up.</summary>
    private void Face(Vector3 way) => Object.Angle = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)) - 90;
}
