namespace Trovix.Screens;

/// <summary>Dims all but a few things, follows them as they move, and lets only them be touched.</summary>
public sealed class TutorialOverlay : Component, ILateUpdate
{
    /// <summary>From the edge of what is lit to the middle of the hint, with room for the hand between them.</summary>
    private const float HintDistance = 170;

    /// <summary>The same for a step that shows no hand, which keeps the hint off the controls further away.</summary>
    private const float HandlessHintDistance = 100;

    /// <summary>Plays the hand; see <see cref="HandStates"/>.</summary>
    public Animator anim = null!;
    public Spotlight spotlight = null!;
    public Modal shield = null!;

    /// <summary>Where the gesture starts.</summary>
    public SceneObject from = null!;

    /// <summary>Where it ends; for a tap, where it starts.</summary>
    public SceneObject to = null!;

    /// <summary>The glowing frame around the gesture's end.</summary>
    public Image frame = null!;
    public Image hint = null!;

    private INode[] _lit = [];
    private ScrollView? _list;

    public bool IsDrag => HandStates.Drags.Contains(anim.State);

    /// <summary>Near the bottom of the canvas, the hand and the hint come from above.</summary>
    public bool PointsDown { get; private set; }

    public bool IsLighting(INode[] lit) => IsRunning && lit.SequenceEqual(_lit);

    /// <summary>Shows the overlay. A list that holds the target brings it into view and keeps it there.</summary>
    public void Light(INode[] lit)
    {
        _lit = lit;
        var target = lit[0].Object;
        _list = target.FindAbove<ScrollView>();
        _list?.ScrollTo(target);
        _list?.Locked = true;
        shield.CloseControl = target.FindAbove<Modal>()?.CloseControl is { } close && close.Object == target ? close : null;
        Object.Show();
        LateUpdate();
    }

    public void LateUpdate()
    {
        spotlight.Openings.Clear();
        spotlight.Openings.AddRange(_lit.Select(target => AreaOf(target.Object)));
        var (start, end) = (spotlight.Openings[0], spotlight.Openings[IsDrag ? 1 : 0]);
        var display = World.Display;
        (from.Position, to.Position) = (display.ToWorld(start.Centre), display.ToWorld(end.Centre));
        frame.Size = end.Size + new Vector2(16);

        var both = start.Union(end);
        var distance = anim.State is null ? HandlessHintDistance : HintDistance;
        PointsDown = both.Max.Y + distance > display.Canvas.Y - hint.Size!.Value.Y / 2;
        var margin = hint.Size!.Value.X / 2 + 16;
        hint.Position = display.ToWorld(new(
            Math.Clamp(both.Centre.X, margin, display.Canvas.X - margin),
            PointsDown ? both.Min.Y - distance : both.Max.Y + distance));
    }

    protected override void OnHidden() => _list?.Locked = false;

    /// <summary>An object's own box on the canvas, or else the one around its children.</summary>
    private static Rect AreaOf(SceneObject target)
    {
        var size = target.TryGet<Widget>()?.Size
            ?? (target.TryGet<Image>() is { } image ? image.Size ?? image.Sprite?.Size : null)
            ?? target.TryGet<Text>()?.Box
            ?? target.TryGet<BoxCollider2D>()?.Size;
        return size is { } own
            ? Rect.Around(Vector2.Zero, own).Transformed(World.Display.ToCanvas(target))
            : target.Children.Select(AreaOf).Aggregate(static (a, b) => a.Union(b));
    }
}
