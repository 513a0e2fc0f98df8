using Trovix.Scenes;
using static Engine.Compose;
using static Trovix.Scenes.Ui;

namespace Trovix.Device;

/// <summary>
/// The frame of whatever stands in for the outside world: it covers the game, which stands still beneath it. Its size
/// fits the portrait and the landscape canvas alike.
/// </summary>
internal static class Overlay
{
    private const float Width = 640;
    private const float Height = 660;

    /// <summary>Shows a card until it is destroyed. The content is laid out around the card's centre.</summary>
    public static SceneObject Open(string name, string title, Hue hue, Action close, params INode[] content)
    {
        var closeButton = CloseButton(close).At(Width / 2 - 26, 10 - Height / 2);
        var card = Group(
            "Card",
            Panel(hue, Width, Height),
            Title(title, width: 380).At(0, -Height / 2),
            Group("Content", content),
            closeButton);
        var overlay = Group(name, Dim(0.86f), card.At(0, 10).Playing(Clips.PopIn))
            .With(new Modal { CloseControl = closeButton }, new WorldHold());
        return World.Current.Persistent.Adopt(overlay.OnLayer(Layers.Outside));
    }

    /// <summary>A pale ground headed by an icon, with room for text below the card's centre.</summary>
    public static SceneObject Page(string icon, Color rays) => Group(
        "Page",
        Well(580, 430).At(0, -53),
        Fx.Rays(290, rays.Faded(0.45f)).At(0, -130),
        Icon(icon, 190).At(0, -130).Playing(Clips.Bob));
}
