namespace RustbowlRally.Game;

/// <summary>Switches its object off, with all below it, a set time after <see cref="Begin"/>.</summary>
public sealed class ExVisible : Component
{
    public float mDuration;
    public bool ignoreTimeScale = true;

    float mTimer;

    public void SetDuration(float duration) => mDuration = duration;

    public void Begin() => mTimer = 0;

    protected override void OnFrame()
    {
        mTimer += ignoreTimeScale ? Clock.RealDelta : Clock.Delta;
        if (mTimer >= mDuration)
            Object.SetActiveRecursively(false);
    }
}
