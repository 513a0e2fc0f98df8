/*
 * Builds a train along the z axis from one cab and a row of equal wagons, with the nose at
 * negative z. Train derives the nose position from the wagon count and hands Cab and Wagon a mesh
 * builder moved into place, so each draws in its own coordinates. The glares and the beam are
 * separate nodes held by the finished model and placed from the same nose value.
 */
using static Trovix.Scenes.Paints;
using static Trovix.Scenes.Shapes;

namespace Trovix.Scenes;

/// <summary>Trains stand on their origin, half before it and half behind, and face the driver.</summary>
public static class Trains
{
    public const float WagonLength = 16;

    /// <summary>
    /// Leaves 0.3 free at either end of a wagon's 16, so neighbouring bodies stand 0.6 apart.
    /// </summary>
    private const float Half = WagonLength / 2 - 0.3f;

    private static readonly IReadOnlyList<Color> Liveries = [Palette.Red, Palette.Green, Palette.Blue];

    public static SceneObject Train(int wagons = 1, int livery = 0)
    {
        // The livery wraps round, so 4 picks index 1, green, but it must not be negative, as the
        // remainder would be too. Two wagons put the nose at -16 and the wagon centres at -8 and
        // 8.
        var (paint, nose) = (Liveries[livery % Liveries.Count], -wagons * WagonLength / 2);
        return MeshShelf.Model($"Train of {wagons} in {paint.ToHex()}", mesh =>
        {
            Cab(mesh.At(0, 0, nose + 0.3f), paint);
            for (var wagon = 0; wagon < wagons; wagon++)
                Wagon(mesh.At(0, 0, nose + (wagon + 0.5f) * WagonLength), paint);
        }).Holding(
            Motions.Glare(1.8f, Lamp).At(-0.95f, 1.45f, nose - 0.6f),
            Motions.Glare(1.8f, Lamp).At(0.95f, 1.45f, nose - 0.6f),
            MeshShelf.Light("Headlight beam", mesh => mesh.Fade(
                Lamp.Faded(0.3f), Lamp.WithAlpha(0), new(-1.3f, 0, 0), new(1.3f, 0, 0), new(1.9f, 0, -18), new(-1.9f, 0, -18)))
                .At(0, 0.2f, nose));
    }

    private static void Wagon(MeshBuilder mesh, Color paint)
    {
        mesh.Loft(paint, Section(-Half, 3.1f, 0.75f, 4, 0.5f), Section(Half, 3.1f, 0.75f, 4, 0.5f));
        mesh.At(0, 0.1f, 0).Box(2.5f, 0.7f, WagonLength - 1.6f, Rubber);
        mesh.At(0, 0.9f, Half).Box(2.2f, 2.7f, 1.2f, Rubber);
        mesh.At(0, 4, 0).Taper(new(1.9f, 13), new(1.5f, 12.6f), 0.2f, Steel);
        mesh.BothSides(side =>
        {
            // Turned so that x runs along the wagon, and set 0.02 outside the body's half width of
            // 1.55.
            var wall = side.At(1.57f, 0, 0).Turned(0, -90, 0);
            wall.At(0, 1.4f, 0).Panel(Half * 2, 0.4f, Chalk);
            for (var window = -2; window <= 2; window++)
                wall.At(window * 2.8f, 2.65f, 0).Glowing.Pane(2, 1.1f, Lamp, Palette.Yellow);
        });
    }

    private static void Cab(MeshBuilder mesh, Color paint)
    {
        mesh.At(0, 0.75f, 0).Taper(new(3.1f, 0.7f), new(2.9f, 0.5f), 1.3f, Palette.Yellow);
        mesh.At(0, 0.42f, -0.4f).Turned(20, 0, 0).Stripes(3.1f, 0.7f, 7, Palette.Yellow, Rubber);
        mesh.At(0, 2.85f, -0.02f).Panel(2.6f, 1.3f, Rubber);
        mesh.At(0, 1.45f, -0.34f).Turned(0, 0, 180).Scaled(0.8f).Chevron(paint);
        mesh.At(0, 3.72f, -0.02f).Glowing.Panel(0.8f, 0.2f, Lamp);
        mesh.BothSides(side =>
        {
            side.At(0.62f, 2.85f, -0.05f).Glowing.Glass(1.1f, 1.05f);
            // Shares its x and y with the glares in Train, so the two must move together.
            side.At(0.95f, 1.45f, -0.36f).Disc(0.38f, Rubber, 8);
            side.At(0.95f, 1.45f, -0.39f).Glowing.Disc(0.28f, Color.White, 8);
        });
    }
}
