namespace Engine;

/// <summary>Shows the scene's meshes, under everything on the canvas. It looks along its object's +z.</summary>
public sealed class Camera(Sky sky) : Component
{
    public const float Near = 0.5f;

    public Sky Sky { get; set; } = sky;

    /// <summary>Seen in place of <see cref="Sky"/> while it is set: the air of a tunnel.</summary>
    public Sky? LocalSky { get; set; }

    /// <summary>From the top of the picture to the bottom, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>How far the picture reaches to the right and up, one unit ahead.</summary>
    internal Vector2 Spread => World.Display.Canvas / World.Display.Canvas.Y * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    /// <summary>The nearest collider seen at a point of the canvas.</summary>
    public BoxCollider? Pick(Vector2 point)
    {
        var across = (point / World.Display.Canvas * 2 - Vector2.One) * Spread;
        var direction = Vector3.Transform(new(across.X, -across.Y, 1), Object.Rotation);
        return World.Physics.Raycast(Position, Position + direction * Sky.FogEnd);
    }

    /// <summary>Where a world point is seen on the canvas; null if it is behind the camera.</summary>
    public Vector2? ToCanvas(Vector3 point)
    {
        var seen = Vector3.Transform(point - Position, Quaternion.Inverse(Object.Rotation));
        return seen.Z < Near ? null : (new Vector2(seen.X, -seen.Y) / seen.Z / Spread + Vector2.One) / 2 * World.Display.Canvas;
    }
}
