/*
 * Checks the text that SetCurrencyIntoString makes of an amount, and the UpdateCoins events that
 * ChangeCoins sends while the shown balance moves to its new value.
 */
using Trovix.Core;

namespace Trovix.Tests;

public sealed class CoinTests
{
    /// <summary>
    /// Surplus digits are cut off, not rounded: 12,345,678 divided by 100 is 123,456.78 and reads
    /// 123,456×100.
    /// </summary>
    [Fact]
    public void A_label_keeps_six_digits_and_its_suffix_makes_it_true()
    {
        (long Amount, string Label)[] cases =
        [
            (0, "0"), (999, "999"), (1000, "1,000"), (999_999, "999,999"), (1_000_000, "100,000×10"),
            (12_345_678, "123,456×100"), (123_456_789, "123,456K"), (123_456_789_000, "123,456M"),
            (123_456_789_000_000, "123,456B"), (long.MaxValue, "922,337×10T"),
        ];
        using var game = Driver.Start().WithCars().In(SceneNames.Day);

        Assert.Equal(cases, cases.Select(row => (row.Amount, game.Manager().SetCurrencyIntoString(row.Amount))));
    }

    /// <summary>
    /// Floats near 1e9 lie 64 apart, so a change of 64 split into smaller steps would be lost if
    /// each were added to the float; the last case sums to more than a long can hold.
    /// </summary>
    [Theory]
    [InlineData(20000f, 50, 50)]
    [InlineData(20000f, 500, 10)]
    [InlineData(20000f, 50000, 100)]
    [InlineData(20000f, -80, 80)]
    [InlineData(20000f, -3000, 50)]
    [InlineData(1e9f, 64, 64)]
    [InlineData(9e18f, long.MaxValue, 100)]
    public void The_counter_takes_its_steps_and_ends_on_the_balance(float balance, long change, int steps)
    {
        using var game = Driver.Start().WithCars();
        game.Set("@_currentCoinsEarning", balance);
        game.Scene(SceneNames.Day);
        List<float> shown = [];
        game.World.Events.Listen<currencyType, float>(GameEvents.UpdateCoins, (_, amount) => shown.Add(amount));

        game.Manager().ChangeCoins(change);
        game.Wait(3);

        Assert.InRange(shown.Count, steps, steps + 1);
        Assert.Equal(balance + change, shown[^1]);
    }
}
