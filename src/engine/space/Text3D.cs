namespace Engine;

/// <summary>
/// A label on its object's x-y plane, read from -z, at 100 pixels to a unit. It is set on the canvas over all meshes, so
/// it is always sharp, and no mesh hides it.
/// </summary>
public sealed class Text3D : Drawable
{
    private readonly TextStyle _style;
    private readonly Vector2 _box;

    public Text3D(TextStyle style, Vector2 box) => (_style, _box, Order) = (style, box, -1000);

    public string Value { get; set; } = "";

    /// <summary>The label is only seen while this is enabled: the view of the thing that it is written on.</summary>
    public Component? WrittenOn { get; set; }

    protected internal override void Draw(DrawList list, in DrawContext context)
    {
        if (list.Space.Camera is not { } camera || Value.Length == 0 || WrittenOn is { IsRunning: false })
            return;
        Vector2? Seen(float x, float y) => camera.ToCanvas(Object.ToWorld(Pixels.Offset(x, y)));
        if ((Seen(-_box.X / 2, 0), Seen(_box.X / 2, 0), Seen(0, -_box.Y / 2), Seen(0, _box.Y / 2))
            is not ({ } left, { } right, { } top, { } bottom))
        {
            return;
        }

        var (across, down, centre) = ((right - left) / _box.X, (bottom - top) / _box.Y, (top + bottom) / 2);
        var transform = new Matrix3x2(across.X, across.Y, down.X, down.Y, centre.X, centre.Y);
        var sky = list.Space.Sky!;
        var clearness = MathF.Min(1, (sky.FogEnd - Vector3.Distance(Position, camera.Position)) / (sky.FogEnd - sky.FogStart));
        var isInView = (context with { Transform = transform }).Sees(Rect.Around(default, _box));
        if (isInView && clearness > 0 && transform.GetDeterminant() > 0)
            list.Text(new(Value, _style, _box, transform, Color, context.Tint.Faded(clearness), Source: Object), context.Clip);
    }
}
