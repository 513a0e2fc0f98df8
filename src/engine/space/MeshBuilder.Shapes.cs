namespace Engine;

// Solids stand on the builder's origin, centred in x and z; the sphere and the flat shapes are centred on it.
public sealed partial class MeshBuilder
{
    /// <summary>An upright rectangle that faces -z, towards a camera behind it, and shows the whole texture.</summary>
    public MeshBuilder Panel(float width, float height, Color color)
    {
        MeshVertex Corner(float u, float v) => new(new((u - 0.5f) * width, (0.5f - v) * height, 0), new(u, v), color);
        return Face(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
    }

    /// <summary>A rectangle that faces up; the top of the texture lies towards +z.</summary>
    public MeshBuilder Floor(float width, float length, Color color)
    {
        MeshVertex Corner(float u, float v) => new(new((u - 0.5f) * width, 0, (0.5f - v) * length), new(u, v), color);
        return Face(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
    }

    public MeshBuilder Box(float width, float height, float length, Color color) =>
        Taper(new(width, length), new(width, length), height, color);

    /// <summary>A box whose top has another width and length than its foot, and leans so far along z.</summary>
    public MeshBuilder Taper(Vector2 foot, Vector2 top, float height, Color color, float lean = 0) =>
        Loft(color, Oblong(foot, 0, 0), Oblong(top, height, lean));

    /// <summary>A box with every edge cut off by <paramref name="bevel"/>.</summary>
    public MeshBuilder BevelledBox(float width, float height, float length, float bevel, Color color)
    {
        Vector3[] Ring(float y, float inset, float cut)
        {
            var (x, z) = (width / 2 - inset, length / 2 - inset);
            return
            [
                new(-x, y, cut - z), new(-x, y, z - cut), new(cut - x, y, z), new(x - cut, y, z),
                new(x, y, z - cut), new(x, y, cut - z), new(x - cut, y, -z), new(cut - x, y, -z),
            ];
        }

        return Loft(color, Ring(0, bevel, 0), Ring(bevel, 0, bevel), Ring(height - bevel, 0, bevel), Ring(height, bevel, 0));
    }

    public MeshBuilder Cylinder(float radius, float height, Color color, int sides = 10) =>
        Lathe(color, sides, (radius, 0), (radius, height));

    public MeshBuilder Cone(float radius, float height, Color color, int sides = 8, float topRadius = 0) =>
        Lathe(color, sides, (radius, 0), (topRadius, height));

    public MeshBuilder Sphere(float radius, Color color, int sides = 10)
    {
        var bands = Math.Max(2, sides * 2 / 3);
        var latitudes = Enumerable.Range(0, bands + 1).Select(band => float.SinCosPi((float)band / bands));
        return Lathe(color, sides, [.. latitudes.Select(latitude => (latitude.SinPi * radius, -latitude.CosPi * radius))]);
    }

    /// <summary>Turns an outline, given from the bottom up, about the y axis.</summary>
    public MeshBuilder Lathe(Color color, int sides, params (float Radius, float Y)[] outline)
    {
        var round = Enumerable.Range(0, sides).Select(side => float.SinCosPi((2f * side + 1) / sides));
        Vector3[] Ring((float Radius, float Y) at) =>
            [.. round.Select(to => new Vector3(to.SinPi * at.Radius, at.Y, to.CosPi * at.Radius))];
        return Loft(color, [.. outline.Select(Ring)]);
    }

    /// <summary>Skins convex rings of equally many corners, each clockwise as seen from the next, and caps the ends.</summary>
    public MeshBuilder Loft(Color color, params Vector3[][] rings)
    {
        for (var ring = 1; ring < rings.Length; ring++)
            Band(rings[ring - 1], rings[ring], color);
        return Face(color, [.. Enumerable.Reverse(rings[0])]).Face(color, rings[^1]);
    }

    /// <summary>A side view, such as a car's, made solid across x. The outline may be concave and go either way round.</summary>
    public MeshBuilder Extrude(float width, Color color, params (float Z, float Y)[] outline)
    {
        var points = Outline.Clockwise(outline.Select(point => new Vector2(point.Z, point.Y)));
        Vector3[] Side(float x) => [.. points.Select(point => new Vector3(x, point.Y, point.X))];
        var (left, right) = (Side(-width / 2), Side(width / 2));
        Band(left, right, color);
        foreach (var (a, b, c) in Outline.Triangles(points))
            Face(color, right[a], right[b], right[c]).Face(color, left[c], left[b], left[a]);
        return this;
    }

    /// <summary>A patch just above the ground that fades out at its rim. It needs a transparent material.</summary>
    public MeshBuilder Blob(float width, float length, Color color)
    {
        const int Sides = 12;
        MeshVertex Rim(int side, float reach, float opacity)
        {
            // Between an ellipse and a rectangle, which suits a car as well as a cone.
            var (sin, cos) = float.SinCosPi((2f * side + 1) / Sides);
            reach /= 2 * MathF.Sqrt(MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
            return new(new(sin * width * reach, 0.04f, cos * length * reach), default, color.Faded(opacity));
        }

        var unlit = Glowing.Face([.. Enumerable.Range(0, Sides).Select(side => Rim(side, 0.72f, 1))]);
        for (var side = 0; side < Sides; side++)
            unlit.Face(Rim(side, 1, 0), Rim(side + 1, 1, 0), Rim(side + 1, 0.72f, 1), Rim(side, 0.72f, 1));
        return this;
    }

    private static Vector3[] Oblong(Vector2 size, float y, float lean)
    {
        var (x, z) = (size.X / 2, size.Y / 2);
        return [new(-x, y, lean - z), new(-x, y, lean + z), new(x, y, lean + z), new(x, y, lean - z)];
    }

    private void Band(Vector3[] from, Vector3[] to, Color color)
    {
        for (var i = 0; i < from.Length; i++)
        {
            var next = (i + 1) % from.Length;
            Face(color, from[i], from[next], to[next], to[i]);
        }
    }
}
