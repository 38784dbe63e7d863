namespace RustbowlRally.Game;

/// <summary>A computer car fires its nitro once the car that it is aiming at is within ramming distance.</summary>
public sealed class AIN2O : MotionBlurController
{
    /// <summary>The prop is armed while it has one.</summary>
    Transform? mTarget;

    public override void Ready(Transform? car, Transform? target) => mTarget = target;

    public override void begin()
    {
        base.begin();
        end();
    }

    public override void end()
    {
        Stop();
        base.end();
    }

    public void Stop() => mTarget = null;

    protected override void OnDisabled() => Stop();

    protected override void OnFrame()
    {
        if (mTarget is null)
            return;
        if (Vector2.DistanceSquared(mTarget.Position.Plan(), Owner.Transform.Position.Plan()) <= DocumentData.Weapon_NO2CastSqrDistance)
            begin();
    }
}
