/*
 * Dresses a tutorial chapter that the caller has already created: Pimbo, his speech bubble and a
 * NEXT button over a dimmed screen. The text starts blank, and the result is hidden until it is
 * needed.
 */
using Trovix.Screens;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

/// <summary>Pimbo rises behind a panel at the foot of the screen, and his line pops up in it.</summary>
public static class DialogueView
{
    public static PimboInstructionScreen Build(PimboInstructionScreen chapter)
    {
        chapter.anim = PimboFigure.Build().Scaled(1.25f);
        var guide = Group("Guide", Fx.Rays(620, Palette.Yellow.Faded(0.5f)).At(0, -10), chapter.anim);
        var speech = Group(
            "Speech",
            Picture("ui/bubble", 640, 190),
            Picture("ui/bubble_tail").Turned(180).At(-60, -107),
            chapter.dialogBox = InkLabel("", 32, 590).Wrapped(146));
        var panel = Group(
            "Dialogue",
            guide.At(-170, -340),
            Panel(Hue.Blue, 688, 330),
            speech.At(0, -44),
            Label("PIMBO", 34, 200, TextAlign.Left).Colored(Palette.Yellow).At(-204, 102),
            TextButton("Next", Hue.Green, 230, 84, "NEXT", chapter.onClickedButton).At(204, 104)).OnCanvas(360, 1090);

        // In 0.4 seconds Pimbo rises from 70 below his place, overshoots by 12 and settles, while
        // the text fades in during the first half.
        chapter.ScreenAnim = panel.Add(new Animator
        {
            ["pimbo_screen"] = new Clip(0.4f)
                .Move(guide, y: Curve.Smooth((0, 70), (0.5f, -12), (1, 0)))
                .Scale(speech, Curve.Smooth((0, 0.8f), (0.45f, 1.04f), (0.8f, 1)))
                .Fade(chapter.dialogBox, Curve.Linear((0.1f, 0), (0.5f, 1))),
        });
        // The chapter is named after its currentLevel, which must be set before this call. The
        // modal and the dimming go in before the panel, so the panel stays on top.
        return chapter.Named(chapter.currentLevel.ToString()).With(new Modal()).Holding(Dim(0.45f), panel).Hidden();
    }
}
