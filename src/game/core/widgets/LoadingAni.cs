/*
 * Adds up frame time and steps the label through the dot strings in a loop.
 */
namespace RustbowlRally.Game;

/// <summary>Counts dots on its object's label while something loads.</summary>
public sealed class LoadingAni : Component
{
    const float DotTime = 0.5f;

    static readonly string[] dots = [".", "..", "...", "....", "....."];

    /// <summary>
    /// Raised before it is read, so the first text set is two dots; 4 wraps to 0.
    /// </summary>
    int index;
    float mTimer;

    protected override void OnFrame()
    {
        mTimer += Clock.Delta;
        if (mTimer < DotTime)
            return;
        (mTimer, index) = (0, (index + 1) % dots.Length);
        Require<Label>().Text = dots[index];
    }
}
