namespace Engine;

/// <param name="Uv">From (0, 0) at the picture's top left to (1, 1).</param>
public readonly record struct MeshVertex(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>Triangles with baked colours. It never changes, so any number of views, and worlds, may share one.</summary>
public sealed class Mesh
{
    private readonly Lazy<MeshSlices> _slices;

    internal Mesh(MeshVertex[] triangles) => (Triangles, _slices) = (triangles, new(() => new(triangles)));

    /// <summary>The form in which it is drawn, worked out on first use.</summary>
    public MeshSlices Slices => _slices.Value;

    /// <summary>Three to a triangle, clockwise as seen from the front.</summary>
    internal MeshVertex[] Triangles { get; }

    public static Mesh Build(Action<MeshBuilder> shape)
    {
        var builder = new MeshBuilder();
        shape(builder);
        return builder.Build();
    }
}
