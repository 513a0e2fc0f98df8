/*
 * Fills a mesh with a belt of banded planets, some of them ringed. `Belt` chooses each one's
 * place, size and tilt from a seed that repeats, and `Planet` draws it from the same dice.
 */
namespace Trovix.Scenes;

public static class Planets
{
    private const int Count = 8;
    private const int Bands = 10;

    /// <summary>Planets on alternate sides of the road, which repeat along z so that the belt can wrap unseen.</summary>
    public static Action<MeshBuilder> Belt(float period) => mesh =>
    {
        // Covers two periods with 17 places. Places -8, 0 and 8 all give index 0; adding `Count`
        // first keeps the remainder from going negative.
        for (var place = -Count; place <= Count; place++)
        {
            var index = (place + Count) % Count;
            // Seeded by index, not by place, so planets one period apart are identical.
            var dice = new Dice(index + 20);
            var at = mesh.At((index % 2 * 2 - 1) * dice.Range(30f, 42f), dice.Range(-14f, 8f), place * period / Count);
            var tilted = at.Turned(-18, 0, dice.Range(-25f, 25f)).Scaled(dice.Range(7f, 12f));
            Planet(tilted, Palette.Party[index], index % 3 != 1, dice);
        }
    };

    private static void Planet(MeshBuilder mesh, Color color, bool ringed, Dice dice)
    {
        // Radius and height on a unit sphere: band 0 is the lower pole (0, -1), 5 the equator (1,
        // 0), 10 the upper pole.
        static (float, float) Latitude(int band) => (float.SinPi((float)band / Bands), -float.CosPi((float)band / Bands));
        for (var band = 0; band < Bands; band++)
            mesh.Lathe(color.Lightened(dice.Range(0, 0.2f)), 16, Latitude(band), Latitude(band + 1));
        if (!ringed)
            return;
        // Drawn once facing up and once facing down, to be seen from both sides.
        foreach (var pitch in (float[])[90, -90])
            mesh.Turned(pitch, 0, 0).Glowing.Ring(1.35f, 1.85f, color.Lightened(0.3f), 24, color);
    }
}
