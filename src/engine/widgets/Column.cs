namespace Engine;

/// <summary>Stacks the shown children of its object downwards from its origin, when its scroll view asks.</summary>
/// <param name="rowHeight">The pixels that a row takes, gap included, unless it carries a <see cref="RowHeight"/>.</param>
public sealed class Column(float rowHeight, float padding = 0) : Component
{
    public float Pitch => rowHeight;

    public float Height { get; private set; }

    public void Arrange()
    {
        var top = padding;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            var row = Object.Children[i];
            if (!row.IsShown)
                continue;
            var height = row.TryGet<RowHeight>()?.Pixels ?? rowHeight;
            var place = Pixels.Offset(0, top + height / 2) with { X = row.LocalPosition.X };
            if (row.LocalPosition != place)
                row.LocalPosition = place;

            // Twice its height, for the badges and glows that stick out of a row.
            row.Extent = new(World.Display.Canvas.X, 2 * height);
            top += height;
        }

        Height = top + padding;
    }
}

/// <summary>The height of a row that differs from the rest of its column.</summary>
public sealed class RowHeight(float pixels) : Component
{
    public float Pixels { get; set; } = pixels;
}
