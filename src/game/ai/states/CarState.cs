using RustbowlRally.Game;

namespace TarvoTool;

/// <summary>One thing that a computer car can be busy with. Every state can steer at a point, and notice that it is stuck.</summary>
public abstract class CarState
{
    /// <summary>The squared distance from which a target is attacked rather than approached: on roads, and in the open bowl.</summary>
    const float Scene0_AttackSqrMagnitude = 121, Scene2_AttackSqrMagnitude = 10000;

    const float MaxRollOverTime = 1, MaxStillTime = 1;

    /// <summary>Squared speeds in m/s, unlike those that the states brake by.</summary>
    const float RollOverSpeedSqr = 4, StillSpeedSqr = 3, RaceStillSpeedSqr = 2;

    CarDynamics mCarDynamics = null!;
    RigidBody mRigidbody = null!;
    float mRollOverTime, mStillTime;

    /// <summary>From -1, full left, to 1.</summary>
    public float mSteerInput { get; protected set; }

    public float mThrottleInput { get; protected set; }
    public float mBrakeInput { get; protected set; }

    /// <summary>The car.</summary>
    public Transform transform
    {
        get;
        set => (field, mCarDynamics, mRigidbody) = (value, value.Object.Require<CarDynamics>(), value.Object.Require<RigidBody>());
    } = null!;

    /// <summary>The car, pick-up or crown that the state is after.</summary>
    public Transform? target { get; set; }

    /// <summary>The machine's backing-up state.</summary>
    public StateBack back { get; set; } = null!;

    /// <summary>The bowl: open ground, where the cars take aim from far off and brake later.</summary>
    public static bool isRough() => GlobalManager.VornSceneIndex == Scene.Scene2Index;

    /// <summary>Once, when the machine starts.</summary>
    public virtual void Init() { }

    public virtual void Enter(CarStateMachine_Mode1 machine) => reset();

    /// <summary>Once a frame.</summary>
    public virtual void excute(CarStateMachine_Mode1 machine) { }

    public virtual void Exit(CarStateMachine_Mode1 machine) { }

    /// <summary>Tells whether the telegram has been dealt with.</summary>
    public virtual bool onMessage(CarStateMachine_Mode1 machine, Telegram telegram) => false;

    protected static float getAttackSqrMag() => isRough() ? Scene2_AttackSqrMagnitude : Scene0_AttackSqrMagnitude;

    /// <summary>The sine of the angle to a point in the car's frame; straight on for a point right under the car.</summary>
    protected static float caculateProperSteerInput(Vector3 position, float length) =>
        length > 0 ? Math.Clamp(position.X / length, -1, 1) : 0;

    /// <summary>Sends another state after a target.</summary>
    protected static void Pursue(CarStateMachine_Mode1 machine, CarState state, Transform? target)
    {
        state.target = target;
        machine.changeState(state);
    }

    /// <summary>On every entry.</summary>
    protected virtual void reset() => mStillTime = 0;

    /// <summary>Sets the pedals, with the wheel straight.</summary>
    protected void Drive(float throttle, float brake = 0) => (mThrottleInput, mBrakeInput, mSteerInput) = (throttle, brake, 0);

    protected void Brake() => (mThrottleInput, mBrakeInput) = (0, 1);

    /// <summary>Where a point is from the driver's seat, were it at the car's own height.</summary>
    protected Vector3 Relative(Vector3 point) => transform.ToLocalDirection((point - transform.Position) with { Y = 0 });

    /// <summary>Steers at a point, and tells how far off it is.</summary>
    protected float SteerTowards(Vector3 point)
    {
        var relative = Relative(point);
        mSteerInput = caculateProperSteerInput(relative, relative.Length());
        return relative.Length();
    }

    protected float GroundDistanceSqr(Vector3 point) => Vector2.DistanceSquared(point.Plan(), transform.Position.Plan());

    /// <summary>In (km/h)².</summary>
    protected float SpeedSqr => mRigidbody.Velocity.LengthSquared() * DocumentData.DriftSqrVelocityMS_TO_KMH_Factor;

    /// <summary>Whether the car is faster than a limit in (km/h)².</summary>
    protected bool slowDown(float speedLimit) => SpeedSqr > speedLimit;

    protected void retreat() => transform.Object.Require<GameCarFight>().retreat();

    /// <summary>Rights a car that has rolled over, and backs one up that stands. True means that the state's frame is over.</summary>
    protected bool checkStuck(CarStateMachine_Mode1 machine)
    {
        var speedSqr = mRigidbody.Velocity.LengthSquared();
        mRollOverTime = speedSqr < RollOverSpeedSqr && !mCarDynamics.IsAnyWheelOnGround ? mRollOverTime + Clock.Delta : 0;
        if (mRollOverTime >= MaxRollOverTime)
        {
            mRollOverTime = 0;
            ResetCarPosition();
            return true;
        }
        if (!HasStood(MaxStillTime, StillSpeedSqr))
            return false;

        if (back == this)
        {
            machine.changeState(back.preState);
            ResetCarPosition();

            // With no state to return to the car stays in this one, and must not be lifted again on the next frame.
            mStillTime = 0;
        }
        else
        {
            back.preState = this;
            machine.changeState(back);
        }
        return true;
    }

    /// <summary>Whether the car has stood for that long. It goes on saying so until the car moves.</summary>
    protected bool checkStuck(float maxStillTime) => HasStood(maxStillTime, RaceStillSpeedSqr);

    bool HasStood(float seconds, float stillSpeedSqr)
    {
        mStillTime = mRigidbody.Velocity.LengthSquared() <= stillSpeedSqr ? mStillTime + Clock.Delta : 0;
        return mStillTime >= seconds;
    }

    void ResetCarPosition() => transform.Object.Require<AICarController>().ResetCarPosition();
}
