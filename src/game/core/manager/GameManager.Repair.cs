/*
 * Forces stored values into their ranges when the manager is created, before OnStart restores cars
 * and draws the board from them. Some values are clamped to the nearest bound, while a bad
 * discount or earning rate falls back to its neutral value.
 */
namespace Trovix.Core;

public sealed partial class GameManager
{
    /// <summary>Far beyond any track card, and still small enough for every sum to stay a number.</summary>
    private const float HighestEarningRate = 1e6f;

    /// <summary>A save that was edited or damaged must not send a lookup outside its table or a balance below zero.</summary>
    private void BringStoredValuesIntoRange()
    {
        void Limit(string key, int least, int most = int.MaxValue)
        {
            // An absent key is left alone so that its reader's own default holds: a missing
            // "_spinCount" reads as 3, but would be stored as 0 here.
            if (Values.Has(key))
                Values.Set(key, Math.Clamp(Values.Int(key, least), least, most));
        }

        maxLevelActiveCarId = Math.Clamp(maxLevelActiveCarId, 1, Balance.TopCar);
        Profile.activeParkingSpot = Math.Clamp(Profile.activeParkingSpot, 4, Balance.MostSpots);
        // With 0 lanes, setTrackStripe would look up counter position -1.
        Profile.activeTrackStripe = Math.Clamp(Profile.activeTrackStripe, 1, Balance.MostLanes);
        Profile.currentCoinsEarning = MathF.Max(0, Profile.currentCoinsEarning);
        // Level 0 would make ExperienceNeeded read entry -1.
        Limit("_levelId", 1, Data._ExpPoint.Count);
        Limit("_currentTrackId", 0, Data._trackStripe.Count);
        Limit("_currentDiscountCouponId", 0, Data._discountCards.Count);
        Limit("_BuyIngameCar_Id", 1, Balance.TopCar);
        Limit("_speedMultiplier", 1, Data.speedBoaster.speedMultiplier);
        Limit("_earnMultipier", 1, Data.earnBoaster.earnMultiplier);
        Limit("_currencyExchangeRate", 1);
        Limit("_spinCount", 0, FreeSpins);
        Limit("_freeSpinTimer", 0, Data.freeSpinTime);
        string[] counts =
        [
            "_totalGems", "_totalStarCurr", "_playerExperience", "_goldenBoxCount", "_speedBoasterTime", "_earnBoasterTime",
            "_trophiesCollected",
        ];
        foreach (var key in counts)
            Limit(key, 0);
        if (Values.Has("_totalCoinsEarning"))
            Profile.totalCoinsEarning = MathF.Max(0, Profile.totalCoinsEarning);
        // Reset rather than clamped: 150 becomes 0, not 99.
        if (Profile.discountInCarPrice is < 0 or >= 100)
            Profile.discountInCarPrice = 0;
        // Likewise, a rate of 2,000,000 becomes 1, not the highest rate.
        if (earningRate is < 1 or > HighestEarningRate)
            earningRate = 1;
    }
}
