/*
 * Builds single plants at the origin of the mesh that the caller has already placed. Each method
 * turns and scales that frame at random and adds its shapes within it, so sizes here are before
 * scaling. The Dice belongs to the caller and rolls on from plant to plant, so one draw more or
 * fewer changes what the same seed gives for whatever is built afterwards.
 */
using static Trovix.Scenes.Paints;

namespace Trovix.Scenes;

/// <summary>No two alike: each takes its size, turn and shade from the dice.</summary>
public static class Plants
{
    public static void RoundTree(MeshBuilder mesh, Dice dice)
    {
        var leaves = dice.Range(0, 6) == 0 ? Color.Rgb(0xFF9CC6) : Color.Lerp(Palette.Green, Color.Rgb(0x8FDC4A), dice.Value());
        var tree = Varied(mesh, dice, 0.9f, 1.1f);
        tree.Cone(0.34f, 3, Timber, 4, topRadius: 0.2f);
        tree.At(0, 4.1f, 0).Scaled(1.9f, 1.8f, 1.9f).Lump(leaves, dice);
        tree.At(0.9f, 3.2f, -0.6f).Scaled(1.15f).Lump(leaves.Lightened(-0.07f), dice, 5, 3);
        // Starts from mesh and not from tree, so the patch on the ground keeps its size whatever
        // scale the tree has drawn.
        mesh.At(0.3f, 0.03f, 0.4f).Turned(90, 0, 0).Glowing.Disc(1.6f, Color.Rgb(0xA9B0D4), 7);
    }

    public static void SnowyPine(MeshBuilder mesh, Dice dice, int tiers)
    {
        var tree = Varied(mesh, dice, 0.8f, 1.35f);
        var needles = Color.Lerp(Color.Rgb(0x14806A), Color.Rgb(0x2AA574), dice.Value());
        tree.Cylinder(0.35f, 1.4f, Timber, 3);
        for (var tier = 0; tier < tiers; tier++)
        {
            // The tiers share out the same rise: three stand at 1.2, 3 and 4.8 with radii 2.6, 2
            // and 1.4, two at 1.2 and 3.9 with radii 2.6 and 1.7.
            var (bough, radius) = (tree.At(0, 1.2f + tier * 5.4f / tiers, 0), 2.6f - tier * 1.8f / tiers);
            bough.Cone(radius, 3.4f, needles, 5).At(0, 1.1f, 0).Cone(radius * 0.72f, 2.4f, Color.Rgb(0xDCE8FF), 5);
        }
    }

    public static void Cactus(MeshBuilder mesh, Dice dice)
    {
        var (plant, green) = (mesh.Turned(0, dice.Range(-35f, 35f), 0).Scaled(dice.Range(0.8f, 1.3f)), Color.Rgb(0x3DB25E));
        plant.Lathe(green, 5, (0.5f, 0), (0.55f, 4.4f), (0.2f, 5));
        plant.BothSides(side =>
        {
            // Drawn anew for each side, so the two arms leave the trunk at different heights.
            var arm = side.At(0, dice.Range(1.4f, 2.6f), 0);
            arm.At(0.7f, 0, 0).Box(1.4f, 0.55f, 0.55f, green);
            arm.At(1.3f, 0.05f, 0).Lathe(green, 5, (0.34f, 0), (0.36f, 1.6f), (0.1f, 2));
        });
        if (dice.Range(0, 2) == 0)
            plant.At(0, 4.95f, 0).Cone(0.1f, 0.35f, Palette.Pink, 4, topRadius: 0.4f);
    }

    private static MeshBuilder Varied(MeshBuilder mesh, Dice dice, float least, float most) =>
        mesh.Turned(0, dice.Range(0f, 360f), 0).Scaled(dice.Range(least, most));
}
