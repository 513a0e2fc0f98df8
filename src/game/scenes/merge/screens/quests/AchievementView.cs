/*
 * Builds the quest screen: a framed window with a low well for the daily quests over a taller one
 * for the lasting achievements. Build gives the screen Row as its template, and Samples runs the
 * same Row over the balance's list, so both draw the same art. Row leaves its texts blank and
 * stores its widgets in the fields of Achievement.
 */
using Trovix.Core;
using Trovix.Screens;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

public static class AchievementView
{
    /// <summary>The height of a row in either list.</summary>
    private const float preferredHeight = 128;

    public static AchievementScreen Build()
    {
        var screen = new AchievementScreen { rowTemplate = Row };
        var doneToday = Done("All done for today!", "New quests come tomorrow");
        // 2 * 128 + 16 makes this list 272 high, which leaves 6 above and below in its well of
        // 284; the well does not follow a change of the row height.
        var daily = List("DailyQuests", 600, 2 * preferredHeight + 16, preferredHeight, doneToday);
        var lasting = List("Achievements", 600, 520, preferredHeight, Done("Every goal reached!", "You are a racing legend"));
        screen.ScrollContent = [daily, lasting];
        return screen.Named("achievementScreen").Framed(
            "QUESTS", Hue.Green, 652, 1030,
            Label("DAILY QUESTS", 30, 590, TextAlign.Left).WithIcon("clock").At(0, -436),
            Well(616, 284).Holding(daily).At(0, -264),
            Label("ACHIEVEMENTS", 30, 590, TextAlign.Left).WithIcon("trophy").At(0, -80),
            Well(616, 534).Holding(lasting).At(0, 222)).WithHeader(out _);
    }

    /// <summary>The rows are made when the screen first opens; these stand in while the scene's art is prepared.</summary>
    public static SceneObject Samples() => Group("QuestSamples", World.Current.Service<Balance>()._achievementsList.Select(Row));

    private static Achievement Row(AchievementDetail entry)
    {
        var row = new Achievement();
        // The icons get no offsets of their own, so gem, coin and trophy lie on one spot in the
        // Reward group.
        row.reward_image = [Icon("gem", 42).Object, Icon("coin", 40).Object, Icon("trophy", 42).Object];
        // The claim button comes last, at the lock plate's place, and is larger (144 by 58 over
        // 128 by 50), so it covers the plate while shown.
        return row.Named("Quest" + entry.acheivementId.Digits()).Holding(
            Card(584, 120),
            row.effect = Group(
                "Glow", Picture("ui/round", 574, 106).Colored(Palette.Yellow.Faded(0.3f)), Fx.Twinkles(520, 80, 3)).At(0, -2),
            Picture("ui/tile", 112, 92).Holding(Subject(entry)).At(-224, -2),
            row.description = InkLabel("", 25, 280, TextAlign.Left).At(-14, -22),
            row.progress = Slider(Hue.Cyan, 280, 22).At(-14, 20),
            Group("Reward", row.reward_image).At(160, -30),
            row.reward_amount = InkLabel("", 26, 100, TextAlign.Left).At(232, -30),
            Plate(Hue.Grey, 128, 50).Holding(Icon("lock", 30).At(0, -3)).At(208, 22),
            row.claimButtonObj = Button(
                "Claim" + entry.acheivementId.Digits(), Hue.Orange, 144, 58, row.claimButtonClickedEvent,
                Label("CLAIM", 26, 124)).Playing(Clips.Pulse).At(208, 22));
    }

    /// <summary>The two daily quests count merges and adverts; the achievements count the cars 4, 7, 11, 15 and so on.</summary>
    private static INode Subject(AchievementDetail entry) => entry.acheivementId switch
    {
        0 => Group("Merge", Car(1, 72).At(-16, -18), Car(1, 72).At(14, 12), Icon("plus", 28).At(34, -24)),
        1 => Icon("video", 68),
        var id => Car(Math.Max(4, 4 * id - 5), 104),
    };

    /// <summary>
    /// The level is padded to two digits: Subject turns id 2 into 4 * 2 - 5 = 3, raises it to 4,
    /// and gets cars/Car_P_04.
    /// </summary>
    private static Image Car(int level, float width) =>
        Picture(FormattableString.Invariant($"cars/Car_P_{level:00}"), width, width);

    /// <summary>
    /// Takes the height of two rows, 256, and starts hidden.
    /// </summary>
    private static SceneObject Done(string headline, string line) => Group(
        "Done",
        Icon("check", 96).At(0, -52),
        InkLabel(headline, 34, 520).At(0, 26),
        InkLabel(line, 24, 520).Colored(Palette.SoftInk).At(0, 68)).With(new RowHeight(2 * preferredHeight)).Hidden();
}
