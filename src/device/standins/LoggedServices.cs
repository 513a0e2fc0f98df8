using Trovix.Platform;

namespace Trovix.Device;

/// <summary>Stands in for the analytics service with lines in the log. It reads no location and sends nothing.</summary>
internal sealed class LoggedAnalytics : IAnalytics
{
    public string AgentVersion => "local log";

    public string ReleaseVersion => typeof(App).Assembly.GetName().Version?.ToString(3) ?? "";

    public void Start(string apiKey, bool reportsCrashes, bool logsVerbosely) => Write("started");

    public void SetReportsLocation(bool reports) => Write("no location is read");

    public void LogEvent(string name, IReadOnlyList<(string Key, string Value)> parameters) =>
        Write(name + string.Concat(parameters.Select(parameter => $" {parameter.Key}={parameter.Value}")));

    public void LogPayment(Payment payment) => Write(payment.ToString());

    private static void Write(string line) => World.Current.Log.Info("Analytics: " + line);
}

/// <summary>Stands in for the notification service with lines in the log. No notification ever arrives.</summary>
internal sealed class LoggedNotifications : INotifications
{
    public event Action<string?, string?>? RegistrationFinished;

    public event Action<NotificationArrival, string>? Arrived { add { } remove { } }

    public void RegisterTypes(NotificationTypes types) => World.Current.Log.Info("Notifications: registered for " + types);

    public void RegisterForRemote() => RegistrationFinished?.Invoke("local", null);
}

/// <summary>Stands in for the reward-moments service with lines in the log.</summary>
internal sealed class LoggedRewardMoments : IRewardMoments
{
    public void Record(string moment) => World.Current.Log.Info("Reward moment: " + moment);
}
