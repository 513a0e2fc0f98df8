using Trovix.Core;
using Trovix.Screens;
using Trovix.Services;

namespace Trovix.Scenes;

/// <summary>The day and the night scene: the same objects in two looks.</summary>
public static class MergeScene
{
    /// <summary>The formatter keeps six digits, so each suffix is the factor that was cut off.</summary>
    private static readonly string[] SizeSuffixes =
        ["×10", "×100", "K", "×10K", "×100K", "M", "×10M", "×100M", "B", "×10B", "×100B", "T", "×10T", "×100T"];

    public static SceneDefinition Define(string name) => new(
        name, Canvases.Portrait, () => Build(isNight: name == SceneNames.Night))
    {
        Backdrop = Canvases.Backdrop,
        Samples = () => Group(
            "Samples", BoardView.Samples(), BoostsView.Samples(), ShopView.Samples(), AchievementView.Samples()),
    };

    private static SceneObject Build(bool isNight)
    {
        var game = new GameManager { suffix = SizeSuffixes };
        var hud = new InGameScreenScript { msgEventName = GameEvents.SetRewardCoins };
        var ui = new UIManager { ingameScreen = hud };
        var portal = new WebViewManager();

        // Start steps run in this order: the HUD writes its labels before the game manager restores the racing cars.
        var scene = Group(
            "Merge",
            new ScaleToScreen(),
            new DataManager(World.Current.Service<Balance>()),
            ui,
            HudView.Build(hud, game, portal, isNight),
            game,
            new ShopManager(),
            BoardView.Build(game, hud, isNight),
            ServiceViews.Build(game, portal),
            MergeScreens.Build(ui));
        return scene.Holding(TutorialView.Build(scene, ui));
    }
}
