/*
 * Builds the gear that is shown on or around the car, each piece as an object of its own about its
 * own origin. Parts that move apart from the rest, such as the fan's blades, are separate models
 * held by a parent. Mast is shared by the open and the folded fan. Several pieces have to agree in
 * their measures, as the gun does with its flash.
 */
using static Trovix.Scenes.MeshShelf;
using static Trovix.Scenes.Paints;

namespace Trovix.Scenes;

/// <summary>What the power-ups put on the car.</summary>
public static class CarGear
{
    /// <summary>Stands on its origin; the muzzles are at (0, 0.45, 1.3).</summary>
    public static SceneObject Gun() => Model("Gun 1", mesh =>
    {
        mesh.Cone(0.5f, 0.2f, Trim, 8, topRadius: 0.34f);
        mesh.At(0, 0.18f, -0.1f).BevelledBox(0.8f, 0.55f, 1, 0.12f, Palette.Red);
        mesh.At(0, 0.46f, -0.61f).Glowing.Disc(0.16f, Color.White, 8, Palette.Yellow);
        mesh.BothSides(side =>
        {
            // The turn points the barrel's y along +z. Its yellow ring ends at -0.45 + 1.45 + 0.3
            // = 1.3, the muzzle distance given above, so moving the barrel moves that point too.
            var barrel = side.At(0.54f, 0.45f, -0.45f).Turned(90, 0, 0);
            barrel.Lathe(Steel, 6, (0.2f, 0), (0.2f, 0.7f), (0.11f, 0.8f), (0.11f, 1.5f));
            barrel.At(0, 1.45f, 0).Cylinder(0.18f, 0.3f, Palette.Yellow, 6);
        });
    });

    /// <summary>
    /// Its flares are 0.54 out, like the barrels, so the flash fits when its origin is put at the
    /// gun's muzzle point.
    /// </summary>
    public static SceneObject MuzzleFlash() => Light("FireEffect", mesh => mesh.BothSides(side =>
    {
        side.At(0.54f, 0, 0).Disc(0.75f, Palette.Yellow, 8, Palette.Orange.WithAlpha(0));
        side.At(0.54f, 0, 0).Turned(90, 0, 0).Cone(0.25f, 1.8f, Lamp, 5);
    })).Flashing(0.12f);

    /// <summary>Centred, with its head towards +y.</summary>
    public static SceneObject Bullet() => Model("Bullet", mesh =>
        mesh.Glowing.Lathe(Lamp, 6, (0, -2), (0.3f, 0), (0.24f, 0.5f), (0, 0.9f)))
        .Holding(Motions.Glare(2.6f, Palette.Orange));

    public static SceneObject FanOpen() => Model("Fan mast", Mast).Holding(
        Model("Fan blades", mesh =>
        {
            for (var blade = 0; blade < 3; blade++)
            {
                // The 10 degrees come second and so pitch a blade about its own length; in the
                // other order they would tilt the whole fan.
                var arm = mesh.Turned(0, blade * 120, 0).Turned(0, 0, 10);
                arm.At(0, 0, 1).Box(0.42f, 0.05f, 1.9f, Chalk);
                // The white part ends at 1.95, where this tip begins. The tip ends at 2.45, just
                // within the blur's radius of 2.5.
                arm.At(0, 0, 2.2f).Box(0.42f, 0.05f, 0.5f, Palette.Red);
            }
        }).At(0, 0.75f, 0).Spinning(Vector3.UnitY, 0.22f),
        Light("Fan blur", mesh =>
            mesh.At(0, 0.72f, 0).Turned(90, 0, 0).Ring(0.8f, 2.5f, Color.Clear, 16, Color.White.Faded(0.25f))));

    public static SceneObject FanClosed() => Model("Folded fan", mesh =>
    {
        // Squashing the mast brings the foot of its cap down from 0.66 to about 0.3, level with
        // the folded blades at 0.32.
        Mast(mesh.Scaled(1, 0.45f, 1));
        for (var blade = -1; blade <= 1; blade++)
            mesh.Turned(0, blade * 14, 0).At(0, 0.32f, -0.55f).Box(0.2f, 0.04f, 1.1f, blade == 0 ? Palette.Red : Chalk);
    });

    /// <summary>A bubble that is clear in the middle and bright at its edge, around a car on the origin.</summary>
    public static SceneObject ShieldSphere() => Light("CarSheildSphere", mesh =>
    {
        var bubble = mesh.At(0, 1.15f, -0.5f).Turned(24, 0, 0);
        bubble.Ring(1.2f, 2.25f, Palette.Cyan.Faded(0.04f), 24, Palette.Cyan.Faded(0.6f));
        // Begins at the radius where the ring before ends and fades to nothing, so the bubble has
        // no hard rim.
        bubble.Ring(2.25f, 2.4f, Color.White.Faded(0.8f), 24, Palette.Cyan.WithAlpha(0));
        bubble.At(-1, 1.3f, 0).Turned(0, 0, 38).Scaled(1, 0.35f, 1).Disc(0.6f, Color.White.Faded(0.5f));
    });

    /// <summary>A ring of arrows on the ground, which shows the shield's turning.</summary>
    public static SceneObject ShieldCylinder() => Light("CarShieldCylinder", mesh =>
    {
        // Twelve arrows at 30 degrees close the circle; a new count needs a new angle.
        for (var arrow = 0; arrow < 12; arrow++)
            mesh.Turned(0, arrow * 30, 0).At(0, 0.12f, -2.7f).Turned(90, 0, 90).Scaled(0.8f).Chevron(Palette.Cyan);
    });

    /// <summary>
    /// Stands on its origin, so a caller can shorten it by scaling y without lifting its foot.
    /// </summary>
    private static void Mast(MeshBuilder mesh)
    {
        mesh.Lathe(Steel, 6, (0.36f, 0), (0.12f, 0.2f), (0.1f, 0.7f));
        mesh.At(0, 0.66f, 0).Lathe(Palette.Yellow, 6, (0.26f, 0), (0.26f, 0.18f), (0, 0.36f));
    }
}
