/*
 * Lays out one side of a city street, plot by plot along z: a lamp or tree, some street furniture,
 * then a house or a park, with towers behind. The number of storeys and the colour are carried
 * from each plot to the next, so the plots have to be visited in order. The paving and the grass
 * are laid last, as long strips.
 */
using static Trovix.Scenes.Paints;

namespace Trovix.Scenes;

/// <summary>A sunny high street, in blocks with a small park between them.</summary>
public static class CityScenery
{
    private const float Plot = Roads.Plot;
    private const float HouseWidth = Plot - 0.6f;
    private const float Pavement = 0.16f;
    /// <summary>
    /// From the middle of the road to the foremost house fronts.
    /// </summary>
    private const float Frontage = 12.5f;

    public static SceneObject Build(int seed) => Roads.Scenery("City", seed, Skies.Sunny, (side, dice) =>
    {
        var street = side.At(0, Pavement, 0);
        // `park` picks the plot in each run of six that is left open; the other two are carried
        // along the street.
        var (park, colour, storeys) = (dice.Range(0, 6), 0, 0);
        foreach (var (index, z) in Roads.Every(Plot))
        {
            var plot = street.At(0, 0, z);
            if (index % 3 == 1)
                StreetFurniture.Lamp(plot.At(7.6f, 0, 7));
            else
                Plants.RoundTree(plot.At(8.9f, 0, 7), dice);
            StreetFurniture.Any(plot.At(8.2f, 0, dice.Range(-6f, -2f)), dice);
            if (index % 6 == park)
            {
                Park(plot, dice);
                // Nothing hides the gable of the house after a park, so it gets windows all the
                // way down.
                storeys = 0;
            }
            else
            {
                var front = plot.At(Frontage + dice.Range(0f, 0.8f), 0, 0);
                // The old `storeys` goes in as what the previous house hides, before the result
                // replaces it: after a house of three storeys, windows start at storey 3. The
                // colour moves on by at least 1 and by far less than the nine walls, so neighbours
                // differ.
                storeys = Buildings.House(front, HouseWidth, colour += dice.Range(1, 4), storeys, dice);
                // The last house before a park has its far end in the open.
                if ((index + 1) % 6 == park)
                    Buildings.FarGable(front, HouseWidth, storeys);
            }

            // Houses reach back to about 24.3, and a tower, 16 wide, starts at 28 or more, so they
            // never meet.
            if (index % 2 == 0)
                Buildings.Tower(plot.At(dice.Range(36f, 50f), 0, 0), dice);
        }

        foreach (var (index, z) in Roads.Every(10))
            street.Glowing.At(Roads.Verge + 3.3f, 0, z).Floor(6.6f, 10, Color.Rgb(index % 2 == 0 ? 0xDCE0F2u : 0xCDD2EAu));
        // Starts at 6.6 from the verge, just where the paving ends.
        street.At(Roads.Verge + 86.6f, 0, 0).Floor(160, Roads.Length, Color.Rgb(0x74CC6A));
    });

    private static void Park(MeshBuilder plot, Dice dice)
    {
        plot.At(Frontage + 1, 0, 0).Box(1, 1, Plot - 1, Color.Rgb(0x2FA854));
        for (var tree = 0; tree < 2; tree++)
            Plants.RoundTree(plot.At(17 + tree * 7, 0, dice.Range(-5f, 4f)).Scaled(1.3f), dice);
        Billboard(plot.At(17.5f, 0, 5.5f).Turned(0, 18, 0), dice.Pick(Palette.Party));
    }

    /// <summary>It advertises the only thing that sells here: the coin.</summary>
    private static void Billboard(MeshBuilder mesh, Color color)
    {
        // The board spans 7 to 11.6 in height, so the face is centred at 9.3, and lies 0.05 in
        // front of it.
        mesh.Box(0.6f, 7, 0.6f, Trim).At(0, 7, 0).Box(9, 4.6f, 0.5f, Chalk);
        var face = mesh.At(0, 9.3f, -0.3f).Glowing;
        face.Pane(8.4f, 4, color.Lightened(0.12f), color);
        face.At(-2.2f, 0, -0.05f).Disc(1.5f, Lamp, 12, Palette.Yellow);
        for (var arrow = 0; arrow < 3; arrow++)
            face.At(0.5f + arrow * 1.3f, 0, -0.05f).Turned(0, 0, -90).Scaled(2.4f, 1.5f, 1).Chevron(Color.White);
    }
}
