/*
 * Builds the row of controls under the board and, on the way, fills the fields through which the
 * HUD and the game manager later reach its changing parts: the clock, the shop's tags and the bin.
 * The guide and two of the buttons open screens, while the third starts a race through
 * WebViewManager. Whatever shows only at times is built hidden.
 */
using Trovix.Core;
using Trovix.Screens;
using Trovix.Services;
using static Trovix.Scenes.ScreenFrame;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

/// <summary>The guide, the three big buttons and the bin.</summary>
public static class BottomBarView
{
    /// <summary>
    /// The shop button is taller and stands higher, so that the lower edges agree: 1220 + 46 = 1266
    /// here, 1204 + 61 = 1265 there.
    /// </summary>
    private const float Baseline = 1220;

    public static SceneObject Build(InGameScreenScript hud, GameManager game) => Group(
        "BottomBar",
        Picture("hud/bar").OnCanvas(360, 1218),
        hud.Pimmbo = Touchable("Open.playerStats", 124, 130, Opens(ui => ui.career), PimboFigure.Build().Scaled(0.44f))
            .OnCanvas(70, 1207).Object,
        Speed(hud, game).OnCanvas(212, Baseline),
        Shop(hud).OnCanvas(377, 1204),
        Button("Race", Hue.Red, 128, 92, Race, Icon("flag", 46).At(0, -14), Label("RACE", 23, 110).At(0, 24))
            .OnCanvas(539, Baseline),
        Bin(hud).OnCanvas(660, Baseline));

    /// <summary>While the boost runs, its clock lies over the caption.</summary>
    private static Button Speed(InGameScreenScript hud, GameManager game) => Button(
        "Open.speedBoast",
        Hue.Blue,
        134,
        92,
        Opens(ui => ui.speedBoast),
        Icon("bolt", 46).At(0, -14),
        Label("SPEED", 23, 110).At(0, 24),
        game.speedClock = Group(
            "Clock",
            Picture("ui/button_cyan", 134, 92).At(0, 3),
            Icon("bolt", 46).At(0, -14).Playing(bolt => new Clip(0.5f, loop: true).Scale(bolt, Clips.Swing(0.95f, 1.15f))),
            hud.text_speedTimer = Label("", 25, 110).At(0, 24)).Hidden());

    /// <summary>
    /// Both tags start hidden and share one corner, so showing both would lay one over the other.
    /// </summary>
    private static Button Shop(InGameScreenScript hud) => Button(
        "Open.shop",
        Hue.Orange,
        172,
        122,
        Opens(ui => ui.shop),
        Picture("cars/Car_P_27", 136, 88).At(0, -31),
        Label("SHOP", 33, 150).At(0, 32)).Holding(
        hud.shopTag = Tag("OfferTag", Hue.Violet, Label("FREE", 24, 84).WithIcon("video")),
        hud.shopNewTag = Tag("NewTag", Hue.Red, hud.shopNewTagText = Label("NEW!", 26, 84)));

    /// <summary>
    /// The pulse plays on the inner group, which leaves the scale, tilt and place of the outer one
    /// alone.
    /// </summary>
    private static SceneObject Tag(string name, Hue hue, Text caption) =>
        Group(name, Group("Tag", Plate(hue, 104, 56), caption.At(0, -3)).Playing(Clips.Pulse))
            .Scaled(0.72f).Turned(-10).At(62, -58).Hidden();

    private static TrashBox Bin(InGameScreenScript hud)
    {
        var (can, dust) = (Icon("trash", 64).At(0, -3), Fx.Puffs(9).OnLayer(Layers.Effects).Hidden());
        // The dust is shown at the start and hidden again at the end, which readies it for the
        // next run.
        var gulp = new Clip(0.6f)
            .At(0, dust.Object.Show)
            .Scale(can, Curve.Smooth((0, 1), (0.15f, 0.78f), (0.4f, 1.2f), (0.7f, 1)))
            .Turn(can, Curve.Smooth((0, 0), (0.2f, -14), (0.4f, 12), (0.6f, -6), (0.8f, 0)))
            .Then(dust.Object.Hide);
        var bin = hud.trashBox = new TrashBox
        {
            dustEffect = new Animator { Enabled = false, ["dust"] = gulp },
            coinEffect = HudFx.Fountain(10, 620).Hidden().Object,
            outerRing = Picture("ui/outline", 102, 104).Colored(Palette.Yellow).Playing(Clips.Pulse).Hidden().Object,
        };
        // Order matters: the ring comes first and lies beneath the plate, showing a rim of 6
        // pixels on each side.
        return bin.Named("Trash").Tagged(Tags.Trash).With(new BoxCollider2D(new(104, 112)), bin.dustEffect)
            .Holding(bin.outerRing, Plate(Hue.Grey, 90, 92), can, dust, bin.coinEffect);
    }

    /// <summary>
    /// The instance is looked up at each tap, not while the bar is built.
    /// </summary>
    private static void Race() => WebViewManager.Instance.raceNowGameInGame();
}
