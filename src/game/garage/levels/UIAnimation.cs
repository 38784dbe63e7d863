namespace RustbowlRally.Game;

/// <summary>A flip-book on one sprite.</summary>
/// <param name="mTime">The seconds to a frame.</param>
/// <param name="currentIndex">The frame from which it begins.</param>
public sealed class UIAnimation(float mTime, Sprite mSprite, string[] mSpriteNames, int currentIndex)
{
    int index;
    float mTimer;
    bool mLoop, mFinish, mEnable;

    public void Begin() => (mFinish, mEnable, index, mTimer) = (false, true, currentIndex, 0);

    public void SetEnable(bool enable) => mEnable = enable;

    public void SetLoop(bool loop) => mLoop = loop;

    public void Advance(float seconds)
    {
        if (mFinish || !mEnable || (mTimer += seconds) < mTime)
            return;
        (mTimer, index) = (0, (index + 1) % mSpriteNames.Length);
        mFinish = index == 0 && !mLoop;
        mSprite.SpriteName = mSpriteNames[index];
    }
}
