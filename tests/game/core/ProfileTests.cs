/*
 * Checks how PlayerProfile keeps its values in the store: defaults, key names and numbers stored
 * as the wrong kind. A key is the prefix given to the constructor, an underscore and the property
 * name. The tests use the prefix "other" to stay clear of the running game's own profile, and the
 * @ keys to reach that one.
 */
using Trovix.Core;

namespace Trovix.Tests;

public sealed class ProfileTests
{
    /// <summary>
    /// Making the profile writes nothing; reading levelId stores its default of 1. A total of 0
    /// gems is returned without being stored.
    /// </summary>
    [Fact]
    public void A_default_is_stored_from_its_first_read_and_a_plain_zero_never()
    {
        using var game = Driver.Start().OnTheBoard();
        var profile = new PlayerProfile("other");
        Assert.Equal("", game.Get("other_levelId"));
        Assert.Equal((1, "Pimbo", 0), (profile.levelId, profile.playerName, profile.totalGems));
        Assert.Equal((4, 5, 20000), (profile.activeParkingSpot, profile.activeTrackStripe, profile.currentCoinsEarning));
        Assert.Equal(("1", "Pimbo", ""), (game.Get("other_levelId"), game.Get("other_playerName"), game.Get("other_totalGems")));

        // Written after the profile was made, so the property has to look into the store when it
        // is read.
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
        // Each property gets the length of its own name, converted to its type: levelId gets 7,
        // and playerName the text 10. Another key or a lost write then shows up below.
        foreach (var value in values)
            value.SetValue(profile, Convert.ChangeType(value.Name.Length, value.PropertyType, null));
        game.Restart();
        Assert.All(values, value => Assert.Equal(value.Name.Length.Digits(), game.Get("other_" + value.Name)));
    }

    /// <summary>
    /// Coins are kept as a float and spots as an int, and each is stored here as the other. One
    /// warning a key is allowed, without the stored value in it. After a merge, a purchase and a
    /// restart, both keys hold their own kind again.
    /// </summary>
    [Fact]
    public void A_number_stored_as_the_other_kind_is_read_converted_with_a_warning_and_the_game_plays_on()
    {
        using var game = Driver.Start().WithCars("#1&4#1&5");
        game.Set("@_currentCoinsEarning", 50_000);
        game.Set("@_activeParkingSpot", 6f);
        game.In(SceneNames.Day);

        Assert.Equal((50_000, 6), (game.Manager().Coins, game.Manager().UnlockedSpots.Count()));
        Assert.Equal(". . . . 1 1", game.Board());
        foreach (var suffix in new[] { "'_currentCoinsEarning'", "'_activeParkingSpot'" })
            Assert.Single(game.LogLines, line => line.Contains(suffix, StringComparison.Ordinal));
        Assert.DoesNotContain(game.LogLines, line => line.Contains("50000", StringComparison.Ordinal));

        game.Drag("Spot4", "Spot5");
        game.Tap("BuyCar");
        game.Wait(2);
        game.Restart();
        game.Scene(SceneNames.Day);
        Assert.Equal([1, 2], game.Cars());
        Assert.True(game.Manager().Coins < 50_000);
        Assert.Equal((StoredKind.Float, StoredKind.Int), (Kind("@_currentCoinsEarning"), Kind("@_activeParkingSpot")));

        StoredKind? Kind(string key) => game.Store.Get(game.KeyOf(key))?.Kind;
    }

    /// <summary>
    /// Halves go to the even neighbour, so 2.5 gives 2 and 3.5 gives 4; values outside the range of
    /// an int stop at its ends.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(3e9f, int.MaxValue)]
    [InlineData(-3e9f, int.MinValue)]
    public void A_float_where_an_integer_is_kept_is_rounded_and_saturates(float stored, int read)
    {
        using var game = Driver.Start().OnTheBoard();
        game.Set("other_totalGems", stored);
        Assert.Equal(read, new PlayerProfile("other").totalGems);
    }
}
