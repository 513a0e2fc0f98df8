namespace Trovix.Playtest;

/// <summary>Where on the canvas a target is just now, and what keeps a finger from it.</summary>
internal sealed class Place(World world, SceneObject? sceneObject, Vector2 fixedPoint = default)
{
    public SceneObject? Object => sceneObject;

    public Vector2 Point => sceneObject is null ? fixedPoint
        : sceneObject.TryGet<Button3D>() is { } inSpace ? inSpace.Point ?? -Vector2.One
        : world.Display.ToCanvas(sceneObject.Position);

    /// <summary>The list that the target scrolls with.</summary>
    public ScrollView? List => sceneObject?.Parent?.FindAbove<ScrollView>();

    public bool IsInView => List?.Contains(Point) != false;

    /// <summary>Why a touch would miss; null when it would not.</summary>
    public string? Obstacle
    {
        get
        {
            if (sceneObject is { IsActive: false })
                return "hidden";
            if (!IsInView || !new Rect(Vector2.Zero, world.Display.Canvas).Contains(Point))
                return "out of view";
            return Cover is { } cover ? $"covered by {cover.Object}" : null;
        }
    }

    public bool CanBeReached => IsInView
        ? Obstacle is null
        : sceneObject!.IsActive && List!.CanScroll && new Place(world, List.Object).Obstacle is null;

    private Widget? Cover
    {
        get
        {
            if (sceneObject is null || world.Input.WidgetAt(Point) is not { } widget)
                return null;
            if (widget.Object.IsWithin(sceneObject) || sceneObject.IsWithin(widget.Object))
                return null;

            // A loose label stands for whatever takes touches there, unless that belongs to a panel over it.
            if (sceneObject.TryGet<Text>() is not null && sceneObject.FindAbove<Button>() is null)
            {
                var panel = widget.Object.FindAbove<Modal>();
                var isOver = panel is not null && !sceneObject.IsWithin(panel.Object)
                    && Input.LiesOver(panel.Object, sceneObject);
                return isOver ? panel : null;
            }

            var isOnBoard = sceneObject.FindAbove<Widget>() is null;
            return isOnBoard || Input.LiesOver(widget.Object, sceneObject) ? widget : null;
        }
    }
}
