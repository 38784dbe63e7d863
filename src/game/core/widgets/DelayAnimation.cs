namespace RustbowlRally.Game;

/// <summary>Plays its object's alpha and position tweens once, after a delay in game time.</summary>
public sealed class DelayAnimation : Component
{
    public float mDelayTime;

    float mTimer;
    bool mFinish;

    public void Begin() => (mTimer, mFinish) = (0, false);

    public void SetDelay(float delayTime) => mDelayTime = delayTime;

    protected override void OnFrame()
    {
        if (mFinish)
            return;
        mTimer += Clock.Delta;
        mFinish = mTimer >= mDelayTime;
        if (!mFinish)
            return;
        Get<AlphaTween>()?.Restart();
        Get<PositionTween>()?.Restart();
    }
}
