namespace RustbowlRally.Content.Screens;

/// <summary>
/// Shrinks the result, rows, crest and buttons together, when they stand taller than the window, and centres them in it. A window is
/// never less than 480 units high, which leaves room for five rows and no more at full size.
/// </summary>
sealed class FitsWindow : Component
{
    /// <summary>Left clear at the window's top and bottom, in units.</summary>
    const float Margin = 4;

    /// <summary>The pieces that reach highest and lowest. The highest stands on the result itself, and is measured as it ends its entrance.</summary>
    public required WidgetBox Highest, Lowest;

    protected override void OnAfterFrame()
    {
        var box = Require<WidgetBox>();
        var space = Transform;
        var (top, bottom) = (Highest.Transform.LocalPosition.Y + Highest.Height / 2, Lowest.RectIn(space).Min.Y);
        var room = ScreenRoot.Size.Y - 2 * Margin;
        var scale = Math.Min(1, room / (top - bottom));
        var lift = scale < 1 ? -scale * (top + bottom) / 2 : 0;
        Transform.LocalScale = new(scale, scale, 1);
        box.AnchorTo(null, bottom: lift, top: lift);
    }
}
