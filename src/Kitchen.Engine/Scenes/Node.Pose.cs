namespace Kitchen.Engine;

public sealed partial class Node
{
    private Vector3 _localPosition;
    private Vector3 _localRotation;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _toWorld;
    private bool _hasMoved = true;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    /// <summary>Euler angles in degrees, kept as they were set.</summary>
    public Vector3 LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    /// <summary>A negative component mirrors.</summary>
    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    /// <summary>The world position. Under a parent of scale 0 it cannot be set, and the local position stays.</summary>
    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = _parent is null ? value : _parent.WorldToLocal(value) ?? _localPosition;
    }

    /// <summary>The world rotation as Euler angles in degrees.</summary>
    public Vector3 Rotation
    {
        get => ParentOrientation.IsIdentity ? _localRotation : Angles.ToEuler(Orientation);
        set => LocalRotation = ParentOrientation.IsIdentity ? value : ToLocalRotation(Angles.ToRotation(value));
    }

    /// <summary>The product of the scales from the root down.</summary>
    public Vector3 Scale => _localScale * (_parent?.Scale ?? Vector3.One);

    public Quaternion Orientation =>
        _localRotation == Vector3.Zero ? ParentOrientation : ParentOrientation * Angles.ToRotation(_localRotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Orientation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Orientation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Orientation);

    /// <summary>Takes local points to the world.</summary>
    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            if (_hasMoved)
                RefreshMatrix();
            return ref _toWorld;
        }
    }

    private Quaternion ParentOrientation => _parent?.Orientation ?? Quaternion.Identity;

    public Vector3 LocalToWorld(Vector3 point) => Vector3.Transform(point, ToWorld);

    /// <summary>A world point in this node's space; null while the node is squashed to nothing in x or y.</summary>
    public Vector3? WorldToLocal(Vector3 point)
    {
        // Flat things are often given a z scale of 0, which must not stop x and y from converting.
        var matrix = ToWorld;
        if (matrix.Z == Vector4.Zero)
            matrix.Z = Vector4.UnitZ;
        var offset = point - matrix.Translation;
        matrix.Translation = Vector3.Zero;
        if (!Matrix4x4.Invert(matrix, out var inverse))
            return null;
        var local = Vector3.Transform(offset, inverse);
        return float.IsFinite(local.X + local.Y + local.Z) ? local : null;
    }

    private void Change(ref Vector3 part, Vector3 value)
    {
        if (part == value)
            return;
        part = value;
        MarkMoved();
    }

    // A marked node's descendants are all marked already, since reading one of them clears its ancestors first.
    private void MarkMoved()
    {
        if (_hasMoved)
            return;
        _hasMoved = true;
        foreach (var child in _children)
            child.MarkMoved();
    }

    private void RefreshMatrix()
    {
        var local = Matrix4x4.CreateScale(_localScale);
        if (_localRotation != Vector3.Zero)
            local *= Matrix4x4.CreateFromQuaternion(Angles.ToRotation(_localRotation));
        local.Translation = _localPosition;
        _toWorld = _parent is null ? local : local * _parent.ToWorld;
        _hasMoved = false;
    }

    private Vector3 ToLocalRotation(Quaternion orientation) =>
        Angles.ToEuler(Quaternion.Inverse(ParentOrientation) * orientation);

    private void RestoreWorldPose(Vector3 position, Quaternion orientation, Vector3 scale)
    {
        Position = position;
        if (Orientation != orientation)
            LocalRotation = ToLocalRotation(orientation);

        var parentScale = _parent?.Scale ?? Vector3.One;
        var local = _localScale;
        for (var axis = 0; axis < 3; axis++)
        {
            if (parentScale[axis] != 0)
                local[axis] = scale[axis] / parentScale[axis];
        }

        LocalScale = local;
    }
}
