/*
 * Checks how App.Open combines settings from config.json with those of the host, and how it
 * refuses unsound input. Each test writes its files into a DeviceFolder of its own, opens the app
 * on them, then looks at GameSettings or at the StartupException and what is left on disk. xUnit
 * builds a new instance for each case and disposes it afterwards.
 */
using Trovix.Device;
using Trovix.Platform;

namespace Trovix.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly DeviceFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_hosts_settings_hold_over_the_file_and_an_empty_address_is_none()
    {
        // The key portalUrl still fills PortalUrl, so letter case does not matter here.
        File.WriteAllText(
            _folder.PathOf("config.json"), """{ "portalUrl": "https://a.example/x", "ArcadeUrl": "", "RequestToken": "file" }""");
        var hosts = new Dictionary<string, string?> { ["RequestToken"] = "host" };

        using var app = App.Open(new() { DataFolder = _folder.Path, Settings = hosts });

        var settings = app.World.Service<GameSettings>();
        Assert.Equal((new Uri("https://a.example/x"), null), (settings.PortalUrl, settings.ArcadeUrl));
        Assert.Equal("host", settings.RequestToken);
    }

    [Theory]
    [InlineData("{ \"PortalUrl\": \n", "config.json")]
    [InlineData("[1]", "config.json")]
    [InlineData("", "config.json")]
    [InlineData("""{ "PortalUrl": "file:///etc/passwd" }""", "PortalUrl")]
    [InlineData("""{ "ArcadeUrl": "scores.example" }""", "ArcadeUrl")]
    [InlineData("""{ "RequestToken": { "a": 1 } }""", "RequestToken")]
    public void A_bad_configuration_gets_one_clear_line_and_nothing_is_written(string json, string named)
    {
        File.WriteAllText(_folder.PathOf("config.json"), json);

        var line = Assert.Throws<StartupException>(_folder.Open).Message;

        Assert.Contains(named, line, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', line);
        // Assert.Single fails on a second file, so this covers both an altered config.json and
        // anything written beside it.
        Assert.Equal(json, File.ReadAllText(Assert.Single(Directory.GetFiles(_folder.Path))));
    }

    [Fact]
    public void Balance_read_ahead_that_is_unsound_refuses_the_start_and_nothing_is_written()
    {
        var assets = Directory.CreateDirectory(_folder.PathOf("assets")).FullName;
        File.WriteAllText(System.IO.Path.Combine(assets, "balance.json"), "{}");

        // Stands outside Assert.Throws: the empty balance must only be refused once App.Open
        // receives it.
        var ahead = App.ReadAhead(new AssetFolder(assets));
        var line = Assert.Throws<StartupException>(() => App.Open(new() { DataFolder = _folder.Path, Balance = ahead })).Message;

        Assert.StartsWith("balance.json", line, StringComparison.Ordinal);
        // GetFiles does not descend into assets, so the balance.json put there does not count.
        Assert.Empty(Directory.GetFiles(_folder.Path));
    }
}
