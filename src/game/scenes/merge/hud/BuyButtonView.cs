using Trovix.Core;
using Trovix.Screens;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

/// <summary>The buy button stands on the board, which takes the tap; the widget only shows hover and press.</summary>
public static class BuyButtonView
{
    public static SceneObject Build(InGameScreenScript hud)
    {
        var (width, height) = (BoardLayout.CellSize.X, BoardLayout.CellSize.Y);
        var face = Group(
            "Face",
            Picture("ui/button_green", width, height),
            hud.unaffordableLook = Picture("ui/button_grey", width, height).Object,
            hud.carToBuy = new Image { Size = new(96, 62) }.At(0, -22),
            hud.text_BuyAmount = Label("", 23, width - 12).WithIcon("coin").At(0, 23));
        return hud.BuyButtonGroup = Group("BuyCar", face).Tagged(Tags.BuyCar)
            .With(new BoxCollider2D(BoardLayout.CellSize))
            .With(new Button(BoardLayout.CellSize) { Face = face, SharesTouches = true });
    }
}
