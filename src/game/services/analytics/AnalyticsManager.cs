using Trovix.Platform;

namespace Trovix.Services;

/// <summary>Starts the analytics service.</summary>
public sealed class AnalyticsManager : Component
{
    private static string ANALYTICS_API_KEY => World.Service<GameSettings>().AnalyticsKey;

    protected override void OnCreate() => KeepFirstCopy();

    protected override void OnStart()
    {
        var service = World.Service<IAnalytics>();
        service.Start(ANALYTICS_API_KEY, reportsCrashes: true, logsVerbosely: true);
        Log.Info("AgentVersion: " + service.AgentVersion);
        Log.Info("ReleaseVersion: " + service.ReleaseVersion);
        service.SetReportsLocation(true);
        Analytics.LogEvent("Game_Start");
    }
}

/// <summary>Marks the object of the engine's own analytics, which need no behaviour.</summary>
public sealed class EngineAnalyticsManager : Component;
