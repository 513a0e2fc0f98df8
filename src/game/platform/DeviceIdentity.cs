namespace Trovix.Platform;

/// <summary>The identifier of this installation, which prefixes every per-player key.</summary>
public sealed record DeviceIdentity(string Id);
