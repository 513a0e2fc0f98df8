namespace Trovix.Core;

/// <summary>One car of one level. This component is disabled while the car races.</summary>
public sealed partial class Car : MergeComponent, IUpdate
{
    public const float ParkedScale = 0.5f;

    private const int HeldOrder = 51;
    private const float PulseSeconds = 5;

    public Image picture = null!;

    /// <summary>The shadow and level badge, which go with the view from the side.</summary>
    public SceneObject parkedLook = null!;
    public Text levelLabel = null!;

    /// <summary>Has the states "scaleEffect", "Car_Start" and "trail".</summary>
    public Animator startAnim = null!;

    /// <summary>Marks a car that was bought in the first chapter.</summary>
    public SceneObject unlock_effect = null!;

    /// <summary>The view from the side, and the one from above.</summary>
    public Sprite?[] carView { get; } = new Sprite?[2];

    /// <summary>The car is gliding back to its spot.</summary>
    public bool isMoving { get; private set; }

    public ParkingSpot parkingSpot { get; private set; } = null!;

    /// <summary>The level.</summary>
    public int Id { get; set; }

    public int ParkingId { get; set; }

    /// <summary>Laps per second.</summary>
    public float Speed { get; set; }

    public long CoinPerRound { get; set; }

    public int PlayerExp { get; set; }

    /// <summary>What the bin pays for it.</summary>
    public long Price { get; set; }

    public BoxCollider2D Collider => Object.Get<BoxCollider2D>();

    public void setInitialAttributes(int carIndex, int parkIndex)
    {
        var row = Data.getCarDetails(carIndex);
        (Id, Speed, PlayerExp, CoinPerRound, Price) = (carIndex, row.speed, row.playerExp, row.coinPerRound, row.price);
        (carView[0], carView[1]) = (row.SideSprite, row.TopSprite);
        picture.Sprite = carView[0];
        levelLabel.Value = Id.Digits();
        normalTrail.Color = Color.Lerp(row.trailColor, Color.White, 0.25f).WithAlpha(normalTrail.Color.A);
        SetOnBridge(false);
        TakeSpot(parkIndex);
        Position = parkingSpot.Position;
        After(PulseSeconds, ShowInactiveEffect);
    }

    public void setParkingSlot() => parkingSpot = Game.Spot(ParkingId);

    /// <summary>Makes that spot the car's home. It does not free the one before.</summary>
    public void TakeSpot(int parkIndex)
    {
        ParkingId = parkIndex;
        setParkingSlot();
        parkingSpot.init(Id);
        parkingSpot.Occupant = this;
    }

    /// <summary>Ends the idle pulse and starts the wait for the next.</summary>
    public void resetScale()
    {
        StopPulsing();
        Object.Scale = ParkedScale;
        After(PulseSeconds, ShowInactiveEffect);
    }

    /// <summary>Starts one idle pulse.</summary>
    public void ShowInactiveEffect()
    {
        if (parkingSpot.isAttachedCarOnTrack)
            return;
        startAnim.Enabled = true;
        startAnim.Play("scaleEffect");
        After(PulseSeconds, resetScale);
    }

    public void PickUp()
    {
        resetScale();
        Collider.Enabled = false;
        parkingSpot.replacedCar.Object.Show();
        picture.Order += HeldOrder;
    }

    /// <summary>Sends the car to its spot; it can't be touched until it is there.</summary>
    public void GlideHome() => (isMoving, Collider.Enabled) = (true, false);

    public void Update()
    {
        if (!isMoving)
            return;
        Position = Vector3.Lerp(Position, parkingSpot.Position, 0.5f);
        if (Vector3.Distance(Position, parkingSpot.Position) >= 0.01f)
            return;
        (isMoving, Position, picture.Order, Collider.Enabled) = (false, parkingSpot.Position, Id, true);
        parkingSpot.HideLikeness();
        resetScale();
    }

    private void StopPulsing()
    {
        startAnim.Enabled = false;
        Cancel(resetScale);
        Cancel(ShowInactiveEffect);
    }
}
