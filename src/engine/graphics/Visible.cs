namespace RustbowlRally.Engine;

/// <summary>A component that the renderer reads. The running ones of each kind are listed in <see cref="All"/>.</summary>
public abstract class Visible<T> : Component where T : Visible<T>
{
    public static IReadOnlyList<T> All => Enabled<T>.All;

    protected override void OnEnabled() => Enabled<T>.All.Add((T)this);

    protected override void OnDisabled() => Enabled<T>.All.Remove((T)this);
}
