/*
 * Lays out a wintry piece of road from a seed. Roads.Scenery runs the layout once for each side
 * with the same dice, so the sides differ though the second is mirrored. The layout walks the 15
 * plots from end to end, filling each from the kerb outwards, and puts the hills in last.
 */
using static Trovix.Scenes.Paints;

namespace Trovix.Scenes;

/// <summary>A winter night in the woods, with cabins and lanterns.</summary>
public static class SnowScenery
{
    private static readonly Color Moonlit = Color.Rgb(0xAABEFF);

    public static SceneObject Build(int seed) => Roads.Scenery("Snow", seed, Skies.Night, (side, dice) =>
    {
        // Holds for a whole side: with 1, plots 1, 5, 9 and 13 become clearings with a cabin; with
        // 3, plots 3, 7 and 11.
        var clearing = dice.Range(0, 4);
        foreach (var (index, z) in Roads.Every(Roads.Plot))
        {
            var plot = side.At(0, 0.1f, z);
            if (index % 2 == 0)
                Lantern(plot.At(7.9f, 0, 0));
            else
                plot.At(9, 0, dice.Range(-3f, 3f)).Scaled(1.6f, 0.9f, 4).Lump(Moonlit.Lightened(0.04f), dice, 5);
            if (index % 4 == clearing)
            {
                Buildings.Cabin(plot.At(18, 0.2f, 0), dice.Pick([Color.Rgb(0xC4553F), Color.Rgb(0xB07A48)]));
                StreetFurniture.Snowman(plot.At(10.8f, 0, -6).Turned(0, 25, 0));
            }
            else
            {
                Plants.SnowyPine(plot.At(dice.Range(12f, 15f), 0, dice.Range(-5f, 0f)), dice, 3);
                Plants.SnowyPine(plot.At(dice.Range(17f, 23f), 0, dice.Range(1f, 6f)).Scaled(1.25f), dice, 2);
            }

            Plants.SnowyPine(plot.At(dice.Range(27f, 42f), 1, 0).Scaled(1.6f), dice, 2);
        }

        Terrain.Hills(side, Moonlit, 12, dice);
    });

    private static void Lantern(MeshBuilder mesh)
    {
        mesh.Cylinder(0.14f, 3.6f, Trim, 4);
        mesh.At(0, 3.6f, 0).Glowing.Taper(new(0.4f), new(0.7f), 0.8f, Color.Rgb(0xFFD966));
        mesh.At(0, 4.4f, 0).Cone(0.7f, 0.5f, Snow, 4);
        // The scale applies before the turn, so it stretches the pool of light twofold along the
        // road, not upwards.
        mesh.At(1.3f, 0.1f, 0).Turned(90, 0, 0).Scaled(1, 2, 1).Glowing.Disc(2.2f, Color.Rgb(0xFFF3C4), 8, Color.Rgb(0xB1C5FF));
    }
}
