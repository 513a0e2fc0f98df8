/*
 * Uploads a mesh to vertex and index buffers the first time it is bound, and reuses them
 * afterwards. Bind stamps each entry with the current frame number, which BeginFrame advances, and
 * a periodic sweep there frees entries that have gone unused for long.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Trovix.Desktop;

/// <summary>Keeps meshes on the graphics device for as long as they are being drawn.</summary>
internal sealed class MeshBuffers(GraphicsDevice device) : IDisposable
{
    private const int FramesKept = 1800;

    private readonly Dictionary<Mesh, Entry> _entries = [];
    private long _frame;

    /// <summary>
    /// Alpha is multiplied in once: (1, 0.5, 0) at alpha 0.5 becomes (0.5, 0.25, 0, 0.5).
    /// </summary>
    public static Microsoft.Xna.Framework.Color Premultiplied(Color color) =>
        new(color.R * color.A, color.G * color.A, color.B * color.A, color.A);

    public void BeginFrame()
    {
        // Sweeps only every 1800th frame. At frame 3600 a mesh last used at 1799 goes, while one
        // used at 1800 stays until 5400.
        if (++_frame % FramesKept != 0)
            return;
        foreach (var (mesh, entry) in _entries)
        {
            // Dictionary allows Remove during enumeration, so no second list is needed.
            if (entry.LastUsed < _frame - FramesKept && _entries.Remove(mesh))
                entry.Dispose();
        }
    }

    public void Bind(Mesh mesh)
    {
        if (!_entries.TryGetValue(mesh, out var entry))
            _entries[mesh] = entry = new(device, mesh.Slices);
        entry.LastUsed = _frame;
        device.SetVertexBuffer(entry.Vertices);
        device.Indices = entry.Indices;
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Dispose();
    }

    private sealed class Entry : IDisposable
    {
        public Entry(GraphicsDevice device, MeshSlices mesh)
        {
            var vertices = new VertexPositionColor[mesh.Vertices.Length];
            for (var i = 0; i < vertices.Length; i++)
                vertices[i] = new(mesh.Vertices[i].Position, Premultiplied(mesh.Vertices[i].Color));
            Vertices = new(device, VertexPositionColor.VertexDeclaration, vertices.Length, BufferUsage.WriteOnly);
            Vertices.SetData(vertices);
            Indices = new(device, IndexElementSize.ThirtyTwoBits, mesh.Indices.Length, BufferUsage.WriteOnly);
            Indices.SetData(mesh.Indices.ToArray());
        }

        public VertexBuffer Vertices { get; }

        public IndexBuffer Indices { get; }

        public long LastUsed { get; set; }

        public void Dispose()
        {
            Vertices.Dispose();
            Indices.Dispose();
        }
    }
}
