namespace RustbowlRally.Game;

/// <summary>A computer car's driver. It asks its state machine what to do, and rescues the car when it is stuck or overturned.</summary>
public sealed class AICarController : CarController
{
    /// <summary>Squared speeds in km/h.</summary>
    const float HandbrakeTurnSpeedSqr = 400, FlippedSpeedSqr = 12, StuckSpeedSqr = 6;

    const float StuckSeconds = 10, FlippedSeconds = 2.5f;

    /// <summary>A car that has used its pedals in no more slow frames than this has not yet tried to get away.</summary>
    const int StuckPedalFrames = 10;

    static int sID;

    RigidBody myRigidbody = null!;
    int mThrottleTimes, mBrakeTimes;

    /// <summary>Seconds spent overturned, and seconds spent standing.</summary>
    float timer1, timer2;

    public int id { get; } = sID++;

    public CarStateMachine_Mode1 currentStateMachine { get; } = GlobalManager.GameModeIndex switch
    {
        Mode.Mode_Cup => new CarStateMachine_Mode2(),
        Mode.Mode_Race => new CarStateMachine_Mode3(),
        _ => new CarStateMachine_Mode1(),
    };

    /// <summary>The patrol route, once the car has been given one.</summary>
    public Vector3[]? path { get; private set; }

    bool IsHeld => mStoped || !GameTime.IsGameBeginCountDownFinished() || GlobalManager.GuideInGame;

    public int getID() => id;

    /// <summary>Gives the car its route, and starts its machine.</summary>
    public void setPatrol(Vector3[] patrolPath, float[] pathAngles)
    {
        currentStateMachine.transform = Transform;
        currentStateMachine.path = path = patrolPath;
        currentStateMachine.pathAngle = pathAngles;
        currentStateMachine.init();
    }

    public void setAStar(AStar astar) => currentStateMachine.setAStar(astar);

    public override void reset() => currentStateMachine.reset();

    public bool handleMessage(Telegram telegram) => currentStateMachine.handleMessage(telegram);

    protected override void OnCreated()
    {
        myRigidbody = Require<RigidBody>();
        AICarManager.getInstance().registerEntity(this);
    }

    protected override void OnDestroyed() => AICarManager.getInstance().removeEntity(this);

    protected override void GetInput(
        out float throttleInput, out float brakeInput, out float steerInput, out float handbrakeInput,
        out float clutchInput, out bool startEngineInput, out int targetGear)
    {
        (throttleInput, brakeInput, steerInput, handbrakeInput, clutchInput) = (0, 0, 0, 1, 0);
        (startEngineInput, targetGear) = (false, Drivetrain.Neutral);
        if (IsHeld)
            return;

        (throttleInput, handbrakeInput, startEngineInput, targetGear) = (1, 0, true, drivetrain.gear);
        if (path is not null)
            currentStateMachine.update(ref throttleInput, ref brakeInput, ref steerInput);

        var speedSqr = myRigidbody.Velocity.LengthSquared() * DocumentData.DriftSqrVelocityMS_TO_KMH_Factor;
        if (speedSqr >= HandbrakeTurnSpeedSqr && MathF.Abs(steerInput) >= 1)
            (throttleInput, handbrakeInput) = (0, 1);
        PutBackIfStuck(speedSqr, throttleInput, brakeInput);
        RightIfFlipped(speedSqr);
    }

    void PutBackIfStuck(float speedSqr, float throttle, float brake)
    {
        if (speedSqr >= StuckSpeedSqr)
        {
            timer2 = 0;
            return;
        }
        timer2 += Clock.Delta;
        mThrottleTimes += throttle > 0 ? 1 : 0;
        mBrakeTimes += brake > 0 ? 1 : 0;
        if (timer2 < StuckSeconds || mThrottleTimes + mBrakeTimes <= StuckPedalFrames)
            return;
        mGameCarFightData.setPRToOriginalPR();
        timer2 = 0;
    }

    void RightIfFlipped(float speedSqr)
    {
        timer1 = speedSqr <= FlippedSpeedSqr && !carDynamics.IsAnyWheelOnGround ? timer1 + Clock.Delta : 0;
        if (timer1 < FlippedSeconds)
            return;
        ResetCarPosition();
        timer1 = 0;
    }
}
