/*
 * Builds the two railway tunnels from one scheme. Tunnel lays the tracks, then for each side adds
 * a portal at the start and calls the given bay function for 20 bays, with the mesh at the middle
 * of the bay on the floor. Brick and Tube supply that function, an outline and a sky. A bay
 * function shapes the right half alone, since BothSides mirrors it.
 */
using static Trovix.Scenes.Paints;

namespace Trovix.Scenes;

/// <summary>The railway tunnels, each a whole piece long and a single mesh.</summary>
public static class Tunnels
{
    /// <summary>
    /// Has to divide Roads.Length evenly, as Roads.Every drops the remainder: bays of 14 would give
    /// 21 and leave the last 6 units without walls.
    /// </summary>
    private const float Bay = 15;

    /// <summary>The right half of the opening, from the floor to the crown.</summary>
    private static readonly IReadOnlyList<Vector2> Vault =
        [new(7.8f, 0), new(7.8f, 2), new(7.8f, 6), new(6.6f, 9.2f), new(3.8f, 11.4f), new(0, 12)];

    /// <summary>Alike at top and bottom, so that it makes as much sense upside down.</summary>
    private static readonly IReadOnlyList<Vector2> Octagon =
        [new(6.6f, 0), new(9.4f, 3.4f), new(9.4f, 8.6f), new(6.6f, 12), new(0, 12)];

    /// <summary>An old brick vault, lit by lamps.</summary>
    public static SceneObject Brick() => Tunnel("Brick tunnel", Vault, Skies.BrickTunnel, Color.Rgb(0xE9CFA4), (bay, index) =>
    {
        // Neighbouring bays alternate between two shades, so that the bays passing by can be seen.
        var brick = Color.Rgb(index % 2 == 0 ? 0xC2603Eu : 0xB85738u);
        // Face 0 is the tiled foot of the wall. Face 1 has the plain brick colour, and each face
        // above it loses another 0.06, so the vault darkens towards the crown.
        Bore.Lining(bay, Vault, Bay, face => face == 0 ? Color.Rgb(0x2E8C82) : brick.Lightened(0.06f * (1 - face)));
        Bore.Rib(bay.At(0, 0, Bay / 2 - 0.6f), Vault, 0.6f, 1.2f, Color.Rgb(0xE9CFA4));
        // In this frame x runs along the tunnel and y upwards, just inside the upright part of
        // Vault, which ends at a height of 6. Anything placed higher would leave the wall.
        var wall = bay.At(7.72f, 0, 0).Turned(0, 90, 0).Glowing;
        // Seeded by the bay, so both sides and every build get the same odd bricks.
        var dice = new Dice(index);
        for (var course = 0; course < 10; course++)
        {
            // Even courses go to one side of the lamp and odd ones to the other. The whole-number
            // division pairs them: 0 and 1 lie at 2.8, 2 and 3 at 3.48, up to 5.52 for 8 and 9.
            wall.At((course % 2 * 2 - 1) * dice.Range(4.2f, 6f), 2.8f + course / 2 * 0.68f, 0.02f)
                .Panel(1.7f, 0.5f, brick.Lightened(dice.Pick([-0.07f, 0.09f])));
        }

        wall.At(0, 2.1f, 0).Panel(Bay, 0.3f, Color.Rgb(0xF4E4C4));
        wall.At(0, 4.3f, 0).Scaled(2, 1, 1).Disc(1.7f, Color.Rgb(0xFFD27A), 8, brick);
        bay.At(7.4f, 4.1f, 0).Glowing.Taper(new(0.4f), new(0.7f), 0.8f, Lamp);
        bay.At(0, 11.5f, 0).Glowing.Box(0.9f, 0.3f, 3, Lamp);
    });

    /// <summary>A steel tube with strips of light.</summary>
    public static SceneObject Tube() => Tunnel("Tube tunnel", Octagon, Skies.TubeTunnel, Palette.Yellow, (bay, index) =>
    {
        Bore.Lining(bay, Octagon, Bay, face => Color.Rgb(face % 2 == 0 ? 0x1F6F86u : 0x2A8FA3u).Lightened(index % 2 * 0.025f));
        Bore.Rib(bay.At(0, 0, Bay / 2 - 0.5f), Octagon, 0.45f, 1, index % 2 == 0 ? Palette.Yellow : Steel);
        var wall = bay.At(9.3f, 6, 0).Turned(0, 90, 0).Glowing;
        foreach (var y in (float[])[-2.3f, 2.3f])
            wall.At(0, y, 0).Panel(Bay - 4, 0.3f, Color.Rgb(0xB8FFF4));
        // Hatches lie on the lowest slanting face of Octagon, from (6.6, 0) to (9.4, 3.4), whose
        // slope is 50.5 degrees. A change to those corners needs a new place and angle here.
        for (var hatch = -1; hatch <= 1; hatch++)
            bay.At(7.95f, 1.75f, hatch * 4.4f).Turned(0, 0, 50.5f).Glowing.Floor(2.4f, 3.4f, Color.Rgb(0x17586E));
        wall.Turned(0, 0, 90).Scaled(2.8f, 5, 1).Chevron(Color.White);
        bay.At(3, 11.9f, 0).Turned(0, 0, 180).Glowing.Floor(0.7f, Bay - 6, Color.White);
    });

    private static SceneObject Tunnel(
        string name, IReadOnlyList<Vector2> opening, Sky sky, Color arch, Action<MeshBuilder, int> bay) =>
        MeshShelf.Model(name, mesh =>
        {
            // Stays outside BothSides, since Tracks already covers the full width and would
            // otherwise be drawn twice.
            Tracks(mesh);
            mesh.BothSides(side =>
            {
                Bore.Portal(side.At(0, 0, Roads.Start), opening, arch);
                foreach (var (index, z) in Roads.Every(Bay))
                    bay(side.At(0, 0, z), index);
            });
        }).With(new Air(sky) { ExitGlow = 130 });

    private static void Tracks(MeshBuilder mesh)
    {
        var ballast = Color.Rgb(0x45425F);
        for (var lane = -1; lane <= 1; lane++)
        {
            var track = mesh.At(lane * Roads.LaneWidth, 0, 0);
            track.BothSides(side => side.At(1.05f, 0, 0).Box(0.18f, 0.14f, Roads.Length, Steel));
            // Sleepers lie 0.03 above the ballast, which is at zero, so the two do not share a
            // plane.
            foreach (var (_, z) in Roads.Every(3))
                track.At(0, 0.03f, z).Floor(3, 1.1f, Color.Rgb(0x625260));
        }

        mesh.Glowing.Floor(15.6f, Roads.Length, ballast);
        Roads.Underlay(mesh, ballast);
    }
}
