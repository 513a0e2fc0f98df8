/*
 * Builds the form that asks a weekly winner for contact details, and the screen that explains the
 * prizes. Entry makes each captioned field and hands it out into the WinnerDetails, whose
 * submitScreen serves both the button and the Enter key. Both screens are created before they are
 * framed, because their buttons bind to methods on them.
 */
using Trovix.Services;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

public static class WinnerViews
{
    public static WinnerDetails Form()
    {
        var form = new WinnerDetails();
        form.Framed(
            "YOU WON!",
            Hue.Violet,
            648,
            1040,
            Fx.Rays(190, Palette.Yellow).At(-214, -396),
            Icon("trophy", 124).At(-214, -396).Playing(Clips.Pulse),
            Label("You are this week's winner! Tell us where to reach you.", 30, 420, TextAlign.Left).Wrapped(110).At(78, -396),
            Well(612, 650).At(0, 5),
            Entry("Name", out form.name, 560).At(0, -232),
            Entry("Mobile", out form.mobile, 560).At(0, -124),
            Entry("Address", out form.address, 560).At(0, -16),
            Entry("City", out form.city, 272).At(-144, 92),
            Entry("State", out form.state, 272).At(144, 92),
            Entry("Country", out form.country, 272).At(-144, 200),
            Entry("Pincode", out form.pincode, 272).At(144, 200),
            form.error = InkLabel("", 26, 560).Wrapped(72).Colored(Palette.Red).At(0, 282),
            TextButton("Submit", Hue.Green, 340, 108, "SUBMIT", form.submitScreen, "check").At(0, 420));

        // Enter goes on to the next field, and sends from the last.
        TextField[] fields = [form.name, form.mobile, form.address, form.city, form.state, form.country, form.pincode];
        // Zip stops at the shorter sequence, so seven fields give six pairs, from name to mobile
        // through country to pincode. The array must follow the order on the form, or Enter jumps
        // about.
        foreach (var (field, next) in fields.Zip(fields[1..]))
            field.Submitted = next.Focus;
        // The last field has no successor and gets its action here.
        form.pincode.Submitted = form.submitScreen;
        // Only the panel pops in, not the whole form, and it is found by the name it has inside
        // the frame.
        form.Object.Find("Panel")!.Playing(Clips.PopIn);
        return form;
    }

    public static WeeklyPrizes Prizes()
    {
        const string Rules =
            "Drive far in Tarvel to climb the leaderboard. If its service names you the weekly winner, a form opens here.";
        var prizes = new WeeklyPrizes();
        return prizes.Framed(
            "WEEKLY PRIZES",
            Hue.Orange,
            600,
            760,
            Well(556, 540).At(0, -44),
            Fx.Rays(320, Palette.Yellow).At(0, -160),
            Picture("Medals/silver", 96, 118).Turned(12).At(-150, -130),
            Picture("Medals/bronze", 96, 118).Turned(-12).At(150, -130),
            Icon("trophy", 200).At(0, -160).Playing(Clips.Bob),
            Fx.Twinkles(420, 220).At(0, -160),
            InkLabel(Rules, 28, 490).Wrapped(150).At(0, 56),
            InkLabel("Any prize is announced by that service.", 22, 490).Wrapped(64).Colored(Palette.SoftInk).At(0, 172),
            TextButton("Okay", Hue.Green, 280, 96, "OK", prizes.close).At(0, 298));
    }

    /// <summary>
    /// Positions refer to the field's centre, with the caption 50 above it. Two entries of width
    /// 272 at -144 and 144 span -280 to 280, just like one of 560.
    /// </summary>
    private static SceneObject Entry(string title, out TextField field, float width)
    {
        field = Field("Winner" + title, width);
        // The limit comes from WinnerDetails, so the field and the class that submits it share one
        // number.
        field.MaxLength = WinnerDetails.LongestEntry;
        return Group(title, InkLabel(title, 22, width - 20, TextAlign.Left).Colored(Palette.SoftInk).At(0, -50), field);
    }
}
