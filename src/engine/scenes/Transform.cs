/*
 * Holds the tree links and the local pose, and works out the world pose only when it is read. A
 * write to a local value marks this transform and those below it stale; Refresh then rebuilds the
 * matrix and rotation from the parent's on the next read. World setters convert to local values
 * through the parent and store those. SetParent relinks the tree, restores the pose if asked, and
 * only then lets the object update its active state and run hooks.
 */
namespace RustbowlRally.Engine;

/// <summary>An object's place in the tree and its pose: local to its parent, and in the world.</summary>
public sealed class Transform
{
    Vector3 localPosition, localScale = Vector3.One;
    Quaternion localRotation = Quaternion.Identity, rotation;
    Matrix4x4 matrix;
    int version;
    /// <summary>
    /// Starts on, so the first read builds the matrix and moves the version from 0 to 1.
    /// </summary>
    bool stale = true;

    internal Transform(SceneObject owner, Transform? parent)
    {
        // Set before Link, which puts Object in the world's root list when there is no parent.
        Object = owner;
        Link(parent);
    }

    public SceneObject Object { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => ChildList;

    public Vector3 LocalPosition { get => localPosition; set => Write(ref localPosition, value); }
    public Quaternion LocalRotation { get => localRotation; set => Write(ref localRotation, value); }
    public Vector3 LocalScale { get => localScale; set => Write(ref localScale, value); }
    public Vector3 LocalEulerAngles { get => localRotation.ToEuler(); set => LocalRotation = Space.Euler(value); }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return rotation;
        }
        // The world rotation is the parent's times the local one, so the parent's is undone from
        // the left: 120 degrees under a parent turned 90 about the same axis is stored as 30. The
        // conjugate is an inverse only for unit quaternions.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles { get => Rotation.ToEuler(); set => Rotation = Space.Euler(value); }

    /// <summary>The scale in the world, exact unless a turned object has an unevenly scaled parent.</summary>
    public Vector3 Scale => Parent is null ? localScale : Parent.Scale * localScale;

    public Vector3 Right => ToWorldDirection(Space.Right);
    public Vector3 Up => ToWorldDirection(Space.Up);
    public Vector3 Forward => ToWorldDirection(Space.Forward);

    /// <summary>From local points to world points.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            Refresh();
            // This refers to the live field, which a later refresh overwrites; copy the matrix to
            // keep a pose.
            return ref matrix;
        }
    }

    /// <summary>Moves on whenever the pose in the world has changed.</summary>
    public int Version
    {
        get
        {
            Refresh();
            // Several writes between two reads move it on by one, so compare versions for
            // difference and do not count changes by them.
            return version;
        }
    }

    internal List<Transform> ChildList { get; } = [];

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, Matrix);

    /// <summary>
    /// A matrix without an inverse, as under a scale of zero, gives the local origin for any point.
    /// </summary>
    public Vector3 ToLocalPoint(Vector3 world) => Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>Rotation alone: a direction keeps its length.</summary>
    public Vector3 ToWorldDirection(Vector3 local) => Rotation.Rotate(local);

    /// <inheritdoc cref="ToWorldDirection"/>
    public Vector3 ToLocalDirection(Vector3 world) => Quaternion.Conjugate(Rotation).Rotate(world);

    public void LookAt(Vector3 point) => Rotation = Space.Facing(point - Position);

    /// <summary>Moves the object under another, or to the top of the scene. It keeps its pose in the world unless told otherwise.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        // Read while the old parent is still linked, since all three are worked out through it.
        var (position, turn, scale) = (Position, Rotation, Scale);
        Unlink();
        Link(parent);
        // Needed even when the pose is kept: a setter whose new local value equals the old one
        // marks nothing, though the parent is another.
        MarkStale();
        if (keepWorldPose)
        {
            (Position, Rotation) = (position, turn);
            // A world scale of 6 under a parent of scale 3 becomes a local 2. A zero in the
            // parent's scale makes the result infinite or not a number, and the old local scale
            // then stays.
            var relative = scale / (parent?.Scale ?? Vector3.One);
            if (float.IsFinite(relative.LengthSquared()))
                LocalScale = relative;
        }
        Object.ApplyActive();
        Object.NotifyReparented();
    }

    internal void Unlink()
    {
        // Parent itself is left as it was; Link sets it anew, while a destroyed object keeps the
        // reference.
        if (Parent is null)
            World.Current.RootList.Remove(Object);
        else
            Parent.ChildList.Remove(this);
    }

    void Link(Transform? parent)
    {
        Parent = parent;
        if (parent is null)
            World.Current.RootList.Add(Object);
        else
            parent.ChildList.Add(this);
    }

    void Write<T>(ref T slot, T value) where T : IEquatable<T>
    {
        if (slot.Equals(value))
            return;
        slot = value;
        MarkStale();
    }

    void MarkStale()
    {
        // Stopping here relies on everything below a stale transform being stale too. Refresh
        // upholds that by refreshing the parent whenever a child is read.
        if (stale)
            return;
        stale = true;
        foreach (var child in ChildList)
            child.MarkStale();
    }

    void Refresh()
    {
        if (!stale)
            return;
        stale = false;
        version++;
        matrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        matrix.Translation = localPosition;
        rotation = localRotation;
        if (Parent is null)
            return;
        // Reading Parent.Matrix refreshes the parent first, so its rotation field is up to date on
        // the next line. The local matrix stands on the left: a point at x 1, with local scale 2
        // and position 5 under an unturned, unscaled parent at 10, lands at 17.
        matrix *= Parent.Matrix;
        rotation = Parent.rotation * localRotation;
    }
}
