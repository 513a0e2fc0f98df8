namespace Engine;

/// <summary>A component that is seen. Drawing goes by layer, then by sorting order, then by place in the tree.</summary>
public abstract class Drawable : Component
{
    public int Order { get; set; }

    /// <summary>Counts <see cref="Order"/> from another drawable's, as a badge rides on its owner.</summary>
    public Drawable? Follows { get; set; }

    public Color Color { get; set; } = Color.White;

    internal int EffectiveOrder => Order + (Follows?.EffectiveOrder ?? 0);

    protected internal abstract void Draw(DrawList list, in DrawContext context);
}

/// <param name="Transform">From pixels around the drawable's object to the canvas.</param>
/// <param name="Tint">The product of the tints above the drawable.</param>
/// <param name="IsRehearsal">The frame is never shown: draw whatever art may be needed later.</param>
public readonly record struct DrawContext(Display Display, Matrix3x2 Transform, Color Tint, Rect Clip, bool IsRehearsal)
{
    /// <summary>The larger of the transform's two stretches.</summary>
    public float Scale =>
        MathF.Max(new Vector2(Transform.M11, Transform.M12).Length(), new Vector2(Transform.M21, Transform.M22).Length());

    public bool Sees(Rect area) => IsRehearsal || area.Transformed(Transform).Overlaps(Clip);
}
