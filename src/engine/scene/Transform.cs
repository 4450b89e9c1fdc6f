namespace Holvane.Engine.Scene;

/// <summary>An object's place in the tree and its pose, local and in the world.</summary>
public class Transform : SceneElement
{
    private readonly List<Transform> children = [];
    private SceneObject owner = null!;
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool isStale = true;

    // Euler angles have several spellings for one rotation. The last written is kept, so code can change one and keep two.
    private Vector3? writtenEuler;

    public sealed override SceneObject Owner => owner;

    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;
    public int ChildCount => children.Count;

    /// <summary>The place among the parent's children; a place outside them means the first or the last.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            writtenEuler = null;
            Invalidate();
        }
    }

    public Vector3 LocalEuler
    {
        get => writtenEuler ??= localRotation.ToEuler();
        set
        {
            LocalRotation = Quaternion.FromEuler(value);
            writtenEuler = Space.WrapAngles(value);
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent is null ? value : Parent.TryToLocal(value) ?? LocalPosition;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    public Vector3 Euler
    {
        get => HasTurnedParent ? Rotation.ToEuler() : LocalEuler;
        set
        {
            if (HasTurnedParent)
                Rotation = Quaternion.FromEuler(value);
            else
                LocalEuler = value;
        }
    }

    /// <summary>The product of the scales down to this one: exact unless a turned child is scaled unevenly.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;
    public Vector3 Forward => Rotation * Vector3.UnitZ;

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Refresh();
            return ref worldMatrix;
        }
    }

    private bool HasTurnedParent => Parent is { Rotation.IsIdentity: false };

    public Transform Child(int index) => children[index];

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this transform's space; at zero scale every point is the origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) => TryToLocal(worldPoint) ?? Vector3.Zero;

    /// <summary>The matrix that takes points from this transform's space into another's; at zero scale, to its origin.</summary>
    public Matrix4x4 MatrixInto(Transform other) =>
        Matrix4x4.Invert(other.WorldMatrix, out var fromWorld) ? WorldMatrix * fromWorld : Matrix4x4.CreateScale(0);

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(localRotation * Quaternion.FromEuler(degrees));

    public void LookAt(Vector3 worldPoint)
    {
        if (worldPoint != Position)
            Rotation = Quaternion.Facing(worldPoint - Position);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>
    /// Becomes the last child of <paramref name="parent"/>, or a root. A dormant object comes to life under a live one.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"\"{this}\" cannot go below itself.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Unlink();
        Parent = parent;
        (parent?.children ?? owner.World?.RootList)?.Add(this);
        OnParentChanged();
        Invalidate();

        if (keepWorldPose)
        {
            Position = position;
            Rotation = rotation;
            if (scale / (parent?.WorldScale ?? Vector3.One) is var fitted && float.IsFinite(fitted.X + fitted.Y + fitted.Z))
                LocalScale = fitted;
        }

        if (owner.World is null && parent?.owner.World is { } world)
            owner.Enter(world);
        owner.RefreshActivity();
    }

    internal void Attach(SceneObject to) =>
        owner = owner is null ? to : throw new InvalidOperationException("A transform serves one object.");

    internal void Unlink()
    {
        (Parent?.children ?? owner.World?.RootList)?.Remove(this);
        Parent = null;
    }

    internal Transform Copy()
    {
        var copy = NewOfSameKind();
        copy.localPosition = localPosition;
        copy.localRotation = localRotation;
        copy.localScale = localScale;
        copy.writtenEuler = writtenEuler;
        return copy;
    }

    /// <summary>A derived transform returns a new one that carries its own extra state; the pose is copied for it.</summary>
    protected virtual Transform NewOfSameKind() => new();

    protected virtual void OnParentChanged() { }

    /// <summary>Has the world pose of this transform and all below it worked out anew when it is next asked for.</summary>
    protected void Invalidate()
    {
        // Below a stale transform all are stale, because a refresh always refreshes the parents first.
        if (isStale)
            return;
        isStale = true;
        foreach (var child in children)
            child.Invalidate();
    }

    private Vector3? TryToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : null;

    private void Refresh()
    {
        if (!isStale)
            return;

        var local = Space.Compose(LocalPosition, localRotation, localScale);
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        worldRotation = Parent is null ? localRotation : Parent.worldRotation * localRotation;
        isStale = false;
    }
}
