namespace Tallgrass.Engine;

/// <summary>An object's place in the tree and its pose. Scales multiply along the axes and never shear.</summary>
public class Transform : SceneEntity
{
    internal readonly List<Transform> children = [];

    private SceneObject? owner;
    private Vector3 localPosition;
    private Vector3 position;
    private Quaternion rotation;
    private Vector3 scale;
    private bool stale = true;
    private int version;

    public override SceneObject Object => owner ?? throw new InvalidOperationException("This transform is on no object.");
    public override bool IsDestroyed => Object.IsDestroyed;
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;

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
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => Fresh().position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Normalize(Parent.Rotation.Inverted * value);
    }

    public Vector3 Scale => Fresh().scale;

    /// <summary>Pitch, yaw and roll in the world, in degrees.</summary>
    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.Facing(value);
    }

    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Right => Rotation * Vector3.Right;

    /// <summary>From this object's space to the world's, for row vectors.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(rotation);
            matrix.Translation = position;
            return matrix;
        }
    }

    /// <summary>Differs from its last reading when the pose in the world may have changed since.</summary>
    public int Version => Fresh().version;

    public Vector3 ToWorld(Vector3 localPoint) => Position + rotation * (localPoint * scale);

    /// <summary>Along an axis that is scaled to nothing, the result is 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var offset = Rotation.Inverted * (worldPoint - position);
        return Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.Zero, offset / scale);
    }

    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(angles));

    public void SetPose(Vector3 worldPosition, Quaternion worldRotation) => (Position, Rotation) = (worldPosition, worldRotation);

    /// <summary>Makes this the last child of another, or a root. It keeps its local pose.</summary>
    public void SetParent(Transform? parent)
    {
        Detach();
        Attach(Object, parent);
        Object.Refresh();
    }

    /// <summary>The first descendant with the name, in hierarchy order, active or not.</summary>
    public Transform? Find(string name)
    {
        foreach (var child in children)
        {
            if ((child.Object.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Destroys every child's object at the end of the frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Object.Destroy();
    }

    internal void Attach(SceneObject to, Transform? parent)
    {
        owner = to;
        Parent = parent;
        (parent?.children ?? Scene.roots.Value).Add(this);
        Invalidate();
    }

    internal void Detach()
    {
        var siblings = Parent?.children ?? Scene.roots.Value;
        if (siblings.LastIndexOf(this) is >= 0 and var index)
            siblings.RemoveAt(index);
    }

    /// <summary>Forgets the pose in the world. Below a stale transform everything is stale already.</summary>
    protected void Invalidate()
    {
        if (stale)
            return;
        stale = true;
        foreach (var child in children)
            child.Invalidate();
    }

    private Transform Fresh()
    {
        if (!stale)
            return this;
        position = Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        rotation = Parent == null ? LocalRotation : Parent.rotation * LocalRotation;
        scale = Parent == null ? LocalScale : Parent.scale * LocalScale;
        stale = false;
        version++;
        return this;
    }
}
