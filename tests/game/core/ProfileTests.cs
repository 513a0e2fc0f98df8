using Trovix.Core;

namespace Trovix.Tests;

public sealed class ProfileTests
{
    [Fact]
    public void A_default_is_stored_from_its_first_read_and_a_plain_zero_never()
    {
        using var game = Driver.Start().OnTheBoard();
        var profile = new PlayerProfile("other");
        Assert.Equal("", game.Get("other_levelId"));
        Assert.Equal((1, "Pimbo", 0), (profile.levelId, profile.playerName, profile.totalGems));
        Assert.Equal((4, 5, 20000), (profile.activeParkingSpot, profile.activeTrackStripe, profile.currentCoinsEarning));
        Assert.Equal(("1", "Pimbo", ""), (game.Get("other_levelId"), game.Get("other_playerName"), game.Get("other_totalGems")));

        game.Set("other_currencyExchangeRate", 7);
        Assert.Equal(7, profile.currencyExchangeRate);
    }

    /// <summary>A renamed key would silently wipe that value for every player.</summary>
    [Fact]
    public void Every_profile_value_lives_under_its_own_name_and_outlasts_a_restart()
    {
        using var game = Driver.Start().OnTheBoard();
        var values = typeof(PlayerProfile).GetProperties().Where(property => property.CanWrite).ToArray();
        var profile = new PlayerProfile("other");
        foreach (var value in values)
            value.SetValue(profile, Convert.ChangeType(value.Name.Length, value.PropertyType, null));
        game.Restart();
        Assert.All(values, value => Assert.Equal(value.Name.Length.Digits(), game.Get("other_" + value.Name)));
    }
}
