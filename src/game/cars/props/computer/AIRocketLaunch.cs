namespace RustbowlRally.Game;

/// <summary>A computer car fires its rocket on the frame after it sees a chance.</summary>
public sealed class AIRocketLaunch : RocketLaunch
{
    bool mReady;

    public override void Ready(Transform? car, Transform? target) => mReady = true;

    public override void end() => Stop();

    public void Stop() => mReady = false;

    protected override void OnFrame()
    {
        if (!mReady)
            return;
        Stop();
        begin();
    }
}
