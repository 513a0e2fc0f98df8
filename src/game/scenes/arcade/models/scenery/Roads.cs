using static Trovix.Scenes.Paints;

namespace Trovix.Scenes;

/// <summary>A piece of road, and whatever stands along it, has its origin on the surface in the middle of its length.</summary>
public static class Roads
{
    public const float Length = 300;
    public const float Start = -Length / 2;
    public const float LaneWidth = 4;

    /// <summary>Scenery comes in plots of this length, which the slices that a mesh is drawn in then leave whole.</summary>
    public const float Plot = 20;

    /// <summary>From the middle of the road to the outside of the kerb.</summary>
    public const float Verge = 6.9f;

    /// <summary>A piece leaves while its last yard is still in view, so each reaches this far under the one before.</summary>
    private const float Overlap = 4;

    public static SceneObject Asphalt() => MeshShelf.Model("Asphalt", mesh =>
    {
        var paint = mesh.Glowing;
        foreach (var (index, z) in Every(5))
        {
            var kerb = index % 2 == 0 ? Palette.Red : Chalk;
            paint.At(0, 0, z).Floor(12.6f, 5, index % 2 == 0 ? Tarmac : Tarmac.Lightened(0.008f));
            mesh.At(0, 0, z).BothSides(side =>
            {
                side.At(6.4f, 0.08f, 0).Turned(0, 0, 39).Floor(0.26f, 5, kerb);
                side.At(6.7f, 0.16f, 0).Floor(0.4f, 5, kerb);
            });
        }

        foreach (var (_, z) in Every(10))
            paint.BothSides(side => side.At(LaneWidth / 2, 0.02f, z).Floor(0.22f, 4, Chalk));
        paint.BothSides(side => side.At(5.95f, 0.02f, 0).Floor(0.12f, Length, Palette.Yellow));
        Underlay(mesh, Tarmac);
    });

    /// <summary>The middles of equal stretches, which fill a piece from end to end.</summary>
    internal static IEnumerable<(int Index, float Z)> Every(float length) =>
        Enumerable.Range(0, (int)(Length / length)).Select(index => (index, Start + (index + 0.5f) * length));

    internal static void Underlay(MeshBuilder mesh, Color color) =>
        mesh.Glowing.At(0, -0.03f, Start - Overlap / 2).Floor(30, Overlap + 1, color);

    /// <summary>Shapes the right-hand side of a piece twice over, the second time mirrored, with the dice rolling on.</summary>
    internal static SceneObject Scenery(string name, int seed, Sky sky, Action<MeshBuilder, Dice> side) =>
        MeshShelf.Model($"{name} {seed}", mesh =>
        {
            var dice = new Dice(seed);
            mesh.BothSides(half => side(half, dice));
        }).With(new Air(sky));
}
