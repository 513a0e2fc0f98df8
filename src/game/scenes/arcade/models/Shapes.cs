namespace Trovix.Scenes;

/// <summary>The shapes that Tarvel's models are cut from, beyond the builder's own.</summary>
public static class Shapes
{
    /// <summary>One cross-section of a body that is lofted along z: flat below, with chamfered shoulders.</summary>
    public static Vector3[] Section(float z, float width, float bottom, float top, float chamfer)
    {
        var x = width / 2;
        return
        [
            new(-x, bottom, z), new(x, bottom, z), new(x, top - chamfer, z),
            new(x - chamfer, top, z), new(chamfer - x, top, z), new(-x, top - chamfer, z),
        ];
    }

    /// <summary>The point of a circle in the x-y plane, so many turns clockwise from its top as seen from -z.</summary>
    public static Vector3 Round(float turns, float radius) =>
        new(float.SinPi(2 * turns) * radius, float.CosPi(2 * turns) * radius, 0);

    /// <summary>A four-cornered face, clockwise, whose first two corners have one colour and whose last two another.</summary>
    public static MeshBuilder Fade(this MeshBuilder mesh, Color from, Color to, Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        mesh.Face(new MeshVertex(a, default, from), new(b, default, from), new(c, default, to), new(d, default, to));

    /// <summary>An upright rectangle that faces -z and changes colour from top to foot.</summary>
    public static MeshBuilder Pane(this MeshBuilder mesh, float width, float height, Color top, Color foot)
    {
        var (x, y) = (width / 2, height / 2);
        return mesh.Fade(top, foot, new(-x, y, 0), new(x, y, 0), new(x, -y, 0), new(-x, -y, 0));
    }

    public static MeshBuilder Glass(this MeshBuilder mesh, float width, float height) =>
        mesh.Pane(width, height, Paints.GlassTop, Paints.GlassFoot);

    /// <summary>A disc that faces -z, and may change colour towards its rim.</summary>
    public static MeshBuilder Disc(this MeshBuilder mesh, float radius, Color color, int sides = 10, Color? rim = null) =>
        rim is null
            ? mesh.Face(color, [.. Enumerable.Range(0, sides).Select(side => Round((float)side / sides, radius))])
            : mesh.Ring(0, radius, color, sides, rim);

    /// <summary>A flat ring that faces -z, and may change colour from its first radius to its second.</summary>
    public static MeshBuilder Ring(
        this MeshBuilder mesh, float inner, float outer, Color color, int sides = 12, Color? rim = null)
    {
        for (var side = 0; side < sides; side++)
        {
            var (from, to) = ((float)side / sides, (side + 1f) / sides);
            mesh.Fade(rim ?? color, color, Round(from, outer), Round(to, outer), Round(to, inner), Round(from, inner));
        }

        return mesh;
    }

    /// <summary>An upright board that faces -z, with slanting warning stripes.</summary>
    public static MeshBuilder Stripes(this MeshBuilder mesh, float width, float height, int count, Color first, Color second)
    {
        Vector3 Corner(int stripe, float side) =>
            new(((float)stripe / count - 0.5f) * width + (stripe % count == 0 ? 0 : side * height * 0.3f), side * height / 2, 0);
        for (var i = 0; i < count; i++)
            mesh.Face(i % 2 == 0 ? first : second, Corner(i, 1), Corner(i + 1, 1), Corner(i + 1, -1), Corner(i, -1));
        return mesh;
    }

    /// <summary>An arrowhead, one unit across, that faces -z and points up.</summary>
    public static MeshBuilder Chevron(this MeshBuilder mesh, Color color) => mesh.BothSides(half =>
        half.Face(color, new(0, 0.4f, 0), new(0.5f, -0.05f, 0), new(0.5f, -0.4f, 0), new(0, 0.05f, 0)));

    /// <summary>A rough lump of radius 1 around the origin, each facet in a shade of its own.</summary>
    public static MeshBuilder Lump(this MeshBuilder mesh, Color color, Dice dice, int sides = 6, int bands = 4)
    {
        Vector3 Point(int band, int side)
        {
            var (across, up) = float.SinCosPi((float)band / bands);
            var (x, z) = float.SinCosPi((2f * side + band) / sides);
            return new Vector3(x * across, -up, z * across) * (band % bands == 0 ? 0.9f : dice.Range(0.84f, 1.1f));
        }

        var points = Enumerable.Range(0, bands + 1)
            .Select(band => Enumerable.Range(0, sides).Select(side => Point(band, side)).ToArray())
            .ToArray();
        for (var band = 0; band < bands; band++)
        {
            for (var side = 0; side < sides; side++)
            {
                var (low, high, next) = (points[band], points[band + 1], (side + 1) % sides);
                mesh.Face(color.Lightened(dice.Range(-0.035f, 0.035f)), low[side], low[next], high[side]);
                mesh.Face(color.Lightened(dice.Range(-0.035f, 0.035f)), low[next], high[next], high[side]);
            }
        }

        return mesh;
    }
}
