/*
 * Builds the car table row by row from the row before, so the first two designed rows count in
 * full and later ones give just their colour.
 */
using System.Globalization;

namespace Trovix.Core;

public static class CarTable
{
    /// <summary>The first two levels are as designed; each later one grows out of the last, in its own colour.</summary>
    public static CarDetails[] Derive(IReadOnlyList<CarDetails> designed)
    {
        var table = new CarDetails[designed.Count];
        for (var i = 0; i < table.Length; i++)
            table[i] = i < 2 ? designed[i] with { id = i + 1 } : Next(table[i - 1], designed[i].trailColor);
        return table;
    }

    private static CarDetails Next(CarDetails before, Color trailColor)
    {
        var level = before.id + 1;
        // Level 12 is the first to double and level 22 the first to grow by half, where 101 coins
        // become 152, as 151.5 rounds to even.
        var price = level switch
        {
            <= 11 => Amounts.Times(before.price, 3),
            <= 21 => Amounts.Times(before.price, 2),
            _ => Amounts.Nearest(before.price * 1.5f),
        };
        var coins = Amounts.Plus(Amounts.Times(before.coinPerRound, 2), 1);
        var number = level.ToString("00", CultureInfo.InvariantCulture);
        return new(level, before.speed + 0.01f, coins, price, level, "Car_P_" + number, "Car_T_" + number, trailColor);
    }
}
