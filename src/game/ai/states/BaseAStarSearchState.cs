using RustbowlRally.Game;

namespace TarvoTool;

/// <summary>Drives along the arena's waypoint graph until the target is near, and then hands over to the next state.</summary>
public abstract class BaseAStarSearchState : CarState
{
    /// <summary>How near a node counts as reached, in metres: on roads, and in the open bowl.</summary>
    const float Scene0_NextPointMagnitude = 4, Scene2_NextPointMagnitude = 60;

    const float LeastResetTime = 3, MostResetTime = 5;

    protected readonly bool mRough = isRough();

    readonly float nextPointMagnitude = isRough() ? Scene2_NextPointMagnitude : Scene0_NextPointMagnitude;
    readonly float mChangeStateTrigger = getAttackSqrMag();

    /// <summary>Node indices, from the one nearest to the car.</summary>
    readonly TarvoIntArray mAStarPath = new(30);

    int mCurrentPathIndex;

    /// <summary>Seconds since the last node or plan, and how many of them call for a new plan.</summary>
    float resetTimer, resetTime = LeastResetTime;

    /// <summary>Shared by all the computer cars.</summary>
    public AStar mAStar { get; set; } = null!;

    public CarState mNextState { get; set; } = null!;

    public override void excute(CarStateMachine_Mode1 machine)
    {
        resetTimer += Clock.Delta;
        if (resetTimer >= resetTime)
        {
            Plan();
            (resetTimer, resetTime) = (0, TarvoMath.random(LeastResetTime, MostResetTime));
            return;
        }

        Drive(throttle: 1);
        var distance = SteerTowards(Node(mCurrentPathIndex).AtHeight(0));
        if (checkStuck(machine))
            return;
        modifyCarControllInput();

        if (IsPastNode())
        {
            Advance();
            return;
        }
        if (distance < nextPointMagnitude)
            Advance();
        if (mCurrentPathIndex >= mAStarPath.Length || GroundDistanceSqr(getTargetPositon()) < mChangeStateTrigger)
            changeToNextState(machine, mNextState);
    }

    protected override void reset()
    {
        base.reset();
        Plan();
    }

    protected virtual Vector3 getTargetPositon() => target!.Position;

    /// <summary>Brakes for corners.</summary>
    protected virtual void modifyCarControllInput()
    {
        if (IsTooFastFor(steering: 1, mRough ? 3600 : 900) || IsTooFastFor(steering: 0.4f, mRough ? 4900 : 1600))
            Brake();
    }

    protected virtual void changeToNextState(CarStateMachine_Mode1 machine, CarState nextState) =>
        Pursue(machine, nextState, target ?? nextState.target);

    /// <summary>Whether the car steers at least that hard, above a speed in (km/h)².</summary>
    protected bool IsTooFastFor(float steering, float speedLimit) => MathF.Abs(mSteerInput) >= steering && slowDown(speedLimit);

    void Plan()
    {
        var (from, to) = (transform.Position, getTargetPositon());
        mAStar.setEndPointIndx(mAStar.findClosestPointIndex(to.X, to.Z));
        mAStar.setStartPointIndex(mAStar.findClosestPointIndex(from.X, from.Z));
        mAStar.getAStarPath(mAStarPath);
        mAStarPath.reverse();
        mCurrentPathIndex = 0;
    }

    Vector2 Node(int pathIndex)
    {
        var node = mAStar.getAllPoints()[mAStarPath.getValue()[pathIndex]];
        return new(node.x, node.y);
    }

    /// <summary>The car is somewhere between the node that it drives to and the one after.</summary>
    bool IsPastNode()
    {
        var car = transform.Position.Plan();
        return mCurrentPathIndex + 1 < mAStarPath.Length
            && Vector2.Dot(Node(mCurrentPathIndex) - car, Node(mCurrentPathIndex + 1) - car) < 0;
    }

    void Advance() => (mCurrentPathIndex, resetTimer) = (mCurrentPathIndex + 1, 0);
}
