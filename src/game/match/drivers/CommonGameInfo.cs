namespace RustbowlRally.Game;

/// <summary>One row of the feed.</summary>
/// <param name="mCurrentStage">The place to which it goes next, from 1 for the newest message.</param>
public sealed class CommonGameInfo(Label mLabel, int mMaxStage, int mCurrentStage)
{
    /// <summary>Where the rows stand in their parent: this far right, and one step higher for each stage.</summary>
    public const float RowX = 197, RowStep = 30;

    const float FadeOutDelay = 4, SlideSeconds = 1;

    readonly PositionTween mTweenPositin = mLabel.Require<PositionTween>();
    readonly AlphaTween mTweenAlpha = mLabel.Require<AlphaTween>();
    readonly AlphaTween mShowTweenAlpha = mLabel.Object.Add(new AlphaTween { From = 0, To = 1, Enabled = false });

    public void ShowMessage(string text) => mLabel.Text = text;

    public void SetInvisible() => mLabel.Alpha = 0;

    /// <summary>Slides up by one place, or from the top jumps to the bottom and fades in.</summary>
    public void Bubble()
    {
        if (mCurrentStage > mMaxStage)
            mCurrentStage = 1;
        var isNewest = mCurrentStage == 1;
        (mTweenPositin.From, mTweenPositin.To) = (mTweenPositin.Value, new(RowX, RowStep * mCurrentStage++, 0));
        mTweenPositin.Duration = isNewest ? 0 : SlideSeconds;
        mTweenPositin.Restart();
        if (!isNewest)
            return;
        (mTweenAlpha.From, mTweenAlpha.To, mTweenAlpha.Delay, mTweenAlpha.Duration) = (1, 0, FadeOutDelay, 1);
        mTweenAlpha.Restart();
        mShowTweenAlpha.Restart();
        SetInvisible();
    }
}
