namespace RustbowlRally.Game;

/// <summary>The flip of the bounce-up shovel, which then needs a moment before it can throw another car.</summary>
public sealed class BounceUpAnimationController : Component
{
    const float mTime = 2;

    float mTimer;

    public bool isReady() => mTimer >= mTime;

    public void play()
    {
        mTimer = 0;
        Require<Animation>().Play();
    }

    protected override void OnFrame() => mTimer = MathF.Min(mTimer + Clock.Delta, mTime);
}
