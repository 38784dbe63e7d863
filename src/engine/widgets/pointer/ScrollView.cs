namespace RustbowlRally.Engine;

/// <summary>Scrolls the clipping panel on its object along one axis, with momentum, and springs back at the ends of its content.</summary>
public sealed class ScrollView : Component
{
    /// <summary>The rates, to a second, at which a fling dies down inside the content and beyond its ends.</summary>
    const float Friction = 4, EndFriction = 30;

    const float TopSpeed = 4000, RestingSpeed = 8, UnitsPerNotch = 110, OverdragGive = 0.4f;

    /// <summary>How far an end of the content may move under a spring before the spring aims afresh.</summary>
    const float ContentMoved = 0.5f;

    /// <summary>How fast the content is pulled back inside the panel.</summary>
    public float springStrength = 13;

    /// <summary>Scales the distance by which it is pulled back.</summary>
    public float constraintFactor = 1;

    /// <summary>The drag window: while this is set, drags are ignored when the clip offset's x lies outside the two limits.</summary>
    public bool restrictBound;

    public float ScrollOffsetMin, ScrollOffsetMax;

    readonly List<Widget> content = [];
    float speed, draggedThisFrame, seenLength;
    float? springTarget;
    (float Least, float Most) aimedAt;
    bool held, coasting;

    public bool IsVertical { get; init; }

    /// <summary>The content springs back when it has left a gap at either end.</summary>
    public bool StaysWithinPanel { get; set; } = true;

    public Panel Panel => field ??= Require<Panel>();

    int Axis => IsVertical ? 1 : 0;
    float Offset => Panel.ClipOffset[Axis];

    /// <summary>Stops, and shows the content's left or top end.</summary>
    public void ScrollToStart()
    {
        (speed, springTarget, coasting) = (0, null, false);
        var (least, most) = OffsetRange();
        MoveTo(IsVertical ? most : least);
    }

    /// <summary>Springs back, if a change of size has left a gap.</summary>
    public void Settle() => coasting = true;

    internal void Hold(bool down)
    {
        (held, coasting, springTarget) = (down, !down, null);
        if (down)
            speed = 0;
    }

    internal void Drag(Vector2 units)
    {
        if (restrictBound && (Panel.ClipOffset.X < ScrollOffsetMin || Panel.ClipOffset.X > ScrollOffsetMax))
            return;
        var step = -units[Axis] * (Overshoot() * units[Axis] < 0 ? OverdragGive : 1);
        draggedThisFrame += step;
        MoveTo(Offset + step);
    }

    internal void Scroll(float notches) =>
        (speed, coasting, springTarget) = (speed + (IsVertical ? notches : -notches) * UnitsPerNotch * Friction, true, null);

    protected override void OnDisabled() => (held, coasting, speed) = (false, true, 0);

    protected override void OnFrame()
    {
        KeepStartInPlace();
        var seconds = Clock.RealDelta;
        if (held && seconds > 0)
            speed = float.Lerp(draggedThisFrame / seconds, speed, Decay(20, seconds));
        else if (springTarget is { } target)
            Spring(ContentHasMoved() ? Aim() : target, seconds);
        else if (coasting)
            Coast(seconds);
        draggedThisFrame = 0;
    }

    static float Decay(float rate, float seconds) => MathF.Exp(-rate * seconds);

    /// <summary>A panel that a new window has made longer or shorter keeps what was at its left or top end there.</summary>
    void KeepStartInPlace()
    {
        var length = Panel.Size[Axis];
        if (seenLength > 0 && length != seenLength)
            MoveTo(Offset + (length - seenLength) / 2 * (IsVertical ? -1 : 1));
        seenLength = length;
    }

    void Coast(float seconds)
    {
        var friction = Overshoot() * speed > 0 ? EndFriction : Friction;
        speed = Math.Clamp(speed, -TopSpeed, TopSpeed);
        MoveTo(Offset + speed * (1 - Decay(friction, seconds)) / friction);
        speed *= Decay(friction, seconds);
        if (MathF.Abs(speed) > (Overshoot() == 0 ? RestingSpeed : RestingSpeed * EndFriction))
            return;
        (speed, coasting) = (0, false);
        Aim();
    }

    /// <summary>Aims the spring at the content as it now stands: a list that recycles its items may have changed it since.</summary>
    float Aim()
    {
        aimedAt = OffsetRange();
        springTarget = Offset - Overshoot() * constraintFactor;
        return springTarget.Value;
    }

    bool ContentHasMoved()
    {
        var now = OffsetRange();
        return MathF.Abs(now.Least - aimedAt.Least) > ContentMoved || MathF.Abs(now.Most - aimedAt.Most) > ContentMoved;
    }

    void Spring(float target, float seconds)
    {
        var left = (Offset - target) * Decay(springStrength, seconds);
        if (MathF.Abs(left) < 0.1f)
            (left, springTarget) = (0, null);
        MoveTo(target + left);
    }

    void MoveTo(float offset)
    {
        var shift = Vector2.Zero;
        shift[Axis] = offset - Offset;
        Transform.LocalPosition -= new Vector3(shift, 0);
        Panel.ClipOffset += shift;
    }

    float Overshoot()
    {
        if (!StaysWithinPanel)
            return 0;
        var (least, most) = OffsetRange();
        return Offset - Math.Clamp(Offset, least, most);
    }

    /// <summary>The clip offsets at which the content covers the panel. Content that is too short for that stays at the start.</summary>
    (float Least, float Most) OffsetRange()
    {
        content.Clear();
        var (min, max) = (float.MaxValue, float.MinValue);
        foreach (var widget in Object.GetAllInChildren(includeInactive: false, content))
        {
            var rect = widget.RectIn(Transform);
            (min, max) = (Math.Min(min, rect.Min[Axis]), Math.Max(max, rect.Max[Axis]));
        }
        if (content.Count == 0)
            return (Offset, Offset);
        var (least, most) = (min + Panel.Size[Axis] / 2, max - Panel.Size[Axis] / 2);
        return least <= most ? (least, most) : IsVertical ? (most, most) : (least, least);
    }
}
