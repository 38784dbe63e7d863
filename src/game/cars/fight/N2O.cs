namespace RustbowlRally.Game;

/// <summary>The nitro timer: a short push, inside a longer window in which a kill counts as a high-speed kill.</summary>
public sealed class N2O(float time, float effectDuration)
{
    bool mFinish = true, mDuration = true;

    /// <summary>Seconds since the nitro began.</summary>
    public float mTimer { get; private set; }

    public void begin() => (mFinish, mDuration, mTimer) = (false, true, 0);

    public void end() => (mFinish, mDuration) = (true, false);

    /// <summary>The push is over.</summary>
    public bool finish() => mFinish;

    public bool inDuration() => mDuration;

    public void update(float deltaTime)
    {
        if (!mDuration)
            return;
        mTimer += deltaTime;
        if (mTimer < time)
            return;
        mFinish = true;
        if (mTimer >= effectDuration)
            (mTimer, mDuration) = (effectDuration, false);
    }
}
