namespace Engine;

/// <summary>How a mesh's surface is filled. The texture multiplies the baked colours.</summary>
public sealed class Material
{
    public Sprite? Texture { get; set; }

    /// <summary>The bottom left corner of the part of the texture that is shown, from 0 to 1 with y up.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>The size of the part of the texture that is shown, from 0 to 1.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Null is opaque, until the view is faded.</summary>
    public Blend? Blend { get; set; }

    public bool TwoSided { get; set; }

    /// <summary>False shines through fog and night.</summary>
    public bool Fogged { get; set; } = true;

    internal Coating Coating => new(Texture, Blend, TwoSided, Fogged);

    internal Vector2 Map(Vector2 uv) => uv * TextureScale + new Vector2(TextureOffset.X, 1 - TextureOffset.Y - TextureScale.Y);
}

/// <summary>What the host needs to know of a material.</summary>
public readonly record struct Coating(Sprite? Texture, Blend? Blend, bool TwoSided, bool Fogged);
