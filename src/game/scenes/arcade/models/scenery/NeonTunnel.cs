/*
 * Builds a piece of road with a tube at each end and open space between. `Shell` is the fixed
 * mesh: tubes, deck and lengthwise lines. The space itself, two star strips and a belt of planets,
 * is a separate child, and so is the gate that closes the first tube. `Air` shows one of these two
 * at a time: the gate to a camera outside, space to one within.
 */
using static Trovix.Scenes.MeshShelf;

namespace Trovix.Scenes;

/// <summary>A road through space between two tubes of light. The car stands still there while the strips roll by.</summary>
public static class NeonTunnel
{
    private const float TubeLength = 40;

    /// <summary>The strips wrap at 14 of their parent's units, and one of those is this many of the world's.</summary>
    private const float StripScale = 20;
    private const float StripPeriod = 14.1f;
    /// <summary>
    /// In the world's units: 14.1 * 20 = 282.
    /// </summary>
    private const float StripLength = StripPeriod * StripScale;

    /// <summary>
    /// The right half only, listed from floor to crown as `Bore` expects; `BothSides` adds the
    /// left. The first point must have y = 0, for that is how `Bore` knows to widen it sideways
    /// only.
    /// </summary>
    private static readonly IReadOnlyList<Vector2> Hexagon = [new(6.8f, 0), new(10, 6), new(6, 12), new(0, 12)];
    private static readonly IReadOnlyList<Color> Neon = [Palette.Pink, Palette.Cyan, Palette.Violet];
    private static readonly Color Deck = Color.Rgb(0x1A1548);

    public static SceneObject Build()
    {
        // The strips and planets are modelled in the world's units, shrunk by 20 and enlarged
        // again by their parent. The planets' half turn cancels the parent's. The second strip's
        // negative z is turned round too, which puts it 282 further along the road.
        var space = Group(
            "Space",
            Strip("Road_01", 0),
            Strip("Road_02", -StripPeriod),
            Group("Planets", Model("Planet belt", Planets.Belt(StripLength * 2)).Scaled(1 / StripScale)).Turned(0, 180, 0))
            .Turned(0, 180, 0).Scaled(StripScale).At(0, 0, -20);
        var gate = Model("Star gate", Gate).At(0, 5, Roads.Start + TubeLength);
        // An `ExitGlow` above zero is also what marks this air as indoors.
        var air = new Air(Skies.Space) { ExitGlow = TubeLength - 4, Within = space, Without = gate };
        return Model("Neon tunnel", Shell).With(air).Holding(space, gate);
    }

    /// <summary>Between the tubes it has only lengthwise lines, which don't betray that the car has stopped.</summary>
    private static void Shell(MeshBuilder mesh)
    {
        var light = mesh.Glowing;
        mesh.At(0, 0, Roads.Start).BothSides(Tube);
        // The second tube mirrors the first about the middle of the piece, and ends at
        // `-Roads.Start`.
        mesh.At(0, 0, -Roads.Start - TubeLength).BothSides(Tube);
        light.BothSides(side =>
        {
            side.At(Roads.LaneWidth / 2, 0.04f, 0).Floor(0.14f, Roads.Length, Palette.Cyan);
            side.At(6.5f, 0, 0).Box(0.4f, 0.25f, Roads.Length, Palette.Pink);
            side.At(5.5f, 0.02f, 0).Turned(90, 90, 0).Pane(Roads.Length, 1.6f, Color.Rgb(0x6A2478), Deck);
        });
        light.Floor(13.6f, Roads.Length, Deck);
        Roads.Underlay(mesh, Deck);
    }

    private static void Tube(MeshBuilder side)
    {
        Bore.Portal(side, Hexagon, Palette.Pink);
        // A lining is centred on its origin, and the portal stands at the tube's mouth, hence the
        // shift by half the length.
        Bore.Lining(side.At(0, 0, TubeLength / 2), Hexagon, TubeLength, face => Deck.Lightened(face % 2 * 0.04f));
        // Nine ribs, 4.9 apart, from 0.4 to 39.6. Each is 0.6 long, so the end ones stay inside
        // the tube.
        for (var ring = 0; ring <= 8; ring++)
            Bore.Rib(side.At(0, 0, 0.4f + ring * (TubeLength - 0.8f) / 8), Hexagon, 0.4f, 0.6f, Neon[ring % Neon.Count]);
    }

    /// <summary>Closes the first tube for someone outside, who would otherwise see daylight through it.</summary>
    private static void Gate(MeshBuilder mesh)
    {
        var dice = new Dice(6);
        // The opening's furthest corner is about 10 from the gate's centre, so a radius of 13
        // covers it all.
        mesh.Glowing.Disc(13, Palette.Violet, 12, Palette.DeepInk);
        for (var star = 0; star < 40; star++)
            mesh.Glowing.At(dice.Range(-9f, 9f), dice.Range(-4f, 7f), -0.1f).Disc(dice.Range(0.1f, 0.25f), Color.White, 4);
    }

    /// <summary>
    /// Two-sided because the star streaks are floors that face away from the road, and would not be
    /// seen from it.
    /// </summary>
    private static SceneObject Strip(string name, float z) =>
        Group(name, Model("Star strip", StarStrip, new() { TwoSided = true }).Scaled(1 / StripScale)).At(0, 0, z);

    private static void StarStrip(MeshBuilder mesh)
    {
        const int Lines = 24;
        var (dice, light) = (new Dice(9), mesh.Glowing);
        for (var line = 0; line < Lines; line++)
        {
            // Lines are 11.75 apart. The last falls one step short of the strip's end, where the
            // next strip has its first, so the spacing holds across the seam. Without the cast,
            // whole-number division would put them all in one place.
            var at = light.At(0, 0, (line / (float)Lines - 0.5f) * StripLength);
            at.At(0, 0.03f, 0).Floor(12.6f, 0.6f, Color.Rgb(0x5A48D0));
            // Six rings take the three colours twice over, so the sequence also carries on into
            // the next strip.
            if (line % 4 == 0)
                at.At(0, 3, 0).Ring(10.4f, 10.9f, Neon[line / 4 % Neon.Count].Lightened(0.15f), 24);
        }

        for (var star = 0; star < 220; star++)
        {
            // At least 14 from the axis, the streaks clear the rings, which end at 10.9.
            light.At(0, 3, dice.Range(-0.5f, 0.5f) * StripLength).Turned(0, 0, dice.Range(0f, 360f))
                .At(0, dice.Range(14f, 50f), 0)
                .Floor(0.2f, dice.Range(3f, 8f), dice.Pick([Color.White, Color.White, Palette.Cyan, Palette.Pink]));
        }
    }
}
