/*
 * Keeps a local position, rotation and scale and derives the world pose from the chain of parents.
 * Local setters pass through Change, which marks the cached matrix stale here and below; ToWorld
 * rebuilds it on the next read, parents first. World setters convert their value into the parent's
 * space and store the local result, so a later move of the parent carries the object along.
 */
namespace Velmora.Engine;

// The world is left-handed with y up. World values of a UI object on a screen canvas are screen pixels.
public partial class SceneObject
{
    private Vector3 _localPosition;
    private Matrix4x4 _toWorld;
    private bool _isStale = true;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set
        {
            // Under a parent scaled to nothing, every local position is the same place.
            if (Matrix4x4.Invert(Parent?.ToWorld ?? Matrix4x4.Identity, out var toParent))
                LocalPosition = Vector3.Transform(value, toParent);
        }
    }

    public Quaternion Rotation
    {
        // A quaternion product applies its right factor first, so the parent stands on the left,
        // the reverse of the matrix order in ToWorld.
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The product of the local scales down to this object.</summary>
    public Vector3 Scale
    {
        get => Parent is null ? LocalScale : Parent.Scale * LocalScale;
        private set
        {
            var inherited = Parent?.Scale ?? Vector3.One;
            // Divides axis by axis: a world scale of 3 under an inherited 2 gives a local 1.5. One
            // zero axis in the inherited scale leaves LocalScale as it was.
            if (inherited.X * inherited.Y * inherited.Z != 0)
                LocalScale = value / inherited;
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 ToWorld
    {
        get
        {
            if (_isStale)
            {
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                // Set after the product, so the object's own scale and rotation leave its position
                // alone.
                local.Translation = LocalPosition;
                _toWorld = Parent is null ? local : local * Parent.ToWorld;
                _isStale = false;
            }
            return _toWorld;
        }
    }

    public Vector3 LocalToWorld(Vector3 point) => Vector3.Transform(point, ToWorld);

    /// <summary>Not a number while the object is scaled to nothing.</summary>
    public Vector3 WorldToLocal(Vector3 point)
    {
        Matrix4x4.Invert(ToWorld, out var toLocal);
        return Vector3.Transform(point, toLocal);
    }

    public void LookAt(Vector3 point) => Rotation = Rotations.Look(point - Position, Vector3.UnitY);

    private protected void Change<T>(ref T current, T value)
        where T : IEquatable<T>
    {
        if (current.Equals(value))
            return;
        current = value;
        Invalidate();
    }

    private void Invalidate()
    {
        // A fresh matrix implies fresh ones up to the root, since ToWorld reads the parent's
        // first. So a stale object has only stale ones below it, and the walk can stop here.
        if (_isStale)
            return;
        _isStale = true;
        foreach (var child in _children)
            child.Invalidate();
    }
}
