namespace Engine;

/// <summary>Acts when a touch begins and ends on it. Its face swells under the mouse and squashes under a finger.</summary>
public class Button(Vector2 size) : Widget(size), IUpdate
{
    private static readonly Color Dimmed = new(0.62f, 0.64f, 0.72f);

    private float _scale = 1;
    private float _scaleSpeed;

    public Action? Clicked { get; set; }

    /// <summary>A button that is not interactable is dimmed, and still takes the touch.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The object that shows hover, press and dimming, so that the button's own scale stays free for others.</summary>
    public SceneObject? Face { get; set; }

    internal bool IsPressed { get; private set; }

    public virtual void Click()
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    public void Update()
    {
        if (Face is null)
            return;
        Face.Tint = Interactable ? Color.White : Dimmed;
        var target = !Interactable ? 1 : IsPressed ? 0.9f : Input.Hovered == this ? 1.04f : 1;
        if (_scale == target && _scaleSpeed == 0)
            return;

        // A slightly loose spring, so that a released button bounces back.
        _scaleSpeed = (_scaleSpeed + (target - _scale) * 0.35f) * 0.62f;
        _scale += _scaleSpeed;
        if (MathF.Abs(target - _scale) + MathF.Abs(_scaleSpeed) < 0.001f)
            (_scale, _scaleSpeed) = (target, 0);
        Face.Scale = _scale;
    }

    protected internal override void OnPress(Vector2 point) => IsPressed = Interactable;

    protected internal override void OnRelease(Vector2? point)
    {
        var wasPressed = IsPressed;
        IsPressed = false;
        if (wasPressed && point is not null)
            Click();
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        IsPressed = false;
    }
}
