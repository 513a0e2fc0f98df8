using Trovix.Screens;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

/// <summary>The banner of a <see cref="PopupQueue"/>: it drops in from the top, stays a moment and closes itself.</summary>
public static class AchievementPopupView
{
    public static SceneObject Build() => Group(
        PopupQueue.AchievementPopup,
        Panel(Hue.Violet, 560, 120),
        Fx.Rays(170, Palette.Yellow).At(-210, -4),
        Icon("trophy", 92).At(-210, -4),
        Label("Achievement unlocked!", 34, 400).At(50, -4))
        .At(0, -480).OnLayer(Layers.Messages)
        .Playing(banner => new Clip(3.5f)
            .Move(banner, y: Curve.Smooth((0, -260), (0.1f, 0), (0.9f, 0), (1, -260)))
            .Then(() => banner.Object.FindAbove<PopupQueue>()?.ClosePopup(banner.Object)));
}
