namespace Trovix.Core;

public sealed partial class GameManager
{
    /// <summary>Spot and price of each car that sells for other than its table price, as the car lists hold no prices.</summary>
    private const string PricesPaidKey = "_carPricesPaid";

    private bool _isBoardRestored;
    private bool _isSwitchingScene;

    /// <summary>Rewrites both saved car lists from the spots. A merge under way is saved as its result.</summary>
    public void SaveCarsState()
    {
        if (!_isBoardRestored)
            return;
        var (racing, parked, prices) = ("", "", "");
        foreach (var spot in UnlockedSpots.Where(spot => spot.isTaken))
        {
            var record = PairList.Record(spot.attachedCarId + (spot.Occupant is { isMergeOn: true } ? 1 : 0), spot.parkingId);
            if (spot.isAttachedCarOnTrack)
                racing += record;
            else
                parked += record;
            if (spot.Occupant is { isMergeOn: false } car && car.Price != Data.getCarDetails(car.Id).price)
                prices += PairList.Record(spot.parkingId, car.Price);
        }

        (Profile.activeCarStatus, Profile.inactiveCarStatus) = (racing, parked);
        Values.Set(PricesPaidKey, prices);
    }

    public void updateActiveCars(int carId, int parkId) => Profile.activeCarStatus += PairList.Record(carId, parkId);

    public void updateInActiveCars(int carId, int parkId) => Profile.inactiveCarStatus += PairList.Record(carId, parkId);

    /// <summary>The quit step: stores the close time and the cars. It also runs before every commit, in case of a kill.</summary>
    public void SaveSession()
    {
        if (!_isBoardRestored)
            return;
        timeAtAppClose = _isSwitchingScene ? 0 : Moments.Now;
        SaveCarsState();
    }

    protected override void OnSave() => SaveSession();

    /// <summary>A switch that was asked for will not come any more, so the absence starts now after all.</summary>
    protected override void OnQuit() => _isSwitchingScene = false;

    /// <summary>Goes between day and night, with no absence in between.</summary>
    private void SwitchScene(string scene)
    {
        _isSwitchingScene = true;
        SaveSession();
        Scenes.Load(scene);
    }
}
