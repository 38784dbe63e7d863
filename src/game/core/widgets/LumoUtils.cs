namespace RustbowlRally.Game;

/// <summary>Small helpers for widgets.</summary>
public static class LumoUtils
{
    public static void SetWidgetAlpha(Widget widget, float alpha) => widget.Alpha = alpha;
}
