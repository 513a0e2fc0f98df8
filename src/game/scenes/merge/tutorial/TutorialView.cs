/*
 * Turns the chapter scripts into dialogue screens with their overlays, and wires the resulting
 * manager to the scene and its HUD. The in-game, exchange and shop screens must already be set on
 * the UIManager, and the named nodes must exist in the scene, because Build reads them at once.
 */
using Trovix.Core;
using Trovix.Screens;

namespace Trovix.Scenes;

/// <summary>The nine chapters, each with its dialogue and its overlays.</summary>
public static class TutorialView
{
    /// <param name="scene">The rest of the scene, which the chapters point into.</param>
    public static TutorialManager Build(SceneObject scene, UIManager ui)
    {
        var hud = ui.ingameScreen.Object;
        // All chapters share this one array, which adds two buttons from outside the HUD.
        Button[] locked = [.. Everything<Button>(hud), ui.exchangeScreen.header.gemButton!, ui.shop.carShop];
        var manager = new TutorialManager
        {
            screens = Everything<GameScreen>(scene),
            startPoint = scene.Find("StartPoint")!,
            speedButton = hud.Find("Open.speedBoast")!,
            shopButton = hud.Find("Open.shop")!,
            chapters = [.. Chapters.All.Select(script => Chapter(script, locked))],
        };
        // This takes the last overlay of that chapter, which therefore needs at least one errand.
        ui.ingameScreen.shop_interactiveScreen = manager.level_1_tutotrail.clickableScreens[^1].Object;
        return manager.Named("Tutorial").OnLayer(Layers.Tutorial)
            .Holding(manager.chapters).Holding(manager.chapters.SelectMany(chapter => chapter.clickableScreens));
    }

    /// <summary>
    /// Steps that are not errands get no overlay, so an index into clickableScreens counts errands,
    /// not steps.
    /// </summary>
    private static PimboInstructionScreen Chapter(Chapter script, Button[] locked) => DialogueView.Build(new(script)
    {
        UiButtons = locked,
        clickableScreens = [.. script.Steps.OfType<Errand>().Select(OverlayView.Build)],
    });

    private static T[] Everything<T>(SceneObject root) => [.. root.Tree().SelectMany(found => found.Components).OfType<T>()];
}
