using Trovix.Screens;

namespace Trovix.Core;

public sealed partial class Car
{
    /// <summary>The burst on a car that a merge has just made.</summary>
    public SceneObject mergeEffect = null!;

    /// <summary>The experience star.</summary>
    public Func<SceneObject> expEffect = null!;

    public bool isMergeOn { get; private set; }

    /// <summary>Merges the dropped car into this one. False, with both cars as they were, when that can't be done.</summary>
    public bool OnCarCollision(Car col)
    {
        if (isMergeOn)
            return false;
        if (Id + 1 >= Data.carsInfo.Length)
        {
            UI.Toast("No more car");
            return false;
        }

        (isMoving, isMergeOn, Collider.Enabled) = (false, true, false);
        (col.isMergeOn, col.Collider.Enabled) = (true, false);
        col.destroyOnMerge();
        Game.Dues.Add(Due.Merge, ParkingId);
        StartRoutine(CarMerger(col));
        return true;
    }

    public void destroyOnMerge() => parkingSpot.reset();

    /// <summary>The two cars draw apart, slam together and become one of the next level.</summary>
    public IEnumerator<Wait> CarMerger(Car col)
    {
        var centre = col.Position = parkingSpot.Position;
        var (right, left) = (centre + Vector3.UnitX * 0.7f, centre - Vector3.UnitX * 0.7f);
        parkingSpot.replacedCar.Object.Show();
        picture.Order = col.picture.Order;
        while (Vector3.Distance(col.Position, right) > 0.05f)
        {
            col.Position = Vector3.Lerp(col.Position, right, 0.18f);
            Position = Vector3.Lerp(Position, left, 0.18f);
            yield return Wait.EndOfFrame;
        }

        while (Vector3.Distance(col.Position, centre) > 0.05f)
        {
            col.Position = Motion.Towards(col.Position, centre, 5 * Clock.DeltaTime);
            Position = Motion.Towards(Position, centre, 5 * Clock.DeltaTime);
            yield return Wait.EndOfFrame;
        }

        parkingSpot.HideLikeness();
        var made = Game.SpawnCar(Id + 1, parkingSpot);
        Sounds.Play(SOUND_CLIPS.car_merge, made);
        col.Object.Destroy();
        Object.Destroy();
        Game.Dues.Settle(Due.Merge, ParkingId);
        made.CreditMerge();
    }

    /// <summary>Everything that making this car earns: a new best level, counts and experience.</summary>
    public void CreditMerge()
    {
        mergeEffect.Show();
        if (Game.maxLevelActiveCarId < Id)
        {
            Game.maxLevelActiveCarId = Id;
            if (Id > 3)
                ShopManager.SharedInstance.UnlockItem(ShopManager.CarKey(Id - 2));
            Hud.setCarImageOnBuyButton(Math.Max(1, Id - 9));
            Game.AnnounceNewCar(Id);
        }

        UnlockAchievement(Id);
        UnlockedDailyQuest();
        ShowExpEffect();
        Game.updatePlayerExperience(PlayerExp);
    }

    public void ShowExpEffect()
    {
        World.Spawn(expEffect(), parkingSpot.Position);
        After(1, mergeEffect.Hide);
    }
}
