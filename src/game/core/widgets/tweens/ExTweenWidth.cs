namespace RustbowlRally.Game;

/// <summary>
/// Moves its widget's right edge from <see cref="start"/> to the sum of the two ends, wrapping round once at <see cref="max"/>.
/// </summary>
public sealed class ExTweenWidth : ExTempralAnimation
{
    public int start { get; set; }
    public int end { get; set; }
    public int end2 { get; set; }
    public int max { get; set; }

    protected override void Act(float percent)
    {
        var width = start + (end + end2 - start) * percent;
        Require<WidgetBox>().Right.Offset = (int)(width >= max ? width - max : width);
    }
}
