using Trovix.Core;
using Trovix.Services;

namespace Trovix.Scenes;

/// <summary>The single instances that the start-up scene brings and that then outlive every scene.</summary>
public static class LastingObjects
{
    public static SceneObject Build() => Group(
        "Lasting",
        new SoundManager(),
        new GooglePlayServicesManager(),
        MessageViews.Notices()).With(new DontDestroy());
}
