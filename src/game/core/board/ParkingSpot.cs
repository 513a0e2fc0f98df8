namespace Trovix.Core;

/// <summary>One spot of the board. Its collider is on while it is free or its car races, so that touches reach it.</summary>
public sealed class ParkingSpot : MergeComponent
{
    public int parkingId;

    /// <summary>The likeness that keeps the car's place while it is held, merging or racing.</summary>
    public Image replacedCar = null!;

    /// <summary>The level on that likeness.</summary>
    public Text levelLabel = null!;

    /// <summary>Shown on the likeness while the car races.</summary>
    public SceneObject onTrackMarker = null!;

    /// <summary>Shown while another car of this level is held.</summary>
    public SceneObject highlight = null!;

    public bool isTaken => attachedCarId > 0;

    /// <summary>The level of the car that belongs here; -1 for none.</summary>
    public int attachedCarId { get; private set; } = -1;

    /// <summary>The car that belongs here, wherever it is just now.</summary>
    public Car? Occupant { get; set; }

    /// <summary>The car is still in its box.</summary>
    public bool isBoxActive { get; set; }

    public bool isAttachedCarOnTrack { get; set; }

    public BoxCollider2D Collider => Object.Get<BoxCollider2D>();

    /// <summary>Takes the spot for a car of that level.</summary>
    public void init(int carId)
    {
        attachedCarId = carId;
        Collider.Enabled = false;
        replacedCar.Sprite = Data.getCarDetails(carId).SideSprite;
        levelLabel.Value = carId.Digits();
    }

    public void reset()
    {
        (attachedCarId, Occupant, isAttachedCarOnTrack) = (-1, null, false);
        Collider.Enabled = true;
        HideLikeness();
    }

    public void HideLikeness()
    {
        onTrackMarker.Hide();
        replacedCar.Object.Hide();
    }
}
