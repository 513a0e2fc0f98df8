namespace Engine;

/// <summary>How the scene's canvas lies in the window and in the world, whose origin is the canvas's centre.</summary>
public sealed class Display
{
    private Vector2? _window;

    public event Action? Resized;

    /// <summary>The size of the canvas in its own pixels.</summary>
    public Vector2 Canvas { get; private set; }

    /// <summary>The window's size in real pixels; without a window, the canvas's.</summary>
    public Vector2 Window
    {
        get => _window ?? Canvas;
        set
        {
            if (_window == value)
                return;
            _window = value;
            Resized?.Invoke();
        }
    }

    /// <summary>Half the window's height in world units.</summary>
    public float OrthographicSize { get; set; }

    /// <summary>Real pixels per canvas pixel; never so many that the canvas is wider than the window.</summary>
    public float Zoom => MathF.Min(Window.Y / (2 * OrthographicSize * Pixels.PerUnit), Window.X / Canvas.X);

    /// <summary>Where the canvas lies in the window, in real pixels.</summary>
    public Rect Viewport => Rect.Around(Window / 2, Canvas * Zoom);

    public Vector2 WindowToCanvas(Vector2 point) => (point - Viewport.Min) / Zoom;

    public Vector3 ToWorld(Vector2 canvasPoint) => Pixels.Offset(canvasPoint.X - Canvas.X / 2, canvasPoint.Y - Canvas.Y / 2);

    public Vector2 ToCanvas(Vector3 worldPoint) => Canvas / 2 + Pixels.Of(worldPoint);

    /// <summary>From pixels around the object's origin (y down) to the canvas.</summary>
    public Matrix3x2 ToCanvas(SceneObject sceneObject)
    {
        ref readonly var matrix = ref sceneObject.Matrix;
        var origin = ToCanvas(matrix.Translation);
        return new(matrix.M11, -matrix.M12, -matrix.M21, matrix.M22, origin.X, origin.Y);
    }

    internal void Show(SceneDefinition scene) => (Canvas, OrthographicSize) = (scene.Canvas, scene.Canvas.Y / 2 / Pixels.PerUnit);
}
