/*
 * Paints the far background of four skies into a mesh: clouds and skyline, mountains at night, a
 * sunset, and stars in space. Shapes are placed by `Towards`, which takes a direction in degrees
 * and gives a flat drawing frame there. Each sky has its own fixed seed, so it looks the same
 * every time, but an added or moved throw of the dice changes whatever is drawn after it. Shapes
 * that reach the horizon take the fog's colour there.
 */
namespace Trovix.Scenes;

/// <summary>What is painted on each sky. Everything melts into the fog's colour at its foot, where the land ends.</summary>
public static class Horizons
{
    /// <summary>At this distance one unit is one degree.</summary>
    private const float Distance = 57.3f;

    public static void City(MeshBuilder mesh, Color fog)
    {
        var dice = new Dice(1);
        foreach (var yaw in (float[])[-165, -140, -21, -8, 4, 15, 150, 176])
            Cloud(Towards(mesh, yaw, dice.Range(7f, 12.5f)).Scaled(dice.Range(0.8f, 1.3f)), Color.White);
        for (var yaw = -20f; yaw < 20; yaw += 1.7f)
        {
            var height = dice.Range(2f, 5.5f);
            // A pane is centred on its frame, so it is raised by half its height to stand on the
            // horizon.
            Towards(mesh, yaw, 0).At(0, height / 2, 0).Pane(dice.Range(1.2f, 2), height, Color.Rgb(0x9CC8F7), fog);
        }
    }

    public static void Mountains(MeshBuilder mesh, Color fog)
    {
        var dice = new Dice(2);
        Starfield(mesh, dice, 150, 3, 22);
        for (var yaw = -44; yaw < 44; yaw += 4)
        {
            // The lower edge of a curtain of light, waving between 4.6 and 7.4. Neighbouring
            // pieces ask for the same yaw at their shared side, so no gap opens.
            static Vector3 Hem(float yaw, float lift) => new(yaw, 6 + float.Sin(yaw / 7) * 1.4f + lift, Distance);
            mesh.Fade(Color.Clear, Color.Rgb(0x4DFFC0).Faded(0.4f), Hem(yaw, 5), Hem(yaw + 4, 5), Hem(yaw + 4, 0), Hem(yaw, 0));
        }

        Orb(Towards(mesh, 11, 10.5f), 2, Color.Rgb(0xFFF8DC));
        // Even the smallest peak reaches 5.6 to each side, and the next is only 7.5 away, so the
        // range has no holes.
        for (var yaw = -58f; yaw < 60; yaw += 7.5f)
        {
            var (peak, size) = (Towards(mesh, yaw, 0), dice.Range(3.5f, 6.5f));
            // `top` is given twice, which makes a triangle of each four-cornered face. The ridge,
            // off centre, parts the bright slope from the dark one.
            Vector3 top = new(0, size, 0), ridge = new(size * 0.3f, 0, 0);
            peak.Fade(Color.Rgb(0xC5D4FF), fog, top, top, ridge, new(-size * 1.6f, 0, 0));
            peak.Fade(Color.Rgb(0x6F80CC), fog, top, top, new(size * 1.6f, 0, 0), ridge);
        }
    }

    public static void Sunset(MeshBuilder mesh, Color fog)
    {
        var dice = new Dice(3);
        Orb(Towards(mesh, -4, 5.2f), 4.2f, Color.Rgb(0xFFF6CF));
        for (var yaw = -50f; yaw < 60; yaw += 15)
        {
            Cloud(Towards(mesh, yaw, dice.Range(7f, 13f)).Scaled(1.6f, 0.45f, 1), Color.Rgb(0xFFD9C0));
            var (x, y) = (dice.Range(2f, 4f), dice.Range(2f, 3.8f));
            // Flat-topped rocks, each wider by 2 on both sides at the foot, set about halfway
            // between the clouds.
            Towards(mesh, yaw + 8, 0)
                .Fade(Color.Rgb(0xE8927A), fog, new(-x, y, 0), new(x, y, 0), new(x + 2, 0, 0), new(-x - 2, 0, 0));
        }
    }

    public static void Stars(MeshBuilder mesh, Color fog)
    {
        // The rim is the fog's colour with no alpha, so the glow ends without an edge.
        Towards(mesh, -20, 0).Scaled(1.6f, 1, 1).Disc(16, Palette.Violet.Faded(0.5f), 12, fog.WithAlpha(0));
        Towards(mesh, 24, -12).Scaled(1.3f, 1, 1).Disc(16, Palette.Pink.Faded(0.35f), 12, fog.WithAlpha(0));
        // Unlike the mountains' stars, these go far below the horizon.
        Starfield(mesh, new(4), 320, -45, 14);
    }

    /// <summary>
    /// The pitch is negated because a positive one turns +z downwards. In the frame returned, x and
    /// y run across the sky and z leads away from the viewer.
    /// </summary>
    private static MeshBuilder Towards(MeshBuilder mesh, float yaw, float elevation) =>
        mesh.Turned(-elevation, yaw, 0).At(0, 0, Distance);

    private static void Starfield(MeshBuilder mesh, Dice dice, int count, float lowest, float highest)
    {
        for (var star = 0; star < count; star++)
        {
            Towards(mesh, dice.Range(-55f, 55f), dice.Range(lowest, highest))
                .Disc(dice.Range(0.07f, 0.19f), Color.White.Faded(dice.Range(0.5f, 1)), 4);
        }
    }

    /// <summary>
    /// The halo goes first: both discs share a plane, so only their order sets them apart.
    /// </summary>
    private static void Orb(MeshBuilder mesh, float radius, Color color) =>
        mesh.Disc(radius * 2.8f, color.Faded(0.6f), 16, color.WithAlpha(0)).Disc(radius, color, 24);

    /// <summary>
    /// One flat colour for all three discs, so their overlaps don't show.
    /// </summary>
    private static void Cloud(MeshBuilder mesh, Color color)
    {
        mesh.Scaled(3.6f, 0.75f, 1).Disc(1, color, 12);
        mesh.At(-0.9f, 0.6f, 0).Scaled(1.4f, 1, 1).Disc(1, color, 12);
        mesh.At(1, 0.5f, 0).Scaled(1.4f, 1, 1).Disc(0.75f, color, 12);
    }
}
