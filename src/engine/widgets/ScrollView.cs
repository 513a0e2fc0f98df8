namespace Engine;

/// <summary>A window onto a column of rows, moved by dragging, flinging or the wheel.</summary>
public sealed class ScrollView(Vector2 size, Column content) : Widget(size), ILateUpdate
{
    public const float PixelsPerNotch = 120;
    internal const float DragThreshold = 14;
    private const float Friction = 0.88f;

    private float? _fingerY;
    private float _dragged;
    private float _speed;

    public Column Content => content;

    /// <summary>How many pixels of the column lie above the window.</summary>
    public float Offset
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, MostOffset);
            content.At(0, -Size.Y / 2 - field);
        }
    }

    /// <summary>A locked list stays where it is put.</summary>
    public bool Locked { get; set; }

    public bool CanScroll => !Locked && MostOffset > 0;

    private float MostOffset => MathF.Max(0, content.Height - Size.Y);

    public void ScrollToTop() => (Offset, _speed) = (0, 0);

    /// <summary>Scrolls that far, and back to the top of the row that the window would cut.</summary>
    /// <param name="share">From 0, the top, to 1, the end.</param>
    public void ScrollToShare(float share)
    {
        content.Arrange();
        (Offset, _speed) = (MathF.Floor(share * MostOffset / content.Pitch) * content.Pitch, 0);
    }

    /// <summary>Brings something in the column as near to the middle of the window as it can go.</summary>
    public void ScrollTo(SceneObject row)
    {
        content.Arrange();
        var depth = 0f;
        for (var step = row; step != content.Object; step = step.Parent!)
            depth += Pixels.Of(step.LocalPosition).Y;
        (Offset, _speed) = (depth - Size.Y / 2, 0);
    }

    public void LateUpdate()
    {
        content.Arrange();
        _speed = _fingerY is null ? _speed * Friction : float.Lerp(_speed, _dragged, 0.5f);
        Offset += _fingerY is null ? _speed : _dragged;
        _dragged = 0;
    }

    internal void Roll(float notches) => _speed -= CanScroll ? notches * PixelsPerNotch * (1 - Friction) / Friction : 0;

    protected internal override void OnPress(Vector2 point) => (_fingerY, _speed) = (CanScroll ? point.Y : null, 0);

    protected internal override void OnDrag(Vector2 point)
    {
        if (_fingerY is { } before)
            (_dragged, _fingerY) = (_dragged + before - point.Y, point.Y);
    }

    protected internal override void OnRelease(Vector2? point) => _fingerY = null;

    protected override void OnCreate() => Object.ClipSize = Size;

    protected override void OnHidden()
    {
        base.OnHidden();
        (_fingerY, _speed) = (null, 0);
    }
}
