namespace RustbowlRally.Game;

/// <summary>
/// What the player's two controllers share: when the player may drive, the tutorials' speed cap, and help for a stuck car.
/// </summary>
public abstract class PlayerCarController : CarController
{
    /// <summary>Squared speeds in m/s: the fastest that still counts as standing, and the tutorials' cap.</summary>
    const float StandingSqr = 0.5f, SpeedCapSqr = 9;

    const float StuckSeconds = 3;

    /// <summary>Frames on each pedal that ask for a lift, and frames on either that then ask for the respawn pose.</summary>
    const int LiftPedalFrames = 11, RespawnPedalFrames = 6;

    float mTimer;
    int mBrakeTimes, mThrottleTimes;

    /// <summary>The car was lifted, and has not moved since.</summary>
    bool mStartTimer2;

    protected float SqrSpeed => Require<RigidBody>().Velocity.LengthSquared();

    bool IsHeld =>
        mStoped || MobileCarController.GuideController || !(GameTime.IsGameBeginCountDownFinished() || GlobalManager.GuideInGame);

    /// <summary>Makes the race path's nearest point the respawn pose, facing along the path.</summary>
    public void SetCarPositionToPatrolPathPoint()
    {
        var route = Scene.getScenePatrol(GlobalManager.VornSceneIndex, 0);
        var (index, point) = route.Index().MinBy(candidate => Vector3.DistanceSquared(candidate.Item, Transform.Position));
        mGameCarFightData.setCarOriginalPR(point, Space.Facing(route[(index + 1) % route.Length] - point));
    }

    /// <summary>The player's hands in a frame in which they count.</summary>
    protected abstract Controls Read();

    protected sealed override void GetInput(
        out float throttleInput, out float brakeInput, out float steerInput, out float handbrakeInput,
        out float clutchInput, out bool startEngineInput, out int targetGear)
    {
        var controls = new Controls { Handbrake = 1 };
        targetGear = 0;
        if (!IsHeld)
        {
            (controls, targetGear) = (Read(), drivetrain.gear);
            RecoverIfStuck(controls);
            if (MobileCarController.ControllCarSpeed && SqrSpeed > SpeedCapSqr)
                controls = controls with { Throttle = 0, Brake = 0, Handbrake = 0 };
        }
        (throttleInput, brakeInput, steerInput, handbrakeInput, clutchInput, startEngineInput) = controls;
    }

    /// <summary>A player who keeps working the pedals of a standing car gets it lifted, and if that does not help, put back.</summary>
    void RecoverIfStuck(Controls controls)
    {
        if (SqrSpeed > StandingSqr)
        {
            BeginStage(lifted: false);
            return;
        }
        mTimer += Clock.Delta;
        if (mTimer <= StuckSeconds || Clock.Delta == 0)
            return;
        mThrottleTimes += controls.Throttle > 0 ? 1 : 0;
        mBrakeTimes += controls.Brake > 0 ? 1 : 0;

        if (!mStartTimer2 && mThrottleTimes >= LiftPedalFrames && mBrakeTimes >= LiftPedalFrames)
        {
            ResetCarPosition();
            BeginStage(lifted: true);
        }
        else if (mStartTimer2 && mThrottleTimes + mBrakeTimes >= RespawnPedalFrames)
        {
            if (GlobalManager.GameModeIndex == Mode.Mode_Race)
                SetCarPositionToPatrolPathPoint();
            mGameCarFightData.setPRToOriginalPR();
            BeginStage(lifted: false);
        }
    }

    void BeginStage(bool lifted) => (mStartTimer2, mTimer, mThrottleTimes, mBrakeTimes) = (lifted, 0, 0, 0);

    protected readonly record struct Controls(float Throttle, float Brake, float Steer, float Handbrake, float Clutch, bool StartEngine);
}
