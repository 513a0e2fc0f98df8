using Trovix.Scenes;

namespace Trovix.Device;

/// <summary>
/// The frame of whatever stands in for the outside world: it covers the game, which stands still beneath it. Its size
/// fits the portrait and the landscape canvas alike.
/// </summary>
internal static class Overlay
{
    public const float Width = 640;
    public const float Height = 660;

    /// <summary>Shows a card until it is destroyed. The content is laid out around the card's centre.</summary>
    public static SceneObject Open(string name, string title, Hue hue, Action close, params INode[] content)
    {
        var closeButton = Ui.CloseButton(close).At(Width / 2 - 26, 10 - Height / 2);
        var card = Compose.Group(
            "Card",
            Ui.Panel(hue, Width, Height),
            Ui.Title(title, width: 380).At(0, -Height / 2),
            Compose.Group("Content", content),
            closeButton);
        var overlay = Compose.Group(name, Ui.Dim(0.86f), card.At(0, 10).Playing(Clips.PopIn))
            .With(new Modal { CloseControl = closeButton }, new WorldHold());
        return World.Current.Persistent.Adopt(overlay.OnLayer(Layers.Outside));
    }
}
