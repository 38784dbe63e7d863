namespace RustbowlRally.Engine;

/// <summary>A named thing in the scene: a transform, and the components that give it looks and behaviour.</summary>
public sealed partial class SceneObject : Destroyable
{
    readonly List<Component> components = [];
    int layer;
    bool dying;

    /// <summary>An empty object at its parent's origin, on its parent's layer.</summary>
    public SceneObject(string name, Transform? parent = null)
    {
        Name = name;
        layer = parent?.Object.Layer ?? 0;
        Transform = new(this, parent);
        IsBeingBuilt = World.Current.Adopt(this);
        RefreshActive();
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Transform Transform { get; }
    public SceneObject? Parent => Transform.Parent?.Object;
    public IReadOnlyList<Component> Components => components;

    /// <summary>This object's own flag.</summary>
    public bool ActiveFlag { get; private set; } = true;

    /// <summary>Its own flag and all its ancestors' are on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>An object without a parent that is kept outlives scene loads.</summary>
    public bool IsKept { get; set; }

    public int Layer
    {
        get => layer;
        set
        {
            if (layer == value)
                return;
            layer = value;
            for (var i = 0; i < components.Count; i++)
                if (components[i].IsRunning)
                    components[i].OnLayerChanged();
        }
    }

    internal bool IsBeingBuilt { get; set; }

    /// <summary>How often the object has gone inactive; a routine ends when this moves on.</summary>
    internal int Deactivations { get; private set; }

    List<Transform> Children => Transform.ChildList;

    public SceneObject AddChild(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name, Transform);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component that its initialiser has already set up. On an active object its hooks begin at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        component.Sync();
        return component;
    }

    public void SetActive(bool active)
    {
        if (ActiveFlag == active)
            return;
        ActiveFlag = active;
        ApplyActive();
    }

    /// <summary>Sets every flag in the subtree first, and only then runs hooks.</summary>
    public void SetActiveRecursively(bool active)
    {
        SetFlags(active);
        ApplyActive();
    }

    public override void DestroyNow()
    {
        if (dying)
            return;
        dying = true;
        ApplyActive();
        foreach (var component in components.ToArray())
            component.EndLife();
        foreach (var child in Children.ToArray())
            child.Object.DestroyNow();
        Transform.Unlink();
        IsDestroyed = true;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Remove(Component component) => components.Remove(component);

    internal void ApplyActive()
    {
        RefreshActive();
        SyncSubtree();
    }

    internal void RefreshActive()
    {
        var active = ActiveFlag && !IsBeingBuilt && !dying && (Parent?.IsActive ?? true);
        if (IsActive && !active)
            Deactivations++;
        IsActive = active;
        foreach (var child in Children)
            child.Object.RefreshActive();
    }

    internal void SyncComponents()
    {
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            component.Sync();
            if (i >= components.Count || components[i] != component)
                i = -1;
        }
    }

    internal void NotifyReparented()
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i].IsRunning)
                components[i].OnReparented();
        for (var i = 0; i < Children.Count; i++)
            Children[i].Object.NotifyReparented();
    }

    void SyncSubtree()
    {
        SyncComponents();
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            child.Object.SyncSubtree();
            // A hook has moved or destroyed a child. Syncing twice does no harm, so begin again rather than miss one.
            if (i >= Children.Count || Children[i] != child)
                i = -1;
        }
    }

    void SetFlags(bool active)
    {
        ActiveFlag = active;
        foreach (var child in Children)
            child.Object.SetFlags(active);
    }
}
