using System.Runtime.InteropServices;

namespace Toneway.Engine.Scenes;

/// <summary>Where an object stands: its place in the tree and its pose relative to its parent.</summary>
public class Transform
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private bool _isStale = true;
    private int _version;

    internal Transform()
    {
    }

    public SceneObject Owner { get; internal set; } = null!;

    public Transform? Parent { get; private set; }

    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(_children);

    public int ChildCount => _children.Count;

    /// <summary>The place among its siblings; on a canvas, later siblings draw on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not null)
            {
                Parent._children.Remove(this);
                Parent._children.Insert(Maths.Clamp(value, 0, Parent.ChildCount), this);
                Parent.Owner.Notify(Hook.ChildrenChanged);
            }
        }
    }

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 LocalEuler
    {
        get => _localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return _rotation;
        }
        set => LocalRotation =
            Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The product of the scales up the tree.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    public Vector3 Right => Rotation.Right();

    public Vector3 Up => Rotation.Up();

    public Vector3 Forward => Rotation.Forward();

    /// <summary>From this object's space to its parent's.</summary>
    public Matrix4x4 LocalMatrix
    {
        get
        {
            var local = Matrix4x4.CreateFromQuaternion(_localRotation);
            local.X *= _localScale.X;
            local.Y *= _localScale.Y;
            local.Z *= _localScale.Z;
            local.Translation = _localPosition;
            return local;
        }
    }

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref _localToWorld;
        }
    }

    /// <summary>Changes whenever the world pose may have: a cheap way to tell that nothing moved.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return _version;
        }
    }

    /// <summary>From this object's space to an ancestor's, exact however far both are from the origin.</summary>
    public Matrix4x4 MatrixWithin(Transform ancestor) => this == ancestor
        ? Matrix4x4.Identity
        : LocalMatrix * Parent?.MatrixWithin(ancestor)
            ?? throw new ArgumentException($"{ancestor.Owner} is no ancestor.");

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>Zero when the object is scaled flat, and so has no inside to speak of.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld with { Translation = default }, out var inverse)
            ? Vector3.Transform(worldPoint - Position, inverse)
            : Vector3.Zero;

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Turns about one of its own axes.</summary>
    public void Turn(Vector3 localAxis, float degrees) =>
        LocalRotation = Quaternion.Normalize(_localRotation * Rotations.About(localAxis, degrees));

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || Owner.IsDestroyed)
        {
            return;
        }

        if (parent is not null && (parent.Owner.IsDestroyed || parent.IsWithin(this)))
        {
            throw new InvalidOperationException($"{parent.Owner} cannot be the parent of {Owner}.");
        }

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Detach();
        Attach(parent);
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            var inherited = parent?.WorldScale ?? Vector3.One;
            LocalScale = inherited.X * inherited.Y * inherited.Z == 0f ? _localScale : scale / inherited;
        }

        Owner.RefreshActivity();
        NotifyParentChanged();
        parent?.Owner.Notify(Hook.ChildrenChanged);
    }

    /// <summary>True for the ancestor itself and everything below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>
    /// The descendant at a path such as "Content/BtnClose", active or not. The empty path is this one.
    /// </summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
        {
            return this;
        }

        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Owner.Name) && child.Find(slash < 0 ? [] : path[(slash + 1)..]) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    internal void Detach()
    {
        var former = Parent;
        Parent = null;
        if (former is null)
        {
            Stage.Roots.Remove(Owner);
            return;
        }

        former._children.RemoveAt(former._children.LastIndexOf(this));
        former.Owner.Notify(Hook.ChildrenChanged);
    }

    /// <summary>The parent changed, or the parent's rectangle did.</summary>
    internal virtual void FitToParent()
    {
    }

    private void Attach(Transform? parent)
    {
        Parent = parent;
        if (parent is null)
        {
            Stage.Roots.Add(Owner);
        }
        else
        {
            parent._children.Add(this);
        }

        MarkStale();
        FitToParent();
    }

    private void NotifyParentChanged()
    {
        Owner.Notify(Hook.ParentChanged);
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].NotifyParentChanged();
        }
    }

    private void Change<T>(ref T setting, T value)
        where T : struct, IEquatable<T>
    {
        if (!setting.Equals(value))
        {
            setting = value;
            MarkStale();
        }
    }

    // Whatever is below a stale transform is stale too, so the walk can stop there.
    private void MarkStale()
    {
        if (_isStale)
        {
            return;
        }

        _isStale = true;
        foreach (var child in _children)
        {
            child.MarkStale();
        }
    }

    private void Refresh()
    {
        if (!_isStale)
        {
            return;
        }

        _localToWorld = Parent is null ? LocalMatrix : LocalMatrix * Parent.LocalToWorld;
        _rotation = Parent is null ? _localRotation : Parent._rotation * _localRotation;
        _isStale = false;
        _version++;
    }
}
