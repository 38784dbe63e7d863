namespace RustbowlRally.Game;

/// <summary>The homing rocket. It is steered and moved by its transform, not by forces.</summary>
public sealed class TrackRocket : Bomb
{
    const float speed = 100, MaxTime = 7;

    /// <summary>A target this near to the launching car, in metres, is too near to fly at: the rocket goes off where it is.</summary>
    const float PointBlank = 2.5f;

    static readonly Vector3 StraightAhead = new(0, 1, 20);

    /// <summary>The trail.</summary>
    public required SceneObject effect;

    float mSpeed = speed, mTimer;

    /// <summary>Set after the launching car. With none the rocket flies straight.</summary>
    public RigidBody? target
    {
        get;
        set
        {
            field = value;
            if (value is null)
                Transform.LookAt(mCar.Transform.ToWorldPoint(StraightAhead));
        }
    }

    protected override WeaponType weaponType => WeaponType.TrackRocket;
    protected override float explosionRadius => 1;

    public void AddSpeed(float carSpeed) => (mTimer, mSpeed) = (0, speed + 2 * carSpeed);

    protected override void OnFirstFrame()
    {
        if (GlobalManager.LowDevice)
            effect.Destroy();
    }

    protected override void OnFrame()
    {
        if (target.Exists())
        {
            if (Vector3.Distance(target.Transform.Position, mCar.Transform.Position) <= PointBlank)
            {
                explode(Transform.Position);
                return;
            }

            // A car's origin is on the ground, and a rocket aimed there would dig in short of it.
            Transform.LookAt(target.Object.GetInChildren<Collider>()?.Bounds.Centre ?? target.Transform.Position);
        }
        Transform.Position += Transform.Forward * mSpeed * Clock.Delta;
        mTimer += Clock.Delta;
        if (IsOutOfRange || mTimer >= MaxTime)
            explode(Transform.Position);
    }
}
