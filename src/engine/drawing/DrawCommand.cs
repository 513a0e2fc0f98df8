namespace Engine;

/// <summary>A range of the list's vertices, or (with a text index of 0 or more) one of its texts.</summary>
public readonly record struct DrawCommand(Paint Paint, Rect Clip, int FirstVertex, int VertexCount, int TextIndex);

/// <param name="Uv">From 0 to 1 across the picture.</param>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>What triangles are filled with.</summary>
/// <param name="Sprite">Null fills with the vertex colours alone.</param>
/// <param name="Detail">Canvas pixels per pixel of the picture, which tells the host how large a texture it needs.</param>
public readonly record struct Paint(Sprite? Sprite, float Detail = 1, Blend Blend = Blend.Normal, Finish Finish = Finish.Plain)
{
    /// <summary>How far, in pixels of the picture, a glow reaches beyond each of its edges.</summary>
    public const float GlowMargin = 24;
}

public enum Blend
{
    Normal,
    Additive,
}

public enum Finish
{
    Plain,

    /// <summary>White wherever the picture is opaque.</summary>
    Silhouette,

    /// <summary>A blurred silhouette; the texture covers the picture and <see cref="Paint.GlowMargin"/> around it.</summary>
    Glow,
}
