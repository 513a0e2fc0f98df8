namespace Trovix.Device;

/// <summary>A service that works in real time. A host on a manual clock asks it, so as not to outrun the answers.</summary>
public interface IRequestsInFlight
{
    /// <summary>False once every answer is ready for the next tick to pick up. Safe to read while requests run.</summary>
    bool HasRequestsInFlight { get; }
}
