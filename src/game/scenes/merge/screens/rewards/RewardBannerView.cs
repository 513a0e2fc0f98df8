/*
 * Builds the reward banner, a band and a group of prize icons with a text, and sets the positions
 * between which RewardPopup can move them.
 */
using Trovix.Screens;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

/// <summary>The band comes in from the left and the prize from the right; they meet in the middle.</summary>
public static class RewardBannerView
{
    public static RewardPopup Build()
    {
        var banner = new RewardPopup();
        // Everything is measured from the band's resting place: the band starts 800 to its left,
        // the prize 800 to its right, and the prize's last position is 800 to the left.
        var (rest, offCanvas) = (banner.targetPositionForBg, Pixels.Offset(800, 0));
        (banner.initial_bg_Position, banner.initial_icon_Position) = (rest - offCanvas, rest + offCanvas);
        (banner.targetPosition, banner.lastPositionForIcon) = (rest, rest - offCanvas);
        return banner.Named("rewardPopUp").Holding(
            banner.Image_backGround = Picture("celebration/band").Object,
            banner.iconWithText = Group(
                "Prize",
                Fx.Rays(380, Palette.Yellow).At(-190, 0),
                Prize("SpeedIcon", "speed_boost"),
                Prize("BoxIcon", "golden_boxes"),
                Prize("EarnIcon", "earn_boost"),
                Label("", 60, 380).Named("Text").At(136, 0))).OnLayer(Layers.Messages).Hidden();
    }

    /// <summary>
    /// The three prizes share one spot, so their names are what tells them apart within the group.
    /// </summary>
    private static Image Prize(string name, string picture) =>
        Picture("celebration/" + picture, 280, 210).Named(name).At(-190, -8);
}
