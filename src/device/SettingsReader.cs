/*
 * Read merges the sources through Load, checks the merged values against the properties of
 * GameSettings, then binds them to a new object. Bad input at any of these steps becomes a
 * StartupException with a message that names the setting or the file.
 */
using System.Text.Json;
using Microsoft.Extensions.Configuration;
using Trovix.Platform;

namespace Trovix.Device;

/// <summary>Reads the settings: config.json in the data folder, under the TROVIX_ variables, under the host's own.</summary>
internal static class SettingsReader
{
    public static GameSettings Read(DataFolder folder, IReadOnlyDictionary<string, string?> overrides)
    {
        var configuration = Load(folder.PathOf("config.json"), overrides);
        foreach (var property in typeof(GameSettings).GetProperties())
        {
            var setting = configuration.GetSection(property.Name);
            // An empty value passes and is left to the binder. The check comes before binding
            // because Uri itself would also accept a relative path or another scheme.
            if (property.PropertyType == typeof(Uri) && !string.IsNullOrEmpty(setting.Value) && !IsWebAddress(setting.Value))
                throw new StartupException($"The setting {property.Name} must be an http or https address.");
            if (setting.GetChildren().Any())
                throw new StartupException($"The setting {property.Name} must be a single value.");
        }

        try
        {
            // Get returns null when no source holds a value, so the defaults apply.
            return configuration.Get<GameSettings>() ?? new();
        }
        catch (InvalidOperationException exception)
        {
            throw new StartupException($"A setting is wrong: {exception.Message}", exception);
        }
    }

    private static IConfiguration Load(string file, IReadOnlyDictionary<string, string?> overrides)
    {
        try
        {
            // A missing file counts as an empty object. The stream is read only in Build, so it
            // must stay open until then.
            using var json = new MemoryStream(File.Exists(file) ? File.ReadAllBytes(file) : "{}"u8.ToArray());
            // Later sources win: a key in the file, a variable and overrides takes its value from
            // overrides.
            return new ConfigurationBuilder()
                .AddJsonStream(json)
                .AddEnvironmentVariables("TROVIX_")
                .AddInMemoryCollection(overrides)
                .Build();
        }
        catch (Exception exception)
            when (exception is JsonException or FormatException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{file} cannot be read: {exception.Message}", exception);
        }
    }

    private static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";
}
