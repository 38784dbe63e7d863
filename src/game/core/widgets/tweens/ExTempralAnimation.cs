namespace RustbowlRally.Game;

/// <summary>The base of the game's own tweens: after a delay, a progress runs from 0 to 1. Each run ends with exactly one 1.</summary>
public abstract class ExTempralAnimation : Component
{
    public float mDelay, mDuration;
    public bool igoreTimeScale = true, loop;

    float mTimer;
    bool mBegin, mFinishDelay;

    /// <summary>It has begun, and has not yet come to its end: through its delay too.</summary>
    public bool IsPlaying => mBegin && IsRunning;

    public void SetDelay(float delay) => mDelay = delay;

    public void SetDuration(float duration) => mDuration = duration;

    public virtual void Begin() => (mTimer, mBegin, mFinishDelay) = (0, true, false);

    protected abstract void Act(float percent);

    protected override void OnFrame()
    {
        if (!mBegin)
            return;
        mTimer += igoreTimeScale ? Clock.RealDelta : Clock.Delta;
        if (!mFinishDelay)
        {
            if (mTimer < mDelay)
                return;
            (mFinishDelay, mTimer) = (true, 0);
        }
        if (mTimer <= mDuration)
        {
            Act(mDuration > 0 ? mTimer / mDuration : 0);
            return;
        }
        mBegin = false;
        if (loop)
            Begin();
        Act(1);
    }
}
