namespace Trovix.Platform;

public interface INotifications
{
    /// <summary>The device token, or an error text.</summary>
    event Action<string?, string?>? RegistrationFinished;

    /// <summary>A notification as JSON text, and how it reached the game.</summary>
    event Action<NotificationArrival, string>? Arrived;

    void RegisterTypes(NotificationTypes types);

    void RegisterForRemote();
}

[Flags]
public enum NotificationTypes
{
    Badge = 1,
    Sound = 2,
    Alert = 4,
}

public enum NotificationArrival
{
    ReceiveLocal,
    ReceiveRemote,
    LaunchWithLocal,
    LaunchWithRemote,
}
