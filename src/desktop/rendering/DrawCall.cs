using Microsoft.Xna.Framework.Graphics;

namespace Trovix.Desktop;

/// <summary>What all triangles of one call have in common.</summary>
/// <param name="Clip">In whole real pixels.</param>
/// <param name="Replaces">Overwrites what lies beneath instead of blending with it.</param>
internal readonly record struct DrawState(Texture2D Texture, Rect Clip, bool Replaces = false, bool IsUnfiltered = false);

/// <summary>Triangles that are drawn together. Kept from frame to frame, for its buffer.</summary>
internal sealed class DrawCall
{
    public DrawState State;
    public VertexPositionColorTexture[] Vertices = new VertexPositionColorTexture[48];
    public int Count;

    /// <param name="onSheet">Where the picture lies in its texture.</param>
    public void Add(Vector2 position, Vector2 uv, Rect onSheet, Microsoft.Xna.Framework.Color color)
    {
        if (Count == Vertices.Length)
            Array.Resize(ref Vertices, 2 * Count);
        Vertices[Count++] = new(new Vector3(position, 0), color, onSheet.Min + uv * onSheet.Size);
    }
}
