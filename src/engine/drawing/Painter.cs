/*
 * Draws an object tree in two passes: Collect walks it, parents first, and stores each drawable
 * with its context and a rank; Paint then sorts the ranks and lets the drawables append to the
 * list in that order. Layer, tint and clip pass down by value, so a change reaches an object's
 * descendants but not its siblings. Both lists are scratch space for one call, so calls on the
 * same Painter must not overlap.
 */
namespace Engine;

/// <summary>Turns an object tree into a draw list.</summary>
internal sealed class Painter
{
    private readonly List<Item> _items = [];

    /// <summary>Sorted instead of the items, which are many times larger and would be moved about.</summary>
    private readonly List<Rank> _ranks = [];

    public void Paint(SceneObject root, Display display, DrawList list, Camera? camera = null, bool everything = false)
    {
        list.Clear();
        list.Space.Begin(camera);
        Collect(root, 0, new(display, default, Color.White, new(Vector2.Zero, display.Canvas), everything));
        _ranks.Sort();
        foreach (var rank in _ranks)
        {
            var item = _items[rank.Place];
            item.Drawable.Draw(list, item.Context);
        }

        _items.Clear();
        _ranks.Clear();
        list.Space.End();
    }

    private static DrawContext Placed(SceneObject sceneObject, in DrawContext context) =>
        context with { Transform = context.Display.ToCanvas(sceneObject) };

    private void Collect(SceneObject sceneObject, int layer, DrawContext context)
    {
        // Leaving here hides the whole subtree. A rehearsal goes on, so that art which is hidden
        // now is drawn too.
        if (!context.IsRehearsal && (!sceneObject.IsActive || sceneObject.Opacity <= 0))
            return;
        // This skips the children as well, so an Extent has to enclose all that they draw, not
        // just the object's own picture.
        if (sceneObject.Extent is { } extent && !Placed(sceneObject, context).Sees(Rect.Around(Vector2.Zero, extent)))
            return;
        layer = sceneObject.Layer ?? layer;
        context = context with { Tint = context.Tint * sceneObject.Tint };
        for (var i = 0; i < sceneObject.Components.Count; i++)
        {
            if (sceneObject.Components[i] is Drawable drawable && (drawable.Enabled || context.IsRehearsal))
            {
                // Place is the index that the item is about to get, so the rank must be added
                // before the item.
                _ranks.Add(new(layer, drawable.EffectiveOrder, _items.Count));
                _items.Add(new(drawable, Placed(sceneObject, context)));
            }
        }

        if (sceneObject.ClipSize is { } size)
        {
            // Narrowed only after the object's own drawables were stored, so the clip cuts its
            // children but not itself.
            var window = Rect.Around(Vector2.Zero, size).Transformed(context.Display.ToCanvas(sceneObject));
            context = context with { Clip = context.Clip.Intersect(window) };
        }

        for (var i = 0; i < sceneObject.Children.Count; i++)
            Collect(sceneObject.Children[i], layer, context);
    }

    private readonly record struct Item(Drawable Drawable, DrawContext Context);

    /// <param name="Place">The item's index, which keeps the tree's order among equals.</param>
    private readonly record struct Rank(int Layer, int Order, int Place) : IComparable<Rank>
    {
        /// <summary>
        /// List.Sort is not stable; with Place as the last key no two ranks tie, and overlapping
        /// equals cannot swap between frames.
        /// </summary>
        public int CompareTo(Rank other) =>
            Layer != other.Layer ? Layer.CompareTo(other.Layer)
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Place.CompareTo(other.Place);
    }
}
