namespace Engine;

/// <summary>A button that stands in space: it lies wherever the camera sees the collider on its object.</summary>
public sealed class Button3D(Camera camera) : Button(Vector2.Zero)
{
    /// <summary>Where its origin is seen on the canvas; null if it is behind the camera.</summary>
    public Vector2? Point => camera.ToCanvas(Position);

    public override bool Contains(Vector2 point) => camera.Pick(point)?.Object == Object;

    /// <summary>It acts at once, since a camera may carry it from under the finger.</summary>
    protected internal override void OnPress(Vector2 point) => Click();
}
