/*
 * Walks the object tree down from the enabled roots, ranks the running widgets and hit boxes, and
 * sorts both lists by rank. Invalidate only sets a flag; the next read of either list rebuilds
 * both. The same walk links widgets and panels to the box above them, through which WidgetPainter
 * gathers alpha and sinking.
 */
namespace RustbowlRally.Engine;

/// <summary>The running widgets and hit boxes from bottom to top. It is sorted anew only when asked after a change.</summary>
sealed class WidgetStack : WorldService
{
    readonly List<Entry<Widget>> widgets = [];
    readonly List<Entry<HitBox>> hitBoxes = [];
    bool stale = true;
    int visited;

    public static WidgetStack Current => World.Service<WidgetStack>();

    public List<Entry<Widget>> Widgets => Sorted().widgets;
    public List<Entry<HitBox>> HitBoxes => Sorted().hitBoxes;

    public void Invalidate() => stale = true;

    WidgetStack Sorted()
    {
        if (!stale)
            return this;
        (stale, visited) = (false, 0);
        widgets.Clear();
        hitBoxes.Clear();
        foreach (var root in Enabled<WidgetRoot>.All)
            Visit(root.Object, root, null, null);
        widgets.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        hitBoxes.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        return this;
    }

    void Visit(SceneObject holder, WidgetRoot root, Panel? panel, WidgetBox? above)
    {
        // A nested root is left to its own walk, or its widgets would be listed twice.
        if (!holder.IsActive || holder.Get<WidgetRoot>() is { } own && own != root)
            return;
        visited++;
        if (holder.Get<Panel>() is { IsRunning: true } inner)
        {
            (inner.Above, inner.Outer, inner.Sequence) = (above, panel, visited);
            above = panel = inner;
        }
        if (panel is null)
            return;
        var widget = holder.Get<Widget>();
        // Compared from left to right. The panel's sequence keeps panels of equal depth from
        // interleaving, and the visit number differs for each object, so no two objects tie. A hit
        // box without a widget gets the least depth, at the bottom of its panel.
        var rank = (panel.Depth, panel.Sequence, widget?.Depth ?? int.MinValue, visited);
        if (widget is { IsRunning: true })
        {
            (widget.Above, above) = (above, widget);
            widgets.Add(new(widget, panel, root, rank));
        }
        if (root is ScreenRoot && holder.Get<HitBox>() is { IsRunning: true } hitBox)
            hitBoxes.Add(new(hitBox, panel, root, rank));
        foreach (var child in holder.Transform.ChildList)
            Visit(child.Object, root, panel, above);
    }

    public readonly record struct Entry<T>(T Item, Panel Panel, WidgetRoot Root, (int, int, int, int) Rank);
}
