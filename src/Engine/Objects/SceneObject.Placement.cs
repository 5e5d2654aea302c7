/*
 * Keeps an object's position, rotation and scale relative to its parent, and derives world values
 * from them through the parent chain. The world matrix is cached: a change of placement marks it
 * stale for the subtree, and the next read of LocalToWorld rebuilds it. World setters convert into
 * the parent's space and store the local value. SetParent calls RebaseOn before it switches
 * Parent, and Invalidate after.
 */
namespace Yardbird.Engine;

// Space is left-handed with y up: yaw 0 faces +z, yaw 90 faces +x.
public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private bool _isStale = true;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => Parent?.ToWorld(_localPosition) ?? _localPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        // Rotation is parent times local, so the parent's inverse goes on the left: under a parent
        // at yaw 90, a world yaw of 120 is stored as 30.
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>Pitch, yaw and roll in degrees.</summary>
    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = Engine.Rotation.FromAngles(value);
    }

    /// <inheritdoc cref="Angles"/>
    public Vector3 LocalAngles
    {
        get => _localRotation.ToAngles();
        set => LocalRotation = Engine.Rotation.FromAngles(value);
    }

    /// <summary>The product of the scales down to this object; exact unless a stretched ancestor is turned.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (_isStale)
            {
                var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
                local.Translation = _localPosition;
                // Vectors are rows, so the local step stands first. Reading the parent's matrix
                // refreshes stale ancestors too, so a fresh object has no stale ancestor, which
                // the early return in Invalidate relies on.
                _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                _isStale = false;
            }
            return _localToWorld;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>Gives the origin when this object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void LookAt(Vector3 worldPoint)
    {
        // Towards its own position there is no direction to face, so the rotation stays as it is.
        if (worldPoint != Position)
            Rotation = Engine.Rotation.Facing(worldPoint - Position);
    }

    public void ResetPlacement()
    {
        (_localPosition, _localRotation, _localScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        Invalidate();
    }

    private void RebaseOn(SceneObject? parent)
    {
        // These must be read while Parent is still the former one. The fields below are written
        // directly, and the caller invalidates.
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var parentScale = parent?.WorldScale ?? Vector3.One;
        _localPosition = parent?.ToLocal(position) ?? position;
        _localRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        // A parent scale with a zero axis cannot be divided by, so the local scale is then kept.
        // Otherwise a world scale of 2 under a parent scale of 4 becomes 0.5.
        if (parentScale.X * parentScale.Y * parentScale.Z != 0)
            _localScale = scale / parentScale;
    }

    // A stale object has only stale descendants, so moving an unseen figure never walks its bones.
    private void Invalidate()
    {
        if (_isStale)
            return;
        _isStale = true;
        foreach (var child in _children)
            child.Invalidate();
    }
}
