using Trovix.Core;

namespace Trovix.Screens;

/// <summary>How the screens present a car: its name, and its two bars as shares of the top car's values.</summary>
public static class CarRating
{
    private static CarDetails Top => DataManager.Instance.getCarDetails(Balance.TopCar);

    public static string ModelName(this CarDetails car) => "QRX " + car.id.Digits();

    public static float SpeedShare(this CarDetails car) => car.speed / Top.speed;

    public static float EarningShare(this CarDetails car) => (float)car.coinPerRound / Top.coinPerRound;
}
