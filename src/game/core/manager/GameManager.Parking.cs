namespace Trovix.Core;

public sealed partial class GameManager
{
    public IEnumerable<ParkingSpot> UnlockedSpots => Enumerable.Range(0, Profile.activeParkingSpot).Select(Spot);

    public ParkingSpot Spot(int parkingId) => parkingAreaObject.Children[parkingId].Get<ParkingSpot>();

    /// <summary>Shows the unlocked spots, and puts the marker and the buy button on the first cell after them.</summary>
    public void setParkingSlot()
    {
        foreach (var spot in UnlockedSpots)
            spot.Object.Show();
        var marker = parkingAreaObject.Children[Balance.MostSpots];
        var hasLockedSpot = Profile.activeParkingSpot < Balance.MostSpots;
        marker.SetShown(hasLockedSpot);
        var cell = hasLockedSpot ? Spot(Profile.activeParkingSpot).Object : lastCell;
        marker.Position = Hud.BuyButtonGroup.Position = cell.Position;
    }

    /// <summary>The unlocked spots that hold neither a car nor a box, in order.</summary>
    public ParkingSpot[] getEmptyParkingSpot() => [.. UnlockedSpots.Where(spot => !spot.isTaken)];

    /// <summary>Asked on every tick by boxes that wait for room, so it builds no list.</summary>
    public bool IsParkingFull()
    {
        for (int i = 0, unlocked = Profile.activeParkingSpot; i < unlocked; i++)
        {
            if (!Spot(i).isTaken)
                return false;
        }

        return true;
    }
}
