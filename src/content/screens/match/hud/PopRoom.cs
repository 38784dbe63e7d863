namespace RustbowlRally.Content.Screens;

/// <summary>
/// Keeps a widget's pop-in within the room it has: its scale tween starts no larger than the size at which it would reach the
/// first of its neighbours that it leaves clear at rest. The room is measured again after each frame's tweens, so that a window
/// resized during a pop narrows the pop at once.
/// </summary>
sealed class PopRoom : Component
{
    /// <summary>What the pop must leave clear.</summary>
    public required WidgetBox[] Neighbours;

    /// <summary>The pop's starting scale where the room allows it.</summary>
    public float Most;

    /// <summary>The share of its box, across and up, that its widest picture fills.</summary>
    public Vector2 Ink = Vector2.One;

    protected override void OnAfterFrame()
    {
        var (own, scale) = (Require<WidgetBox>(), Transform.LocalScale.X);
        if (!own.Object.IsActive || scale <= 0)
            return;
        var drawn = own.RectOnScreen();
        var (centre, half) = (drawn.Centre, drawn.Size * Ink / (2 * scale));
        var most = Most;
        foreach (var neighbour in Neighbours.Where(neighbour => neighbour.Object.IsActive))
        {
            var other = neighbour.RectOnScreen();
            // How far it may grow before it meets the neighbour, along each axis; it is clear while either gap stays open.
            var gap = Vector2.Abs(other.Centre - centre) - other.Size / 2;
            var reach = MathF.Max(gap.X / half.X, gap.Y / half.Y);
            if (reach >= 1)
                most = MathF.Min(most, reach);
        }
        Require<ScaleTween>().From = new(most);
        if (scale > most)
            Transform.LocalScale = new(most);
    }
}
