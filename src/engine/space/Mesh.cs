namespace Engine;

/// <param name="Uv">From (0, 0) at the picture's top left to (1, 1).</param>
public readonly record struct MeshVertex(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>Triangles with baked colours. It never changes, so any number of views, and worlds, may share one.</summary>
public sealed class Mesh
{
    private readonly Lock _lock = new();
    private MeshVertex[]? _triangles;
    private MeshSlices? _slices;

    internal Mesh(MeshVertex[] triangles) => _triangles = triangles;

    /// <summary>
    /// The form in which it is drawn, worked out on first use. The triangles are then let go, as a street holds
    /// megabytes of them, and made again from the slices if they are asked for.
    /// </summary>
    public MeshSlices Slices
    {
        get
        {
            if (Volatile.Read(ref _slices) is { } slices)
                return slices;
            lock (_lock)
            {
                if (_slices is null)
                    (_slices, _triangles) = (new(_triangles!), null);
                return _slices;
            }
        }
    }

    /// <summary>Three to a triangle, clockwise as seen from the front.</summary>
    internal MeshVertex[] Triangles
    {
        get
        {
            lock (_lock)
                return _triangles ??= _slices!.Triangles();
        }
    }

    public static Mesh Build(Action<MeshBuilder> shape)
    {
        var builder = new MeshBuilder();
        shape(builder);
        return builder.Build();
    }
}
