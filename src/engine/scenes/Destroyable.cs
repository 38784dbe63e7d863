using System.Diagnostics.CodeAnalysis;

namespace RustbowlRally.Engine;

/// <summary>An object or a component. Once destroyed it counts as none: ask <see cref="Lifetime.Exists"/>, not for null.</summary>
public abstract class Destroyable
{
    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys it at the end of the frame.</summary>
    public void Destroy() => World.Current.DestroyLater(this);

    public abstract void DestroyNow();
}

public static class Lifetime
{
    /// <summary>The reference is set, and what it refers to has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Destroyable? target) => target is { IsDestroyed: false };
}
