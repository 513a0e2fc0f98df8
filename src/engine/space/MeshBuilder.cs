namespace Engine;

/// <summary>
/// Collects low-poly shapes into a mesh, with sunlight baked into their colours. <see cref="At"/> and its kin give a
/// builder that adds to the same mesh from another place: <c>car.At(1, 0.4f, 0).Turned(0, 0, 90).Cylinder(...)</c>.
/// </summary>
public sealed partial class MeshBuilder
{
    private static readonly Vector3 Sun = Vector3.Normalize(new(-0.14f, 0.95f, -0.28f));
    private static readonly Color Shadowed = new(0.56f, 0.58f, 0.72f);
    private static readonly Color Sunlit = new(1.1f, 1.09f, 1.05f);

    private readonly List<MeshVertex> _triangles;
    private readonly Matrix4x4 _transform;
    private readonly bool _glows;

    public MeshBuilder() : this([], Matrix4x4.Identity, glows: false) { }

    private MeshBuilder(List<MeshVertex> triangles, Matrix4x4 transform, bool glows) =>
        (_triangles, _transform, _glows) = (triangles, transform, glows);

    /// <summary>Its shapes keep their full colour on every side: lamps, neon, paint on the road.</summary>
    public MeshBuilder Glowing => new(_triangles, _transform, glows: true);

    public MeshBuilder At(float x, float y, float z) => Within(Matrix4x4.CreateTranslation(x, y, z));

    public MeshBuilder Turned(float pitch, float yaw, float roll) =>
        Within(Matrix4x4.CreateFromQuaternion(Turn.Euler(pitch, yaw, roll)));

    public MeshBuilder Scaled(float scale) => Scaled(scale, scale, scale);

    public MeshBuilder Scaled(float x, float y, float z) => Within(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Builds a shape, and its mirror image across x = 0.</summary>
    public MeshBuilder BothSides(Action<MeshBuilder> shape)
    {
        shape(this);
        shape(Scaled(-1, 1, 1));
        return this;
    }

    /// <summary>Merges a finished mesh, whose light stays as it was baked.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        var unlit = Glowing;
        for (var i = 0; i < mesh.Triangles.Length; i += 3)
            unlit.Face(mesh.Triangles.AsSpan(i, 3));
        return this;
    }

    /// <summary>A flat, convex face in one colour. The corners go clockwise as seen from its front.</summary>
    public MeshBuilder Face(Color color, params ReadOnlySpan<Vector3> corners)
    {
        Span<MeshVertex> vertices = stackalloc MeshVertex[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            vertices[i] = new(corners[i], default, color);
        return Face(vertices);
    }

    /// <summary>A face with a colour and a place in the texture for each corner.</summary>
    public MeshBuilder Face(params ReadOnlySpan<MeshVertex> corners)
    {
        Span<MeshVertex> placed = stackalloc MeshVertex[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            placed[i] = corners[i] with { Position = Vector3.Transform(corners[i].Position, _transform) };
        if (_transform.GetDeterminant() < 0)
            placed.Reverse();

        var normal = Vector3.Zero;
        for (var i = 2; i < placed.Length; i++)
            normal += Normal(placed, i);
        var light = _glows ? Color.White : Color.Lerp(Shadowed, Sunlit, (Vector3.Dot(Vector3.Normalize(normal), Sun) + 1) / 2);
        foreach (ref var vertex in placed)
            vertex = vertex with { Color = vertex.Color * light };
        for (var i = 2; i < placed.Length; i++)
        {
            if (Normal(placed, i).LengthSquared() > 1e-14f)
                _triangles.AddRange(placed[0], placed[i - 1], placed[i]);
        }

        return this;
    }

    public Mesh Build() => new([.. _triangles]);

    private static Vector3 Normal(ReadOnlySpan<MeshVertex> fan, int last) =>
        Vector3.Cross(fan[last - 1].Position - fan[0].Position, fan[last].Position - fan[0].Position);

    private MeshBuilder Within(Matrix4x4 transform) => new(_triangles, transform * _transform, _glows);
}
