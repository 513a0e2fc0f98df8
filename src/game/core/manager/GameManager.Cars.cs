namespace Trovix.Core;

public sealed partial class GameManager
{
    /// <summary>What a car costs before any discount. It starts at the table's price and rises with each purchase.</summary>
    public float ShopPrice(int carId)
    {
        if (Values.Float(ShopPriceKey(carId)) <= 0)
            Values.Set(ShopPriceKey(carId), (float)Data.getCarDetails(carId).price);
        return Values.Float(ShopPriceKey(carId));
    }

    /// <summary>The coins that a car costs with the equipped discount card: what is shown and what is charged.</summary>
    public long DiscountedPrice(int carId) => Amounts.Nearest(ShopPrice(carId) * (1 - Profile.discountInCarPrice / 100));

    /// <summary>Raises a car's price after a purchase.</summary>
    public void setCarPrice(int carId)
    {
        var percent = carId == 1 ? Data.firstLevelCarIncrementOnBuy : Data.priceIncrementOnBuyInPercent;
        Values.Set(ShopPriceKey(carId), MathF.Min(ShopPrice(carId) * (percent / 100 + 1), float.MaxValue));
        Hud.ShowBuyOffer();
    }

    /// <summary>Pops a bought car onto a free spot; it sells for what was paid.</summary>
    public Car CreateCar(int carId, ParkingSpot parkSpot, long carPrice)
    {
        var car = SpawnCar(carId, parkSpot);
        car.Price = carPrice;
        car.StartRoutine(startCarScaling(car, car.Object.LocalScale));
        if (Tutorial.AsksForCars)
            StartRoutine(SetTutorial_level_1(car));
        return car;
    }

    /// <summary>Gives way at once to a finger or a merge, which take the car's collider and want its true size.</summary>
    public IEnumerator<Wait> startCarScaling(Car car, Vector3 scaleval)
    {
        for (var scale = 0f; scale < scaleval.X && car.Collider.Enabled; scale += 0.05f)
        {
            car.Object.Scale = scale;
            yield return Wait.EndOfFrame;
        }

        for (var scale = scaleval.X + 0.05f; scale > scaleval.X && car.Collider.Enabled; scale -= 0.003f)
        {
            car.Object.Scale = scale;
            yield return Wait.EndOfFrame;
        }

        if (!car.parkingSpot.isAttachedCarOnTrack)
            car.resetScale();
    }

    /// <summary>Makes a parked car of that level on the spot.</summary>
    public Car SpawnCar(int level, ParkingSpot spot)
    {
        var car = World.Spawn(carObject(), spot.Position);
        car.setInitialAttributes(level, spot.parkingId);
        car.resetScale();
        return car;
    }

    private static string ShopPriceKey(int carId) => "_Shop_Car" + carId.Digits();
}
