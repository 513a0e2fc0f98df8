namespace Engine;

public sealed partial class SceneObject
{
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>The heading in degrees: 0 along +z, 90 along +x.</summary>
    public float Yaw => Turn.YawOf(Forward);

    /// <summary>Moves by a world offset, and the box colliders on and below the object meet every trigger on the way.</summary>
    public void Sweep(Vector3 offset)
    {
        Position += offset;
        NoteSweep(offset);
    }

    /// <summary>A <see cref="Sweep"/> along the object's own axes.</summary>
    public void Translate(Vector3 offset) => Sweep(Vector3.Transform(offset, Rotation));

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Rotate(float pitch, float yaw, float roll) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Turn.Euler(pitch, yaw, roll));

    /// <summary>Destroys every object below this one that has the tag.</summary>
    public void DestroyTagged(string tag)
    {
        for (var i = 0; i < _children.Count; i++)
        {
            if (_children[i].Tag == tag)
                _children[i].Destroy();
            else
                _children[i].DestroyTagged(tag);
        }
    }

    private void NoteSweep(Vector3 offset)
    {
        foreach (var component in _components)
            (component as BoxCollider)?.NoteSweep(offset);
        foreach (var child in _children)
            child.NoteSweep(offset);
    }
}
