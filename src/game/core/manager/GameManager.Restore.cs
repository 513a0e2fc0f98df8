using Trovix.Screens;

namespace Trovix.Core;

public sealed partial class GameManager
{
    /// <summary>The share of an absence's laps that is paid when the game was closed.</summary>
    private const float ClosedShare = 0.2f;

    /// <summary>The lap fraction beyond which a restored car is on the lower level of the track.</summary>
    private const float LowerLevelFrom = 0.6f;

    /// <summary>Puts the racing cars back, books what they earned meanwhile and resumes the boosts.</summary>
    public void setActiveCarsFromLastSession()
    {
        long earned = 0;
        Profile.carCountOntrack = 0;
        foreach (var car in RestoreCars(Profile.activeCarStatus))
        {
            if (!IsTrackAvaiable())
                continue;
            var timeOffset = TimeIntoLap(car.Id, car.ParkingId);
            earned = Amounts.Plus(earned, AbsenceIncome(car.Id, timeOffset));
            var lap = getStartPointFromPreviousSession(car.Speed, timeOffset) * car.Speed * speedMultiplier % 1;
            Profile.carCountOntrack++;
            car.ShowAsRacer();
            car.SetOnBridge(lap <= LowerLevelFrom);
            Hud.setCurrentEarningperSec(car.CoinPerRound, car.Speed);
            car.StartLapping(mainRaceTrack, lap);
        }

        ResumeSpeedBoost();
        ResumeEarnBoost();
        BookAbsence(Amounts.Nearest(earned * ClosedShare));
    }

    public void setInactiveCarsFromLastSession() => RestoreCars(Profile.inactiveCarStatus);

    private List<Car> RestoreCars(string list)
    {
        List<Car> cars = [];
        foreach (var (level, spot) in PairList.Parse(list))
        {
            if (level >= 1 && level <= Data.carsInfo.Length && spot < Profile.activeParkingSpot && !Spot((int)spot).isTaken)
                cars.Add(SpawnCar((int)level, Spot((int)spot)));
            else
                Log.Warning($"Skipped the saved car {level.Digits()} on spot {spot.Digits()}: no such car or free spot.");
        }

        foreach (var (spot, price) in PairList.Parse(Values.Text(PricesPaidKey)))
            cars.Find(car => car.ParkingId == spot)?.Price = price;
        return cars;
    }

    /// <summary>Picks up whatever the last scene was cut off from handing over.</summary>
    private void DeliverDues()
    {
        foreach (var level in Dues.SettleAll(Due.NewCar).Where(level => level is > 1 and <= Balance.TopCar))
            AnnounceNewCar((int)level);
        if (Dues.SettleAll(Due.LevelRewards).Length > 0)
            ShowLevelRewards();
        foreach (var spot in Dues.SettleAll(Due.Merge).Where(spot => spot < Balance.MostSpots))
            Spot((int)spot).Occupant?.CreditMerge();
        foreach (var level in Dues.SettleAll(Due.GiftBox))
            createGiftBoxs(int.CreateSaturating(level));
        GrantCardRewards();
        foreach (var segment in Dues.SettleAll(Due.Spin).Where(segment => segment < Data.spinRewards.Count))
            UI.spinWheel.GiveReward((int)segment);
        PayClaimedAbsence();
        foreach (var seconds in Dues.SettleAll(Due.PackTimeWarp))
            UI.Show(UI.congratsScreen).init(RewardItem.TIMEWRAP, seconds);
    }

    /// <summary>The absence screen comes first, and goes on with the rest when it closes.</summary>
    private void WelcomeBack()
    {
        if (offlineEarning > 0)
        {
            UI.Show(UI.offlineScreen);
            return;
        }

        ShowRewardPopUp();
        if (isTutorialOn)
            setTutorial_Screen();
    }
}
