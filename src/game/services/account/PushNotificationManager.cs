/*
 * Registers for badge, sound and alert notifications and for remote ones at start, and logs the
 * outcome and each arrival through two service events that it listens to only while shown.
 */
using Trovix.Platform;

namespace Trovix.Services;

/// <summary>Registers the game for notifications and logs those that arrive.</summary>
public sealed class PushNotificationManager : Component
{
    private static INotifications Service => World.Service<INotifications>();

    protected override void OnCreate() => KeepFirstCopy();

    protected override void OnShown()
    {
        // Each subscription here has its removal in OnHidden; without that, hiding and showing
        // again would log every event twice.
        Service.RegistrationFinished += OnRegistered;
        Service.Arrived += OnArrived;
    }

    protected override void OnStart()
    {
        Service.RegisterTypes(NotificationTypes.Badge | NotificationTypes.Sound | NotificationTypes.Alert);
        Service.RegisterForRemote();
    }

    protected override void OnHidden()
    {
        Service.RegistrationFinished -= OnRegistered;
        Service.Arrived -= OnArrived;
    }

    private void OnRegistered(string? deviceToken, string? error)
    {
        // A null error counts as success, whatever the token is. The log tells only that a token
        // arrived, not its value.
        if (error is null)
            Log.Info("DidFinishRegisterForRemoteNotificationEvent: a device token arrived");
        else
            Log.Warning("DidFinishRegisterForRemoteNotificationEvent Error  : " + error);
    }

    private void OnArrived(NotificationArrival arrival, string json) =>
        Log.Info($"Did{arrival}NotificationEvent Notification from :: {json}");
}

/// <summary>Marks the object of the push service, which needs no behaviour.</summary>
public sealed class PushServiceManager : Component;
