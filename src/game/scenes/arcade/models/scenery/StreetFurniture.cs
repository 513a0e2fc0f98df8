/*
 * Builds roadside objects at the origin of a mesh that the caller has placed, with the road
 * towards -x. The methods keep no state; Any alone uses dice, and how many numbers it draws
 * depends on what it builds. Calls chained after a shape go on from that shape's frame, so their
 * offsets add up.
 */
using static Trovix.Scenes.Paints;

namespace Trovix.Scenes;

/// <summary>The small things beside the right-hand kerb, which make speed felt.</summary>
public static class StreetFurniture
{
    public static void Lamp(MeshBuilder mesh)
    {
        mesh.Lathe(Trim, 4, (0.32f, 0), (0.16f, 1), (0.12f, 7));
        mesh.At(-0.8f, 6.9f, 0).Box(1.9f, 0.18f, 0.2f, Trim);
        // The lamp is 0.22 high, so its top at 6.9 meets the underside of the arm.
        mesh.At(-1.4f, 6.68f, 0).Glowing.Taper(new(0.5f, 0.3f), new(0.8f, 0.45f), 0.22f, Paints.Lamp);
    }

    /// <summary>A hydrant, a bench, a flower tub or nothing.</summary>
    public static void Any(MeshBuilder mesh, Dice dice)
    {
        // A roll with no case of its own builds nothing, which leaves gaps between the objects.
        switch (dice.Range(0, 5))
        {
            case 0:
                mesh.Lathe(Palette.Red, 5, (0.24f, 0), (0.24f, 0.75f), (0, 1.05f)).At(0, 0.5f, 0).Box(0.7f, 0.18f, 0.18f, Steel);
                break;
            case 1:
                mesh.At(1, 0, 0).Box(0.6f, 0.5f, 2, Trim).At(0, 0.5f, 0).Box(0.9f, 0.12f, 2.6f, Timber);
                // The seat is 0.9 wide about x = 1, so 1.45 is its edge away from the road, and
                // the bench faces the traffic.
                mesh.At(1.45f, 0.7f, 0).Box(0.12f, 0.55f, 2.6f, Timber);
                break;
            case 2:
                mesh.At(0.5f, 0, 0).Taper(new(0.9f), new(1.2f), 0.6f, Chalk);
                mesh.At(0.5f, 0.8f, 0).Scaled(0.65f, 0.5f, 0.65f).Lump(dice.Pick([Palette.Pink, Palette.Violet]), dice, 5, 3);
                break;
        }
    }

    /// <summary>A length of rail fence along z, with a post in its middle.</summary>
    public static void Fence(MeshBuilder mesh, float length, Color wood)
    {
        // With one post to a length, fences laid end to end have their posts exactly one length
        // apart.
        mesh.Box(0.25f, 1.5f, 0.25f, wood);
        foreach (var y in (float[])[0.6f, 1.15f])
            mesh.At(0, y, 0).Turned(0, 90, 0).Panel(length, 0.2f, wood);
    }

    public static void Snowman(MeshBuilder mesh)
    {
        // The head's offset counts from the body's centre: 0.9 + 1.45 puts it at 2.35, the height
        // of the nose below.
        mesh.At(0, 0.9f, 0).Sphere(1.1f, Snow, 7).At(0, 1.45f, 0).Sphere(0.75f, Snow, 7);
        mesh.At(0, 1.7f, 0).Cylinder(0.72f, 0.25f, Palette.Red, 7);
        mesh.At(0, 2.9f, 0).Lathe(Rubber, 6, (0.75f, 0), (0.45f, 0.12f), (0.48f, 0.75f));
        mesh.At(0, 2.35f, -0.6f).Turned(-90, 0, 0).Cone(0.14f, 0.7f, Palette.Orange, 4);
        mesh.BothSides(side => side.At(0.25f, 2.58f, -0.7f).Disc(0.09f, Rubber, 5));
    }
}
