/*
 * Finds the hit box under each touch during the input phase and passes both to Handle, which keeps
 * a grip for each finger from press to release. The grip ties drags and the release to the box
 * where the press began, wherever the finger goes. Hovering is worked out afterwards from the
 * touches still down or, without any, from the pointer, and the wheel goes to the last box found.
 */
namespace RustbowlRally.Engine;

/// <summary>Hands each frame's touches, pointer and wheel to the hit boxes under them.</summary>
sealed class Pointers : WorldService
{
    /// <summary>A press that strays this many units is a drag, and no longer a click.</summary>
    const float DragThreshold = 10;

    readonly Dictionary<int, Grip> grips = [];

    public static Pointers Current => World.Service<Pointers>();

    public HitBox? Hovered { get; private set; }
    public HitBox? SecondHovered { get; private set; }

    public static void Start() => _ = Current;

    public bool IsPressed(SceneObject target)
    {
        foreach (var grip in grips.Values)
            if (grip.Box.Object == target)
                return true;
        return false;
    }

    internal override void Run(Phase phase)
    {
        if (phase != Phase.Input)
            return;
        HitBox? last = null, earlier = null;
        var held = 0;
        foreach (var touch in Input.Touches)
        {
            var under = WidgetCamera.HitAt(touch.Position);
            Handle(touch, under);
            // The right side is read before anything is assigned: fingers over A and then B leave
            // last as B and earlier as A.
            if (touch.Phase != TouchPhase.Ended)
                (last, earlier, held) = (under, last ?? earlier, held + 1);
        }
        // A pointer that the host has never moved rests in the corner, and points at nothing.
        if (held == 0 && !App.Host.IsTouchDevice && Input.Pointer != Vector2.Zero)
            last = WidgetCamera.HitAt(Input.Pointer);
        SetHovered(last, earlier);
        if (Input.Wheel != 0 && last is not null)
            ScrollDrag.Above(last)?.Scroll(Input.Wheel);
    }

    void SetHovered(HitBox? last, HitBox? earlier)
    {
        // The old pair is copied before it is overwritten, to tell who left and who came. Handlers
        // already see the new pair.
        ReadOnlySpan<HitBox?> before = [Hovered, SecondHovered], now = [last, earlier];
        (Hovered, SecondHovered) = (last, earlier);
        foreach (var box in before)
            if (box != last && box != earlier)
                box?.Hover(false);
        foreach (var box in now)
            if (box != before[0] && box != before[1])
                box?.Hover(true);
    }

    void Handle(Touch touch, HitBox? under)
    {
        if (touch.Phase == TouchPhase.Began && under is not null)
        {
            var list = ScrollDrag.Above(under);
            // Stored before the press is raised, so that IsPressed is already true for its
            // handlers; likewise the grip is removed before the release is raised.
            grips[touch.Finger] = new(under, list, touch.Position, IsDrag: false);
            list?.Hold(true);
            under.Press(true);
        }
        else if (grips.TryGetValue(touch.Finger, out var grip))
        {
            // Moved even on release, so that a last stretch past the threshold still makes a drag
            // and prevents the click.
            grips[touch.Finger] = grip = Move(grip, touch);
            if (touch.Phase != TouchPhase.Ended)
                return;
            grips.Remove(touch.Finger);
            grip.List?.Hold(false);
            grip.Box.Press(false);
            if (!grip.IsDrag && under == grip.Box)
                under.Click();
        }
    }

    static Grip Move(Grip grip, Touch touch)
    {
        // Until the threshold is passed, the distance counts from the start. Two moves of 6 units
        // one way thus give nothing, then one drag of 12; after that each frame's own movement is
        // passed on.
        var units = (grip.IsDrag ? touch.Delta : touch.Position - grip.Start) / ScreenRoot.PixelsPerUnit;
        if (units == Vector2.Zero || !grip.IsDrag && units.Length() < DragThreshold)
            return grip;
        grip.List?.Drag(units);
        grip.Box.Drag(units);
        return grip with { IsDrag = true };
    }

    /// <summary>A press, from the box on which it began until it ends.</summary>
    readonly record struct Grip(HitBox Box, ScrollDrag? List, Vector2 Start, bool IsDrag);
}
