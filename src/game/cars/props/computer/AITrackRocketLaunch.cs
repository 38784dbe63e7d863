namespace RustbowlRally.Game;

/// <summary>A computer car fires its homing rocket on the frame after it has chosen a car, but never in a duel.</summary>
public sealed class AITrackRocketLaunch : TrackRocketLauncher
{
    bool mReady;

    public override void Ready(Transform? car, Transform? target) => (this.target, mReady) = (target?.Object.Get<RigidBody>(), true);

    public override void end() => (target, mReady) = (null, false);

    protected override void OnFrame()
    {
        if (mReady && GlobalManager.GameModeIndex != Mode.Mode_Death)
            launch();
        end();
    }
}
