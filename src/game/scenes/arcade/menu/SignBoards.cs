namespace Trovix.Scenes;

/// <summary>The game's buttons as solid boards, which face -z and are centred on their origin.</summary>
public static class SignBoards
{
    private const float Rim = 0.06f;
    private const float Lip = 0.11f;

    /// <summary>A board with an ink rim, a lip and a gloss.</summary>
    public static SceneObject Board(Color color, float width, float height) =>
        MeshShelf.Model($"Board {color.ToHex()} {width} {height}", mesh =>
        {
            var (inner, face) = (width - 2 * Rim, height - 2 * Rim - Lip);
            Vector3[] Edge(float z) => [.. Rounded(width, height, 0.34f).Select(corner => corner with { Z = z })];
            mesh.Loft(Palette.Ink, Edge(0.3f), Edge(0));
            mesh.At(0, 0, -0.01f).Slab(inner, height - 2 * Rim, color.Lightened(-0.22f), color.Lightened(-0.22f));
            mesh.At(0, Lip / 2, -0.03f).Slab(inner, face, color.Lightened(0.1f), color.Lightened(-0.09f));
            mesh.At(0, height / 2 - 0.32f, -0.05f).Slab(width - 0.4f, 0.3f, color.Lightened(0.2f), color.Lightened(0.13f));
        });

    /// <summary>A board with an icon and one line.</summary>
    public static SceneObject Strip(Color color, float width, float height, string icon, string text, float type) => Group(
        text,
        Board(color, width, height),
        Icon(icon, height * 0.68f).At(height * 0.54f - width / 2, Lip / 2, -0.08f),
        Words(text, type, width - height - 0.25f).At(height * 0.38f, Lip / 2, -0.08f));

    /// <summary>A square board with a large icon over one line.</summary>
    public static SceneObject Tile(Color color, float size, string icon, string text) => Group(
        text,
        Board(color, size, size),
        Icon(icon, size * 0.54f).At(0, size * 0.12f, -0.08f),
        Words(text, size * 0.14f, size - 0.4f).At(0, -size * 0.29f, -0.08f));

    /// <param name="type">The height of the type, in units like the width.</param>
    public static Text3D Words(string text, float type, float width) =>
        new(Ui.Label("", type * Pixels.PerUnit, 0).Style, new Vector2(width, type * 1.5f) * Pixels.PerUnit) { Value = text };

    private static MeshView Icon(string name, float size) => MeshView.Picture(Ui.Art("icons/" + name), size);

    private static void Slab(this MeshBuilder mesh, float width, float height, Color top, Color foot) => mesh.Glowing.Face(
    [
        .. Rounded(width, height, MathF.Min(0.28f, height / 2))
            .Select(corner => new MeshVertex(corner, default, Color.Lerp(foot, top, corner.Y / height + 0.5f))),
    ]);

    /// <summary>The outline of a rectangle with round corners, clockwise as seen from -z.</summary>
    private static IEnumerable<Vector3> Rounded(float width, float height, float radius) =>
        from corner in Enumerable.Range(0, 4)
        from step in Enumerable.Range(0, 6)
        let side = new Vector3(corner < 2 ? 1 : -1, corner % 3 == 0 ? 1 : -1, 0)
        select side * new Vector3(width / 2 - radius, height / 2 - radius, 0) + Shapes.Round((corner + step / 5f) / 4, radius);
}
