namespace RustbowlRally.Game;

/// <summary>The base of every car's driver, the player's and the computer's. A destroyed car's driver is not asked.</summary>
public abstract class CarController : VehicleController
{
    /// <summary>While set, a driver gives idle input.</summary>
    public bool mStoped { get; private set; }

    public GameCarFightData mGameCarFightData => field ??= Require<GameCarFightData>();
    public CarBasicProperties mCarBasicProperties => mGameCarFightData.mCarBasicProperties;

    protected override bool MayDrive => mGameCarFightData.IsAlive;

    public void stop()
    {
        (mStoped, carDynamics.speed) = (true, 0);
        drivetrain.ResetToRest();
    }

    public void resume() => mStoped = false;

    public bool isStoped() => mStoped;

    /// <summary>The car has respawned: a driver with plans starts afresh.</summary>
    public virtual void reset() { }

    /// <summary>Drops the car upright from a little above where it is, facing as it did.</summary>
    public void ResetCarPosition()
    {
        const float Lift = 3;
        var body = Require<RigidBody>();
        (body.Position, body.Rotation) = (Transform.Position + Space.Up * Lift, Space.Euler(0, Transform.EulerAngles.Y, 0));
        body.Velocity = body.AngularVelocity = Vector3.Zero;
    }
}
