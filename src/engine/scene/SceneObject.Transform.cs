namespace Engine;

public sealed partial class SceneObject
{
    private Matrix4x4 _matrix;
    private bool _matrixIsValid;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidateMatrix();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidateMatrix();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidateMatrix();
        }
    } = Vector3.One;

    /// <summary>The position in world units. Setting it places the object by hand, which sweeps nothing.</summary>
    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The local scale along x; setting it scales every axis alike.</summary>
    public float Scale
    {
        get => LocalScale.X;
        set => LocalScale = new(value);
    }

    /// <summary>The local turn in the plane of the canvas, in degrees, counter-clockwise.</summary>
    public float Angle
    {
        get => float.RadiansToDegrees(2 * MathF.Atan2(LocalRotation.Z, LocalRotation.W));
        set => LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(value));
    }

    /// <summary>From local to world units.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            if (!_matrixIsValid)
            {
                _matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                _matrix.Translation = LocalPosition;
                if (Parent is not null)
                    _matrix *= Parent.Matrix;
                _matrixIsValid = true;
            }

            return ref _matrix;
        }
    }

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, Matrix);

    /// <summary>An object scaled to nothing has no inverse, so it answers as if it were unscaled.</summary>
    public Vector3 ToLocal(Vector3 world) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(world, inverse) : world - Position;

    private void InvalidateMatrix()
    {
        if (!_matrixIsValid)
            return;
        _matrixIsValid = false;
        foreach (var child in _children)
            child.InvalidateMatrix();
    }
}
