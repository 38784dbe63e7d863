namespace RustbowlRally.Game;

/// <summary>Puts an effect away once it has played, so that showing it again plays it again.</summary>
public sealed class ParticleAutoMgr : Component
{
    /// <summary>When off, the effect is destroyed instead.</summary>
    public bool OnlyDeactivate = true;

    public float duration = 0.5f;

    float mTimer;

    protected override void OnEnabled() => mTimer = 0;

    protected override void OnFrame()
    {
        mTimer += Clock.Delta;
        if (mTimer < duration)
            return;
        if (OnlyDeactivate)
            Object.SetActive(false);
        else
            Object.Destroy();
    }
}
