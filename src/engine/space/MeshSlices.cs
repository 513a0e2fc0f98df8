using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// A mesh cut across z into slices, in rising order. A long street is then drawn only where it is seen and from front to
/// back, and its fog, which is worked out at the corners, stays even.
/// </summary>
public sealed class MeshSlices
{
    private const float Length = 20;

    private readonly List<MeshVertex> _vertices = [];
    private readonly List<int> _indices = [];

    internal MeshSlices(MeshVertex[] triangles)
    {
        var cut = new SortedDictionary<int, List<MeshVertex>>();
        for (var i = 0; i < triangles.Length; i += 3)
            Cut(triangles.AsSpan(i, 3), cut);
        Parts = [.. cut.Values.Select(Append)];
        _vertices.TrimExcess();
        _indices.TrimExcess();
        Bounds = Parts.Length == 0 ? default : Parts.Aggregate(Parts[0].Bounds, (all, part) => all.Joined(part.Bounds));
    }

    public ReadOnlySpan<MeshVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    /// <summary>Three to a triangle.</summary>
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    internal Bounds Bounds { get; }

    internal (Bounds Bounds, int First, int Count)[] Parts { get; }

    /// <summary>Three vertices to a triangle, as the mesh was made, though cut where it crosses a slice's edge.</summary>
    internal MeshVertex[] Triangles()
    {
        var triangles = new MeshVertex[_indices.Count];
        for (var i = 0; i < triangles.Length; i++)
            triangles[i] = _vertices[_indices[i]];
        return triangles;
    }

    private static int SliceAt(float z) => (int)MathF.Floor(z / Length + 0.5f);

    private static void Cut(ReadOnlySpan<MeshVertex> triangle, SortedDictionary<int, List<MeshVertex>> into)
    {
        var (a, b, c) = (triangle[0].Position.Z, triangle[1].Position.Z, triangle[2].Position.Z);
        var (first, last) = (SliceAt(MathF.Min(a, MathF.Min(b, c))), SliceAt(MathF.Max(a, MathF.Max(b, c))));
        Span<MeshVertex> corners = stackalloc MeshVertex[9];
        for (var slice = first; slice <= last; slice++)
        {
            var count = Clip(triangle, (slice - 0.5f) * Length, (slice + 0.5f) * Length, corners);
            for (var i = 2; i < count; i++)
            {
                if (!into.TryGetValue(slice, out var vertices))
                    into[slice] = vertices = [];
                vertices.AddRange(corners[0], corners[i - 1], corners[i]);
            }
        }
    }

    /// <summary>Writes the outline of the triangle's part between two planes, and gives its number of corners.</summary>
    private static int Clip(ReadOnlySpan<MeshVertex> triangle, float near, float far, Span<MeshVertex> corners)
    {
        var count = 0;
        for (var i = 0; i < 3; i++)
        {
            var (from, to) = (triangle[i], triangle[(i + 1) % 3]);
            if (from.Position.Z >= near && from.Position.Z <= far)
                corners[count++] = from;

            // Always measured from the lower end, so that two triangles cut their shared edge at the very same point.
            var rises = from.Position.Z < to.Position.Z;
            var (low, high) = rises ? (from, to) : (to, from);
            foreach (var z in (ReadOnlySpan<float>)[rises ? near : far, rises ? far : near])
            {
                if (low.Position.Z < z && z < high.Position.Z)
                    corners[count++] = Between(low, high, z);
            }
        }

        return count;
    }

    private static MeshVertex Between(MeshVertex low, MeshVertex high, float z)
    {
        var t = (z - low.Position.Z) / (high.Position.Z - low.Position.Z);
        var position = low.Position + (high.Position - low.Position) * t;
        return new(position with { Z = z }, Vector2.Lerp(low.Uv, high.Uv, t), Color.Lerp(low.Color, high.Color, t));
    }

    private (Bounds, int, int) Append(List<MeshVertex> triangles)
    {
        var known = new Dictionary<MeshVertex, int>();
        var bounds = new Bounds(triangles[0].Position, triangles[0].Position);
        foreach (var vertex in triangles)
        {
            if (known.TryAdd(vertex, _vertices.Count))
                _vertices.Add(vertex);
            _indices.Add(known[vertex]);
            bounds = bounds.Joined(new(vertex.Position, vertex.Position));
        }

        return (bounds, _indices.Count - triangles.Count, triangles.Count);
    }
}
