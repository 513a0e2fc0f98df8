/*
 * Lays out one side of a desert road, plot by plot: fences, a cactus, a boulder and a bush near
 * the road, and buttes and a water tower at chosen plots. A single throw, `first`, sets the places
 * of both the buttes and the tower. Hills close off the view behind them.
 */
using static Trovix.Scenes.Paints;

namespace Trovix.Scenes;

/// <summary>A canyon towards sunset: dunes, cacti and banded buttes.</summary>
public static class DesertScenery
{
    private static readonly IReadOnlyList<Color> Strata =
        [Color.Rgb(0xD9683C), Color.Rgb(0xF2A868), Color.Rgb(0xC9553A), Color.Rgb(0xEE8C4E)];

    public static SceneObject Build(int seed) => Roads.Scenery("Desert", seed, Skies.Desert, (side, dice) =>
    {
        var first = dice.Range(0, 3);
        foreach (var (index, z) in Roads.Every(Roads.Plot))
        {
            var plot = side.At(0, 0.1f, z);
            if (index % 2 == 0)
            {
                for (var post = -1; post <= 1; post++)
                    StreetFurniture.Fence(plot.At(8, 0, post * 5), 5, Timber);
            }

            Plants.Cactus(plot.At(dice.Range(10.5f, 19f), 0, dice.Range(-6f, 6f)), dice);
            plot.At(dice.Range(10f, 22f), 0.2f, dice.Range(-6f, 6f)).Scaled(dice.Range(0.6f, 1.7f))
                .Lump(dice.Pick(Strata), dice, 5, 3);
            plot.At(dice.Range(9f, 14f), 0.2f, dice.Range(-6f, 6f)).Scaled(0.7f, 0.55f, 0.7f)
                .Lump(Color.Rgb(0xA8B04A), dice, 4, 3);
            // Every third plot, but not the first one or any from 14 on, which keeps these wide
            // rocks off the start of the piece.
            if (index % 3 == first && index is > 0 and < 14)
                Butte(plot.At(dice.Range(30f, 46f), 0, 0), dice);
            // Plot 4, 7 or 10, so a side gets one tower at most. It may share its plot with a
            // butte, whose foot begins no nearer than 16 from the road's middle.
            if (index == 4 + first * 3)
                WaterTower(plot.At(15, 0, 0));
        }

        Terrain.Hills(side, Color.Rgb(0xEDB770), 7, dice);
    });

    private static void Butte(MeshBuilder mesh, Dice dice)
    {
        // The stretch is outside the turn, so it stays along the road whichever way the rock
        // faces.
        var rock = mesh.Scaled(1, dice.Range(0.7f, 1.4f), dice.Range(1f, 1.5f)).Turned(0, dice.Range(0f, 60f), 0);
        (float Radius, float Y)[] outline = [(14, 0), (9.5f, 4.5f), (9, 7), (8.4f, 12), (8.8f, 13.5f), (7.6f, 17)];
        // Each band joins two neighbouring points of the outline, so there are five, and the four
        // colours start again within them.
        for (var band = 1; band < outline.Length; band++)
            rock.Lathe(Strata[band % Strata.Count], 7, outline[band - 1], outline[band]);
        // Shifted by 3 at most, a cap of radius 3.5 still stands within the top, whose radius is
        // 7.6.
        rock.At(dice.Range(-3f, 3f), 17, 0).Cone(3.5f, dice.Range(1f, 6f), Strata[0], 5, topRadius: 2.6f);
    }

    private static void WaterTower(MeshBuilder mesh)
    {
        // The legs stand at the corners and lean inwards by 7 degrees. Their tops end at about
        // 6.95, just inside the tank, which starts at 6.8.
        for (var leg = 0; leg < 4; leg++)
            mesh.Turned(0, leg * 90 + 45, 0).At(0, 0, 2.4f).Turned(-7, 0, 0).Box(0.3f, 7, 0.3f, Timber);
        mesh.At(0, 6.8f, 0).Cylinder(2.4f, 3.2f, Palette.Cyan.Lightened(-0.08f), 8);
        // Slightly wider than the tank, or the band would be lost in its wall.
        mesh.At(0, 8, 0).Cylinder(2.46f, 0.7f, Chalk, 8);
        mesh.At(0, 10, 0).Cone(2.8f, 1.4f, Palette.Red, 8);
    }
}
