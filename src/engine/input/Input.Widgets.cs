namespace Engine;

public sealed partial class Input
{
    /// <summary>Where the mouse is on the canvas; null when there is none in the window.</summary>
    public Vector2? MousePoint { get; private set; }

    /// <summary>The widget under the mouse.</summary>
    public Widget? Hovered { get; private set; }

    /// <summary>The modal panel that lies over all others.</summary>
    public Modal? TopModal => (Modal?)Topmost(null);

    internal List<Widget> Widgets { get; } = [];

    /// <summary>The widget that a touch at this point of the canvas would go to.</summary>
    public Widget? WidgetAt(Vector2 point) => Topmost(point);

    /// <summary>True when a widget on <paramref name="a"/> is touched before one on <paramref name="b"/>.</summary>
    public static bool LiesOver(SceneObject a, SceneObject b) =>
        LayerOf(a) - LayerOf(b) is var lead && (lead == 0 ? IsLater(a, b) : lead > 0);

    internal static int LayerOf(SceneObject? sceneObject) =>
        sceneObject is null ? 0 : sceneObject.Layer ?? LayerOf(sceneObject.Parent);

    /// <summary>True when <paramref name="a"/> comes after <paramref name="b"/> in the tree.</summary>
    private static bool IsLater(SceneObject a, SceneObject b)
    {
        if (a.IsWithin(b) || b.IsWithin(a))
            return a.IsWithin(b);
        while (!b.IsWithin(a.Parent!))
            a = a.Parent!;
        var siblings = a.Parent!.Children;
        for (var i = 0; siblings[i] != a; i++)
        {
            if (b.IsWithin(siblings[i]))
                return true;
        }

        return false;
    }

    /// <summary>The topmost widget at a point, or without a point the topmost modal panel.</summary>
    private Widget? Topmost(Vector2? point)
    {
        Widget? top = null;
        foreach (var widget in Widgets)
        {
            if ((point is { } at ? widget.Contains(at) : widget is Modal) && (top is null || LiesOver(widget.Object, top.Object)))
                top = widget;
        }

        return top;
    }

    private void UpdateHover() => Hovered = MousePoint is { } point ? WidgetAt(point) : null;
}
