namespace RustbowlRally.Engine;

/// <summary>Holds one edge of a box at a fraction of its target, from 0 at the left or bottom to 1, plus an offset in units.</summary>
public sealed class Anchor
{
    WidgetBox? targetBox;

    public bool IsSet { get; private set; }
    public SceneObject? Target { get; private set; }
    public float Fraction { get; set; }
    public float Offset { get; set; }

    /// <summary>A target without a box counts as a point.</summary>
    internal WidgetBox? TargetBox => targetBox ??= Target?.Get<WidgetBox>();

    /// <param name="target">Null means the first parent that the box is given, and stays that when the box is moved on.</param>
    public void Set(SceneObject? target, float fraction, float offset) =>
        (IsSet, Target, targetBox, Fraction, Offset) = (true, target, null, fraction, offset);

    public void Clear() => (IsSet, Target, targetBox) = (false, null, null);

    internal void Bind(SceneObject? parent) => Target ??= IsSet ? parent : null;
}
