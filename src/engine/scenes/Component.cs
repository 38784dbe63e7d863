namespace RustbowlRally.Engine;

/// <summary>A piece of behaviour on a scene object. The engine calls the hooks that a subclass overrides.</summary>
public abstract partial class Component : Destroyable
{
    bool enabled = true, created, ended;

    public SceneObject Object { get; private set; } = null!;
    public Transform Transform => Object.Transform;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Object is not null)
                Sync();
        }
    }

    /// <summary>Enabled and on an active object: between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The place of this component among all that came to exist in the run.</summary>
    internal long Order { get; private set; }

    internal bool HadFirstFrame { get; set; }

    /// <summary>The hook lists that hold this component at the moment.</summary>
    internal Hook Listed { get; set; }

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>() where T : class => Object.Get<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>() where T : class => Object.Require<T>();

    /// <summary>Runs the routine to its first wait, and on from there each frame until it ends or this object goes inactive.</summary>
    public void StartRoutine(IEnumerator<Wait> routine) => World.Service<Routines>().Start(this, routine);

    public void StopRoutines() => World.Service<Routines>().Stop(this);

    public sealed override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        EndLife();
        Object.Remove(this);
    }

    /// <summary>Once, when the object is first active, even if this component is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, ahead of this component's first frame or physics step.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    protected virtual void OnAfterFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>Only in the editor: draw with <see cref="Markers"/>.</summary>
    protected virtual void OnDrawMarkers() { }

    /// <summary>This running component's object, or one above it, has a new parent.</summary>
    internal virtual void OnReparented() { }

    /// <summary>This running component's object is on another layer.</summary>
    internal virtual void OnLayerChanged() { }

    internal void Attach(SceneObject owner) => (Object, Order) = (owner, World.Current.Hooks.NextOrder());

    /// <summary>Runs whichever of the lifetime hooks are due. Any of them may change the state again.</summary>
    internal void Sync()
    {
        if (ended)
            return;
        if (Object.IsActive && !created)
        {
            created = true;
            Call(Hook.Created);
        }
        var shouldRun = enabled && Object.IsActive && !IsDestroyed;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        World.Current.Hooks.Update(this);
        Call(shouldRun ? Hook.Enabled : Hook.Disabled);
    }

    internal void EndLife()
    {
        if (ended)
            return;
        ended = true;
        if (created)
            Call(Hook.Destroyed);
        IsDestroyed = true;
    }

    internal void Call(Hook hook) => Log.Guard(this, hook, static (component, hook) => component.Dispatch(hook));

    void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Frame: OnFrame(); break;
            case Hook.AfterFrame: OnAfterFrame(); break;
            case Hook.PhysicsStep: OnPhysicsStep(); break;
            case Hook.DrawMarkers: OnDrawMarkers(); break;
            case Hook.Created: OnCreated(); break;
            case Hook.Enabled: OnEnabled(); break;
            case Hook.FirstFrame: OnFirstFrame(); break;
            case Hook.Disabled: OnDisabled(); break;
            case Hook.Destroyed: OnDestroyed(); break;
        }
    }
}
