/*
 * Fits the screen roots before settling the boxes, under one pass number that lets Settle skip a
 * box already reached through another's anchors.
 */
namespace RustbowlRally.Engine;

/// <summary>Lets every running box follow its anchors, once a frame.</summary>
sealed class WidgetLayout : WorldService
{
    int passes;

    public static WidgetLayout Current => World.Service<WidgetLayout>();

    public List<WidgetBox> Boxes { get; } = [];

    /// <summary>
    /// WidgetBox.ApplyAnchors takes a new number too, so its box settles again within the same
    /// frame.
    /// </summary>
    public int NextPass() => ++passes;

    internal override void Run(Phase phase)
    {
        if (phase != Phase.Layout)
            return;
        foreach (var root in Enabled<ScreenRoot>.All)
            root.FitScreen();
        var pass = NextPass();
        foreach (var box in Boxes)
            box.Settle(pass);
    }
}
