/*
 * Holds a save in memory; a new player gets a random id of 32 hex digits and no values.
 */
namespace Trovix.Device;

/// <summary>Everything that a save holds.</summary>
internal sealed record SaveContents(string DeviceId, IReadOnlyDictionary<string, StoredValue> Values)
{
    public static SaveContents ForNewPlayer() => new(Guid.NewGuid().ToString("N"), new Dictionary<string, StoredValue>());
}
