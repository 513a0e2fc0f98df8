using Trovix.Core;
using Trovix.Screens;
using Trovix.Services;

namespace Trovix.Scenes;

/// <summary>The single instances that the start-up scene brings and that then outlive every scene.</summary>
public static class LastingObjects
{
    public static SceneObject Build() => Group(
        "Lasting",
        new SoundManager(),
        new GooglePlayServicesManager(),
        ServiceViews.Adverts(),
        new LumenoIntegration(),
        new InAppManager(),
        new AnalyticsManager(),
        new PushNotificationManager(),
        new PushServiceManager(),
        new EngineAnalyticsManager(),
        new Request(),
        new AchievementsManager(),
        MessageViews.Notices()).With(new DontDestroy());
}
