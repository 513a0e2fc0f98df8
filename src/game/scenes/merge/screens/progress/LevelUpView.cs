/*
 * Builds the level-up celebration: fireworks, an emblem, a progress bar with gem milestones, four
 * reward tiles and a collect button. The parts that change are stored on the screen as they are
 * made. The bar is not filled here; updateSliderValue is chained to the end of the opening clip,
 * so the player sees it move. That chaining has to come after Presenting.
 */
using Trovix.Screens;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

public static class LevelUpView
{
    /// <summary>
    /// Shared by the slider and its milestone marks; they line up only while both use it.
    /// </summary>
    private const float BarWidth = 520;

    public static LevelUpScreen Build()
    {
        // The keys run to 1.4 and not to 1, so whatever reads the curve must go that far to reach
        // the full value.
        var screen = new LevelUpScreen { curve = Curve.Snappy((0, 0), (1.4f, 1)) };
        // Made ahead because it is used twice, as a child of the content and as an argument of
        // Presenting.
        var collect = TextButton("CollectLevel", Hue.Green, 340, 100, "COLLECT", screen.closeButtonClickedEvent);
        screen.Presenting(
            Group(
                "Content",
                Fx.Rays(820, Palette.Cyan.Faded(0.55f)).At(0, -310),
                screen.firework_effect = Group("Fireworks", Fx.Fireworks().At(0, -280), Fx.Confetti().At(0, -680)).Hidden(),
                Panel(Hue.Blue, 640, 470).At(0, 150),
                Well(604, 232).At(0, 224),
                Emblem(screen).At(0, -322),
                Ribbon("LEVEL UP!", 520).At(0, -92),
                Progress(screen).At(0, 14),
                new Row(146).Holding(
                    Tile("parking", "Parking", 0, out screen.parkReward),
                    Tile("lane", "Lane", 1, out screen.trackReward),
                    Tile("coins", "Coins", 2, out screen.coinsReward),
                    Tile("gems", "Batteries", 3, out screen.gemsrewards)).At(0, 218),
                collect.At(0, 400).Playing(Clips.Pulse)),
            collect,
            dim: 0.93f);
        // Looks up the opening clip's entry and queues the bar update behind it. The ! asserts
        // that an opening clip has been set by now.
        screen.anim[screen.Traits.OpeningClip!].Then(screen.updateSliderValue);
        return screen.WithHeader(out _).Named("levelUpScreen");
    }

    /// <summary>
    /// Grows from nothing to 1.18, dips to 0.95 and settles at 1, while turning from 40 degrees
    /// past zero to -7 and back.
    /// </summary>
    private static SceneObject Emblem(LevelUpScreen screen) => Group(
        "Emblem",
        Picture("celebration/level_emblem"),
        screen.levelId = Label("", 104, 150).At(-3, 12),
        Fx.Twinkles(440, 300)).Playing(emblem => new Clip(0.8f)
            .Scale(emblem, Curve.Smooth((0, 0), (0.5f, 1.18f), (0.75f, 0.95f), (1, 1)))
            .Turn(emblem, Curve.Smooth((0, 40), (0.55f, -7), (1, 0))));

    private static SceneObject Progress(LevelUpScreen screen)
    {
        // Sized before the milestones are made, because the lambda below writes each label into
        // its slot.
        screen.gem_levels = new Text[LevelUpScreen.Milestones.Count];
        screen.levels = Slider(Hue.Yellow, BarWidth, 32, dark: true);
        screen.levels.MaxValue = LevelUpScreen.Block;
        // Puts a milestone where the bar stands at that level: half of Block gives x = 0 and Block
        // itself 260, the right end. The cast prevents a whole division, which would give 0 for
        // every level below Block.
        return Group("Progress", screen.levels).Holding(LevelUpScreen.Milestones.Select((level, i) => Group(
            "Milestone",
            Icon("gem", 54),
            screen.gem_levels[i] = Label("", 23, 92).At(0, 48)).At(BarWidth * ((float)level / LevelUpScreen.Block - 0.5f), 0)));
    }

    /// <summary>
    /// The turn staggers the tiles by 0.12, so turns 0 to 3 pop in after 0.35, 0.47, 0.59 and 0.71.
    /// </summary>
    private static Image Tile(string icon, string caption, int turn, out Text amount) => Card(138, 196).Holding(
        Icon(icon, 92).At(0, -40),
        amount = InkLabel("", 32, 124).At(0, 30),
        InkLabel(caption, 20, 120).Colored(Palette.SoftInk).At(0, 66))
        .Playing(tile => Clips.PopInAfter(tile, 0.35f + 0.12f * turn));
}
