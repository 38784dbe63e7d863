namespace RustbowlRally.Engine;

/// <summary>
/// Passes the presses, drags and wheel turns on its own hit box, and on any below it, to the nearest scroll view at or above it.
/// </summary>
public sealed class ScrollDrag : Component
{
    /// <summary>The drag lock: while it is set, drags and the wheel do nothing. Presses still pass.</summary>
    public bool forceEnable;

    ScrollView? View => IsRunning ? Object.GetInParents<ScrollView>() : null;

    internal static ScrollDrag? Above(HitBox hitBox) => hitBox.Object.GetInParents<ScrollDrag>();

    internal void Hold(bool held) => View?.Hold(held);

    internal void Drag(Vector2 units)
    {
        if (!forceEnable && View is { } view)
            Log.Guard(view, units, static (view, units) => view.Drag(units));
    }

    internal void Scroll(float notches)
    {
        if (!forceEnable)
            View?.Scroll(notches);
    }
}
