namespace Tarnwick.Engine;

public sealed partial class SceneObject
{
    Vector3 _localPosition;
    Quaternion _localRotation = Quaternion.Identity;
    Vector3 _localScale = Vector3.One;

    // Angles read back as they were written, so a tween can pass straight up or down one axis at a time.
    Vector3? _writtenAngles;

    Matrix4x4 _worldMatrix;
    Quaternion _worldRotation;
    Vector3 _worldScale;
    bool _poseIsStale = true;

    /// <summary>
    /// Raised when the world pose first changes after it was last read, also through a parent.
    /// A handler should only make a note: other objects may not have heard yet.
    /// </summary>
    public event Action? Moved;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (_localPosition == value)
                return;
            _localPosition = value;
            InvalidatePose();
        }
    }

    /// <summary>Any quaternion may be written; it is normalised.</summary>
    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            if (_localRotation == value)
                return;
            _localRotation = value.Normalized;
            _writtenAngles = null;
            InvalidatePose();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (_localScale == value)
                return;
            _localScale = value;
            InvalidatePose();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => _writtenAngles ?? _localRotation.EulerAngles;
        set
        {
            LocalRotation = Quaternion.Euler(value);
            _writtenAngles = new(Maths.WrapAngle(value.X), Maths.WrapAngle(value.Y), Maths.WrapAngle(value.Z));
        }
    }

    public Vector3 Position
    {
        get => Fresh._worldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh._worldRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => HasTurnedParent ? Rotation.EulerAngles : LocalEulerAngles;
        set
        {
            if (HasTurnedParent)
                Rotation = Quaternion.Euler(value);
            else
                LocalEulerAngles = value;
        }
    }

    /// <summary>The scales down the hierarchy multiplied axis by axis; skew is ignored.</summary>
    public Vector3 WorldScale => Fresh._worldScale;

    public Matrix4x4 WorldMatrix => Fresh._worldMatrix;

    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    bool HasTurnedParent => Parent is { Rotation.IsIdentity: false };

    SceneObject Fresh
    {
        get
        {
            if (_poseIsStale)
                ComputePose();
            return this;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Fresh._worldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse)
            ? Vector3.Transform(worldPoint, inverse)
            : Unscale(Quaternion.Conjugate(Rotation) * (worldPoint - Position), WorldScale, Vector3.Zero);

    public void LookAt(Vector3 point)
    {
        if (point != Position)
            Rotation = Quaternion.LookRotation(point - Position);
    }

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation *= Quaternion.Euler(eulerAngles);

    public void Rotate(float x, float y, float z) => Rotate(new Vector3(x, y, z));

    public void RotateAround(Vector3 point, Vector3 worldAxis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, worldAxis);
        Position = point + turn * (Position - point);
        Rotation = turn * Rotation;
    }

    static Vector3 Unscale(Vector3 value, Vector3 scale, Vector3 whereFlat) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), whereFlat, value / scale);

    void ComputePose()
    {
        _worldMatrix = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        _worldMatrix.Translation = _localPosition;
        (_worldRotation, _worldScale) = (_localRotation, _localScale);
        if (Parent?.Fresh is { } parent)
        {
            _worldMatrix *= parent._worldMatrix;
            _worldRotation = parent._worldRotation * _localRotation;
            _worldScale *= parent._worldScale;
        }
        _poseIsStale = false;
    }

    // A stale object has only stale descendants, so the walk can stop at it.
    void InvalidatePose()
    {
        if (_poseIsStale)
            return;
        _poseIsStale = true;
        foreach (var child in _children)
            child.InvalidatePose();
        Moved?.Invoke();
    }
}
