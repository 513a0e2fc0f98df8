using Trovix.Screens;

namespace Trovix.Core;

public sealed partial class GameManager
{
    /// <summary>Has the next random box come in 20 seconds, unless one is on its way.</summary>
    public void ResumeBoxDrops()
    {
        if (!IsPending(generateBoxAtRandom))
            After(20, generateBoxAtRandom);
    }

    /// <summary>Drops a random box if there is room, and sets the time of the next.</summary>
    public void generateBoxAtRandom()
    {
        // The first chapter drops its box itself, and on a spot that it knows.
        var isScripted = Tutorial.IsIn(tutorial.level_1);
        if (getEmptyParkingSpot() is { Length: > 0 } free)
        {
            setCarIdForRandomBox();
            PlaceBox(isScripted ? free[^1] : Dice.Pick(free), carIdInRandomBox, BoxKind.Random);
        }

        Cancel(generateBoxAtRandom);
        if (!isScripted)
            After(Dice.Range(15f, 30f), generateBoxAtRandom);
    }

    /// <summary>Boxes hold a car of about half the best level.</summary>
    public void setCarIdForRandomBox()
    {
        var best = maxLevelActiveCarId;
        if (best <= 3)
        {
            carIdInRandomBox = Tutorial.IsIn(tutorial.level_1) ? Chapters.FirstBoxLevel : 1;
            return;
        }

        if (best % 2 == 1)
            best += Dice.Value() < 0.8f ? -1 : 1;
        carIdInRandomBox = best / 2 - 1;
    }

    /// <summary>Adds one claim's worth of golden boxes.</summary>
    public void createGlodenBoxs()
    {
        var wasIdle = goldenBoxCount == 0;
        goldenBoxCount = Amounts.Plus(goldenBoxCount, Data.goldenBox.boxMultiplier);
        if (wasIdle)
            StartRoutine(startBoxCreation());
    }

    /// <summary>Drops the golden boxes that are due, as spots come free.</summary>
    public IEnumerator<Wait> startBoxCreation()
    {
        yield return Wait.Seconds(1);
        for (; goldenBoxCount > 0; goldenBoxCount--)
        {
            yield return Wait.While(IsParkingFull);
            setCarIdForRandomBox();
            PlaceBox(Dice.Pick(getEmptyParkingSpot()), carIdInRandomBox + 1, BoxKind.Golden);
        }
    }

    /// <summary>Drops a gift box with that car as soon as a spot is free, in this scene or a later one.</summary>
    public void createGiftBoxs(int carId)
    {
        carId = Math.Clamp(carId, 1, Balance.TopCar);
        Dues.Add(Due.GiftBox, carId);
        StartRoutine(startGiftBoxCreation(carId));
    }

    public IEnumerator<Wait> startGiftBoxCreation(int carId)
    {
        yield return Wait.While(IsParkingFull);
        Dues.Settle(Due.GiftBox, carId);
        PlaceBox(Dice.Pick(getEmptyParkingSpot()), carId, BoxKind.Gift);
    }

    private void PlaceBox(ParkingSpot spot, int level, BoxKind kind)
    {
        var delivery = box();
        delivery.setBoxType((int)kind);
        (delivery.car, delivery.carId, delivery.parkId) = (SpawnCar(level, spot).Hidden(), level, spot.parkingId);
        spot.isBoxActive = true;
        World.Spawn(delivery, spot.Position);
        Sounds.Play(SOUND_CLIPS.box_drop, delivery);
    }
}
