using Trovix.Core;
using Trovix.Screens;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

/// <summary>What the merge screens share: the dimming, the panel with its title and close button, and the clips.</summary>
public static class ScreenFrame
{
    /// <summary>A titled panel in the middle of the canvas. The content is placed from the panel's centre.</summary>
    public static T Framed<T>(this T screen, string title, Hue hue, float width, float height, params INode[] content)
        where T : GameScreen
    {
        var close = CloseButton(screen.closeButtonClickedEvent).At(width / 2 - 24, 8 - height / 2);
        var plaque = Title(title, hue == Hue.Orange ? Hue.Blue : Hue.Orange, MathF.Min(400, width - 170)).At(0, -height / 2);
        var panel = Group("Panel", Panel(hue, width, height), Group("Content", content), plaque, close);
        return screen.Presenting(panel.At(0, 24), close);
    }

    /// <summary>Any content as a modal screen, which pops in and out with the screen's own clips. It starts hidden.</summary>
    /// <param name="close">What Escape presses.</param>
    public static T Presenting<T>(this T screen, INode content, Button? close, float dim = 0.74f) where T : GameScreen
    {
        var shade = Dim(dim);

        // Lies over the screen while it closes, so that nothing on it can be pressed again.
        var shield = new Modal().Named("Closing").Hidden();
        screen.anim = new Animator();
        if (screen.Traits.OpeningClip is { } opening)
        {
            screen.anim[opening] = Clips.PopIn(content).Fade(shade, Curve.Linear((0, 0), (0.5f, 1)))
                .Track(_ => shield.Object.Hide());
        }

        if (screen.Traits.ClosingClip is { } closing)
        {
            screen.anim[closing] = Clips.PopOut(content).Fade(shade, Curve.Linear((0, 1), (1, 0)))
                .Track(_ => shield.Object.Show()).Then(screen.closeScreen);
        }

        return screen.With(new Modal { CloseControl = close }, screen.anim).Holding(shade, content, shield)
            .OnLayer(Layers.Screens).Hidden();
    }

    /// <summary>Puts the three balances along the top of a screen, each with its shortcut unless that is this screen.</summary>
    public static T WithHeader<T>(this T screen, out CurrencyHeader header, bool toExchange = true, bool toGemStore = true)
        where T : GameScreen
    {
        header = new CurrencyHeader();
        header.Holding(
            Pill("coin", 244, out header.currentEarning, 28).OnCanvas(142, 52),
            Pill("star", 222, out header.currentCurrency).OnCanvas(391, 52),
            Pill("gem", 176, out header.CurrentGems).OnCanvas(610, 52));
        if (toExchange)
            header.currencyButton = Shortcut("Open.exchangeScreen", header.currentCurrency, ui => ui.exchangeScreen);
        if (toGemStore)
            header.gemButton = Shortcut("Open.diamondStore", header.CurrentGems, ui => ui.diamondStore);

        // The band hides the HUD's own figures, and lies just over the dimming so that a panel's title can reach into it.
        screen.Object.Adopt(Picture("ui/header_band", 720, 136).OnCanvas(360, 68)).Object.MoveToPlace(1);
        return screen.Holding(header);
    }

    /// <summary>The action of a button that opens a screen.</summary>
    public static Action Opens(Func<UIManager, INode> screen) => () => UIManager.Instance.Show(screen(UIManager.Instance));

    /// <summary>A small plus on the right end of a pill, for which the amount makes room.</summary>
    public static Button Shortcut(string name, Text amount, Func<UIManager, INode> screen)
    {
        var button = Touchable(
            name, 56, 56, Opens(screen), Picture("ui/button_green", 44, 54).Scaled(0.86f), Icon("plus", 26).At(0, -2));
        amount.Object.Parent!.Adopt(button.At(amount.Box.X / 2 + 16, 0));
        amount.At(0, 0).Box -= new Vector2(32, 0);
        return button;
    }
}
