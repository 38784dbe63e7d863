namespace RustbowlRally.Engine;

/// <summary>A layer of widgets: those below it, down to the next panel. Its depth counts before theirs.</summary>
public sealed class Panel : WidgetBox
{
    Vector2 clipOffset;

    /// <summary>Raised whenever <see cref="ClipOffset"/> has changed.</summary>
    public event Action<Panel>? ClipMoved;

    public override float Alpha { get; set; } = 1;

    /// <summary>Whatever lies outside its rectangle is neither drawn nor hit.</summary>
    public bool Clips { get; set; }

    /// <summary>The rectangle's centre in the panel's own space. Scrolling moves the panel one way and this the other.</summary>
    public Vector2 ClipOffset
    {
        get => clipOffset;
        set
        {
            if (clipOffset == value)
                return;
            clipOffset = value;
            ClipMoved?.Invoke(this);
        }
    }

    internal Panel? Outer { get; set; }
    internal int Sequence { get; set; }

    private protected override Vector2 Centre => clipOffset;

    /// <summary>What the window and the clipping panels at or above the object leave of a rectangle on screen; null for nothing.</summary>
    /// <param name="byWindow">False leaves what lies beyond the window's edge, which no panel clips.</param>
    public static Rect? Clip(Rect place, SceneObject? holder, bool byWindow = true)
    {
        var (min, max) = byWindow ? (Vector2.Max(place.Min, Vector2.Zero), Vector2.Min(place.Max, App.ScreenRect.Size)) : (place.Min, place.Max);
        for (; holder is not null; holder = holder.Parent)
            if (holder.Get<Panel>() is { Clips: true } panel)
                (min, max) = (Vector2.Max(min, panel.RectOnScreen().Min), Vector2.Min(max, panel.RectOnScreen().Max));
        return max.X > min.X && max.Y > min.Y ? Rect.Between(min, max) : null;
    }

    /// <summary>The pixels left to it by its own clipping and that of the panels above; null for all.</summary>
    internal Rect? ClipOnScreen()
    {
        var outer = Outer?.ClipOnScreen();
        if (!Clips)
            return outer;
        var own = RectOnScreen();
        var (min, max) = (Vector2.Max(own.Min, outer?.Min ?? own.Min), Vector2.Min(own.Max, outer?.Max ?? own.Max));
        return Rect.Between(Vector2.Round(min), Vector2.Round(Vector2.Max(min, max)));
    }
}
