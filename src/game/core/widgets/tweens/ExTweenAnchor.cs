/*
 * Turns the base class's progress into offsets for the four edges of a widget, each edge with its
 * own start and end. Set stores the pairs, and nothing moves until Begin, which the first frame
 * calls when startimmediately is set.
 */
namespace RustbowlRally.Game;

/// <summary>Moves the four anchor offsets of its object's widget, in whole units.</summary>
public sealed class ExTweenAnchor : ExTempralAnimation
{
    public int mRightFrom, mRightTo, mLeftFrom, mLeftTo, mBottomFrom, mBottomTo, mTopFrom, mTopTo;
    public bool startimmediately;

    public void Set(int rightFrom, int rightTo, int leftFrom, int leftTo, int bottomFrom, int bottomTo, int topFrom, int topTo)
    {
        (mRightFrom, mRightTo, mLeftFrom, mLeftTo) = (rightFrom, rightTo, leftFrom, leftTo);
        (mBottomFrom, mBottomTo, mTopFrom, mTopTo) = (bottomFrom, bottomTo, topFrom, topTo);
    }

    protected override void OnFirstFrame()
    {
        if (startimmediately)
            Begin();
    }

    protected override void Act(float percent)
    {
        var widget = Require<WidgetBox>();
        widget.Right.Offset = Between(mRightFrom, mRightTo);
        widget.Left.Offset = Between(mLeftFrom, mLeftTo);
        widget.Bottom.Offset = Between(mBottomFrom, mBottomTo);
        widget.Top.Offset = Between(mTopFrom, mTopTo);

        // The cast drops the fraction towards zero: from 0 to -65 at 0.5 gives -32, not -33.
        int Between(int from, int to) => (int)(from + (to - from) * percent);
    }
}
