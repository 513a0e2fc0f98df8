/*
 * Taps through the settings page and compares the switches with what is stored.
 */
namespace Trovix.Tests;

public sealed class SettingsPageTests
{
    [Fact]
    public void The_switches_are_stored_and_the_key_is_shown_once()
    {
        using var game = Driver.Start().OnTheBoard();
        game.Run("tap Open.playerStats\nwait 1\ntap Open.gameSetting\ntap Sound\ntap Music\ntap Stats\ntap Open.gameSetting");

        game.Expect("User ID: " + game.PlayerKey);
        // Both switches are off here, yet they are stored as opposites: 0 for sound, 1 for music.
        Assert.Equal(("0", "1"), (game.Get("SoundMode"), game.Get("MusicMode")));
        Assert.False(game.Find("Sound").Get<Toggle>().IsOn || game.Find("Music").Get<Toggle>().IsOn);
    }
}
