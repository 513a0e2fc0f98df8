using static Trovix.Scenes.Paints;
using static Trovix.Scenes.Shapes;

namespace Trovix.Scenes;

/// <summary>The pieces that every car on the road is put together from. Cars face +z and stand on their origin.</summary>
public static class Coachwork
{
    /// <summary>A glazed cabin, given by where its foot and its roof begin and end along z.</summary>
    public static void Cabin(
        MeshBuilder mesh, Color paint, float height, (float Back, float Front) foot, (float Back, float Front) roof)
    {
        static Vector3[] Outline(float x, float y, (float Back, float Front) z) =>
            [new(-x, y, z.Back), new(-x, y, z.Front), new(x, y, z.Front), new(x, y, z.Back)];
        var (low, high) = (Outline(1.04f, 0, foot), Outline(0.82f, height, roof));
        mesh.Loft(paint, low, high, Outline(0.7f, height + 0.07f, (roof.Back + 0.12f, roof.Front - 0.12f)));
        for (var side = 0; side < 4; side++)
            Window(mesh, high[(side + 1) % 4], high[side], low[side], low[(side + 1) % 4]);
    }

    /// <summary>A right-hand tyre of radius 1 around the x axis. Gives the place of its outer face, for the hub.</summary>
    public static MeshBuilder Tyre(MeshBuilder mesh, float width, int sides)
    {
        mesh.At(width / 2, 0, 0).Turned(0, 0, 90).Cylinder(1, width, Rubber, sides);
        return mesh.At(width / 2 + 0.02f, 0, 0).Turned(0, -90, 0);
    }

    /// <summary>Four wheels that are part of the body.</summary>
    public static void Wheels(MeshBuilder mesh, float track, float wheelbase, float radius) => mesh.BothSides(side =>
    {
        foreach (var z in (float[])[-wheelbase / 2, wheelbase / 2])
            Tyre(side.At(track / 2, radius * 0.95f, z).Scaled(radius), 1, 8).Disc(0.58f, Steel, 6);
    });

    /// <summary>The bumper, lamps and plate of a tail that lies at the origin's z; turned round, those of a nose.</summary>
    public static void End(MeshBuilder mesh, float width, Color lamps)
    {
        mesh.At(0, 0.28f, 0).Box(width + 0.1f, 0.24f, 0.3f, Trim);
        mesh.At(0, 0.74f, -0.02f).Panel(0.62f, 0.26f, Chalk);
        mesh.BothSides(side =>
        {
            side.At(width / 2 - 0.36f, 0.77f, -0.02f).Panel(0.6f, 0.34f, Trim);
            side.At(width / 2 - 0.36f, 0.77f, -0.04f).Glowing.Pane(0.5f, 0.24f, lamps.Lightened(0.15f), lamps);
        });
    }

    /// <summary>The body of an everyday car, up to its windows.</summary>
    public static void Body(MeshBuilder mesh, Color paint, float length)
    {
        var z = length / 2;
        mesh.Loft(
            paint,
            Section(-z, 2.2f, 0.34f, 1.04f, 0.1f),
            Section(0.35f - z, 2.36f, 0.28f, 1.12f, 0.14f),
            Section(z - 0.9f, 2.36f, 0.28f, 1.1f, 0.14f),
            Section(z, 2.16f, 0.34f, 0.98f, 0.1f));
        End(mesh.At(0, 0, -z), 2.2f, TailLight);
        End(mesh.At(0, 0, z).Turned(0, 180, 0), 2.16f, Lamp);
        Wheels(mesh, 2.04f, length - 1.7f, 0.46f);
        mesh.BothSides(side => side.At(1.2f, 1.12f, 0.75f).Box(0.3f, 0.18f, 0.14f, paint));
    }

    /// <summary>Glass with a streak of sky in it, set into a face whose corners go clockwise from its top left.</summary>
    private static void Window(MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        const float Lift = 0.015f;
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        Vector3 On(float u, float v) => Vector3.Lerp(Vector3.Lerp(a, b, u), Vector3.Lerp(d, c, u), v) + normal * Lift;
        mesh.Glowing.Fade(Color.Rgb(0x3F74C4), GlassFoot, On(0.07f, 0.1f), On(0.93f, 0.1f), On(0.93f, 0.88f), On(0.07f, 0.88f));
        mesh.At(normal.X * Lift, normal.Y * Lift, normal.Z * Lift).Glowing
            .Fade(GlassTop, Color.Rgb(0x35589F), On(0.3f, 0.1f), On(0.46f, 0.1f), On(0.3f, 0.88f), On(0.16f, 0.88f));
    }
}
