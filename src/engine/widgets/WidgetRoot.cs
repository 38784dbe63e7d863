namespace RustbowlRally.Engine;

/// <summary>The top of a tree of widgets, which it draws. Its object also carries the outermost panel.</summary>
public abstract class WidgetRoot : QuadRenderer
{
    protected override void OnCreated()
    {
        if (Get<Panel>() is null)
            Object.Add<Panel>();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Enabled<WidgetRoot>.All.Add(this);
        WidgetStack.Current.Invalidate();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Enabled<WidgetRoot>.All.Remove(this);
        WidgetStack.Current.Invalidate();
    }
}
