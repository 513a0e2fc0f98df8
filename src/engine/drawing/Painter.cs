namespace Engine;

/// <summary>Turns an object tree into a draw list.</summary>
internal sealed class Painter
{
    private readonly List<Item> _items = [];

    public void Paint(SceneObject root, Display display, DrawList list, Camera? camera = null, bool everything = false)
    {
        list.Clear();
        list.Space.Begin(camera);
        Collect(root, 0, new(display, default, Color.White, new(Vector2.Zero, display.Canvas), everything));
        _items.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        foreach (var item in _items)
            item.Drawable.Draw(list, item.Context);
        _items.Clear();
        list.Space.End();
    }

    private static DrawContext Placed(SceneObject sceneObject, in DrawContext context) =>
        context with { Transform = context.Display.ToCanvas(sceneObject) };

    private void Collect(SceneObject sceneObject, int layer, DrawContext context)
    {
        if (!context.IsRehearsal && (!sceneObject.IsActive || sceneObject.Opacity <= 0))
            return;
        if (sceneObject.Extent is { } extent && !Placed(sceneObject, context).Sees(Rect.Around(Vector2.Zero, extent)))
            return;
        layer = sceneObject.Layer ?? layer;
        context = context with { Tint = context.Tint * sceneObject.Tint };
        for (var i = 0; i < sceneObject.Components.Count; i++)
        {
            if (sceneObject.Components[i] is Drawable drawable && (drawable.Enabled || context.IsRehearsal))
                _items.Add(new((layer, drawable.EffectiveOrder, _items.Count), drawable, Placed(sceneObject, context)));
        }

        if (sceneObject.ClipSize is { } size)
        {
            var window = Rect.Around(Vector2.Zero, size).Transformed(context.Display.ToCanvas(sceneObject));
            context = context with { Clip = context.Clip.Intersect(window) };
        }

        for (var i = 0; i < sceneObject.Children.Count; i++)
            Collect(sceneObject.Children[i], layer, context);
    }

    private readonly record struct Item((int Layer, int Order, int Place) Rank, Drawable Drawable, DrawContext Context);
}
