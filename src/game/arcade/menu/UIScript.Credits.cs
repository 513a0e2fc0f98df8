/*
 * Rolls the credits upwards through a fixed window, over and over. DrawCredits moves Ypos by the
 * time passed, then draws the picture and the texts in a group placed at Ypos, so that they move
 * as one.
 */
namespace Trovix.Arcade;

public sealed partial class UIScript
{
    private const float CreditsStart = 200;
    private const float CreditsLength = 1400;

    /// <summary>Each under an emblem of the roll's picture, which has one every 200 units.</summary>
    private static readonly IReadOnlyList<(string Heading, string Names)> Credits =
    [
        ("TARVEL", "A Pimbo & Trovix game"),
        ("DESIGN AND CODE", "The Pimbo & Trovix team"),
        ("ART AND SOUND", "The same team, with a synthesiser of its own"),
        ("BUILT WITH", ".NET, MonoGame, SQLite, Serilog, SDL and OpenAL Soft"),
        ("DRAWN WITH", "SkiaSharp, Svg.Skia and HarfBuzzSharp"),
        ("TYPEFACE", "Inter, under the SIL Open Font License"),
        ("THANK YOU", "for playing!"),
    ];

    /// <summary>Where the top of the roll is, from the top of its window.</summary>
    private float Ypos;

    private void DrawCredits(Gui gui)
    {
        // At 50 units a second the roll goes from 400, the window's lower edge, to -1400, where
        // its whole length has passed the top: 1,800 units, or 36 seconds.
        Ypos = Ypos > -CreditsLength ? Ypos - 50 * Clock.DeltaTime : 400;
        gui.BeginGroup(Rect.At(200, 100, 800, 400));
        gui.BeginGroup(Rect.At(150, Ypos, 500, 1500));
        gui.Picture(Rect.At(0, 0, 300, CreditsLength), Credits_bg);
        for (var i = 0; i < Credits.Count; i++)
        {
            // Entry 2 has its heading at 480 and its names at 520. Seven entries fill the 1,400
            // units, so an eighth needs a longer roll.
            gui.Label(Rect.At(0, 200 * i + 80, 300, 40), Credits[i].Heading, titleStyle, gold);
            gui.Label(Rect.At(0, 200 * i + 120, 300, 56), Credits[i].Names, noteStyle);
        }

        gui.EndGroup();
        gui.EndGroup();
    }
}
