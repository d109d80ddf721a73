using Brask.Engine.Storage;

namespace Brask.Engine.Objects;

/// <summary>
/// Where an object stands in its parent. Space is three-dimensional but drawn flat: half a turn about y mirrors a
/// sprite, and a quarter turn shows it edge-on.
/// </summary>
public class Transform : Component
{
    // Replaced, never changed in place, so that children may come and go while they are being walked.
    Transform[] children = [];
    Matrix4x4 toWorld;
    bool stale = true;

    public Transform? Parent { get; private set; }

    public ReadOnlySpan<Transform> Children => children;

    public virtual Vector3 LocalPosition { get; set { field = value; Moved(); } }

    public Quaternion LocalRotation { get; set { field = value; Moved(); } } = Quaternion.Identity;

    public Vector3 LocalScale { get; set { field = value; Moved(); } } = Vector3.One;

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>The place among the parent's children; later ones are drawn over earlier ones.</summary>
    [NotStored]
    public int SiblingIndex
    {
        get => Parent is null ? 0 : Array.IndexOf(Parent.children, this);
        set
        {
            if (Parent is null)
                return;
            var others = Array.FindAll(Parent.children, sibling => sibling != this);
            int index = Math.Clamp(value, 0, others.Length);
            Parent.children = [.. others.AsSpan(0, index), this, .. others.AsSpan(index)];
            PlaceChanged();
        }
    }

    /// <summary>From the object's own plane to the world's, as it is drawn.</summary>
    public Matrix3x2 Flat
    {
        get
        {
            ref readonly var m = ref Matrix;
            return new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    ref readonly Matrix4x4 Matrix
    {
        get
        {
            if (stale)
            {
                toWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                toWorld.Translation = LocalPosition;
                if (Parent is not null)
                    toWorld *= Parent.Matrix;
                stale = false;
            }

            return ref toWorld;
        }
    }

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, Matrix);

    public Vector3 ToLocal(Vector3 world)
    {
        // Undone a level at a time, so that an axis scaled to nothing loses that axis alone.
        var offset = Vector3.Transform((Parent?.ToLocal(world) ?? world) - LocalPosition, Quaternion.Conjugate(LocalRotation));
        return Divide(offset, LocalScale, Vector3.Zero);
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Moves the object under another, or to the top of the scene when <paramref name="parent"/> is null.</summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (Gone || (parent == Parent && parent is not null))
            return;

        var (position, rotation, scale) = keepWorld ? (Position, Rotation, WorldScale) : default;
        Unlink();
        Link(parent);
        if (keepWorld)
        {
            (Position, Rotation) = (position, rotation);
            LocalScale = Divide(scale, parent?.WorldScale ?? Vector3.One, LocalScale);
        }

        Lifecycle.Refresh(SceneObject);
    }

    internal void Link(Transform? parent)
    {
        Parent = parent;
        if (parent is null)
            Scenes.AddRoot(SceneObject);
        else
            parent.children = [.. parent.children, this];
        Moved();
        PlaceChanged();
    }

    internal void Unlink()
    {
        PlaceChanged();
        Scenes.RemoveRoot(SceneObject);
        if (Parent is not null && Array.IndexOf(Parent.children, this) is >= 0 and int index)
            Parent.children = [.. Parent.children.AsSpan(0, index), .. Parent.children.AsSpan(index + 1)];

        // A destroyed object remembers its parent, so that its last position can still be read.
        if (!Gone)
            Parent = null;
    }

    /// <summary>The object has changed parent, order or activity.</summary>
    internal void PlaceChanged()
    {
        SceneObject.TreeChanged();
        OnPlaceChanged();
    }

    private protected virtual void OnPlaceChanged() { }

    /// <summary>True for a rectangle of the interface, which its canvas draws and cameras pass over.</summary>
    internal virtual bool InInterface => false;

    private protected void Moved()
    {
        if (stale)
            return;
        stale = true;
        foreach (var child in children)
            child.Moved();
    }

    static Vector3 Divide(Vector3 value, Vector3 by, Vector3 fallback) =>
        new(by.X == 0 ? fallback.X : value.X / by.X,
            by.Y == 0 ? fallback.Y : value.Y / by.Y,
            by.Z == 0 ? fallback.Z : value.Z / by.Z);
}
