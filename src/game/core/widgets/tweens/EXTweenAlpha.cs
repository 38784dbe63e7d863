/*
 * Each frame of a run blends the widget's alpha linearly between mFrom and mTo, which from and to
 * alias.
 */
namespace RustbowlRally.Game;

/// <summary>Fades its object's widget.</summary>
public sealed class EXTweenAlpha : ExTempralAnimation
{
    public float mFrom, mTo;

    public float from { get => mFrom; set => mFrom = value; }
    public float to { get => mTo; set => mTo = value; }

    protected override void Act(float percent) => Require<WidgetBox>().Alpha = float.Lerp(mFrom, mTo, percent);
}
