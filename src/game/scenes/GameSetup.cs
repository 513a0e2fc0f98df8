/*
 * Lists the scenes that make up the game and prepares the prefabs that are created by path.
 * LoadResources wraps the asset folder and registers builder functions under resource paths.
 */
using Trovix.Core;
using Trovix.Screens;

namespace Trovix.Scenes;

/// <summary>What a world needs in order to be this game.</summary>
public static class GameSetup
{
    /// <summary>In build order.</summary>
    public static IReadOnlyList<SceneDefinition> Scenes { get; } =
    [
        new(SceneNames.Splash, Canvases.Portrait, SplashScene.Build) { Backdrop = Canvases.Backdrop },
        MergeScene.Define(SceneNames.Day),
        MergeScene.Define(SceneNames.Night),
        RunScene.Define(),
        MenuScene.Define(),
    ];

    public static Resources LoadResources(AssetFolder assets)
    {
        var resources = new Resources(assets);
        resources.Add("Prefabs/Canvas/" + PopupQueue.AchievementPopup, (Func<SceneObject>)AchievementPopupView.Build);
        // Only the builders are handed over here, so registering a template builds nothing yet.
        foreach (var (path, build) in RunTemplates.All)
            resources.Add(path, build);
        return resources;
    }
}
