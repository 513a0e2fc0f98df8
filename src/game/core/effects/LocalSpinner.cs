namespace Trovix.Core;

/// <summary>Keeps its object turning.</summary>
public sealed class LocalSpinner : Component, IUpdate
{
    public Vector3 axis { get; set; } = Vector3.UnitY;

    /// <summary>Turns per second; below zero it turns the other way.</summary>
    public float speed { get; set; } = 1;

    /// <summary>The fraction of a turn that it stands at.</summary>
    public float at { get; set; }

    public void Update()
    {
        at += Clock.DeltaTime * speed;
        if (MathF.Abs(at) > 1)
            at %= 1;
        Object.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), at * MathF.Tau);
    }
}
