using RustbowlRally.Game;

namespace TarvoTool;

/// <summary>Drives the car's route, from its first point, and every so often looks round for a pick-up or a car to go after.</summary>
public class StatePatrol : CarState
{
    const float Scene0_MaxHangTime = 40, Scene0_ChangeStateTime = 10, Scene0_FirstChangeStateTime = 20;

    /// <summary>Where pick-ups are sought: within this many square metres, and all round.</summary>
    const float PickUpDistanceSqr = 70, PickUpAngle = 400;

    const float WayPointRadius = 9;

    /// <summary>Seconds until any car will do, between two looks round, and before the match's first.</summary>
    readonly float MaxHangTime, ChangeStateTime, FirstChangeStateTime;

    protected int currentWayPoint;

    /// <summary>Seconds in this state, and since the last look round.</summary>
    float mTimer, changeStateTimer;

    bool first = true;

    public StatePatrol() => (MaxHangTime, ChangeStateTime, FirstChangeStateTime) = RandomStateTime();

    public CarState attackOnRoad { get; set; } = null!;
    public Vector3[] path { get; set; } = [];
    public float[] pathAngles { get; set; } = [];

    protected int NextWayPoint => (currentWayPoint + 1) % path.Length;

    GameCarFight mGameCarFight => field ??= transform.Object.Require<GameCarFight>();

    public override void excute(CarStateMachine_Mode1 machine)
    {
        Drive(throttle: 1);
        if (checkStuck(machine))
            return;
        mTimer += Clock.Delta;
        changeStateTimer += Clock.Delta;

        if (mTimer >= MaxHangTime && mGameCarFight.findTargetAnyway() is { } anyCar)
            Pursue(machine, attackOnRoad, anyCar);
        else if (changeStateTimer >= (first ? FirstChangeStateTime : ChangeStateTime))
            LookRound(machine);
        else
            FollowRoute();
    }

    protected override void reset()
    {
        base.reset();
        (mTimer, changeStateTimer, currentWayPoint) = (0, 0, 0);
    }

    /// <summary>Whether the corner ahead is at least that many degrees, and the car above a speed in (km/h)².</summary>
    protected bool IsTooFastFor(float corner, float speedLimit) => pathAngles[currentWayPoint] >= corner && slowDown(speedLimit);

    static (float Hang, float Change, float First) RandomStateTime() => (GlobalManager.VornSceneIndex, GlobalManager.GameModeIndex) switch
    {
        (Scene.Scene4Index, _) => (TarvoMath.random(4f, 8f), TarvoMath.random(5f, 10f), TarvoMath.random(10f, 16f)),
        (Scene.Scene2Index, Mode.Mode_Death) => (TarvoMath.random(14f, 49f), TarvoMath.random(3, 6), TarvoMath.random(3, 6)),
        (Scene.Scene2Index, _) => (TarvoMath.random(3.5f, 10.5f), TarvoMath.random(1.5f, 3f), TarvoMath.random(1f, 2.5f)),
        _ => (Scene0_MaxHangTime, Scene0_ChangeStateTime, Scene0_FirstChangeStateTime),
    };

    void LookRound(CarStateMachine_Mode1 machine)
    {
        (first, changeStateTimer) = (false, 0);
        var pickUp = transform.Object.Get<AISceneWeaponsController>()?.findTargetWeapon(PickUpDistanceSqr, PickUpAngle);
        if ((pickUp ?? mGameCarFight.findTarget()) is { } found)
            Pursue(machine, attackOnRoad, found);
    }

    void FollowRoute()
    {
        var distance = SteerTowards(path[currentWayPoint]);
        if (IsTooFastFor(corner: 15, 4900) || IsTooFastFor(corner: 20, 2500) || IsTooFastFor(corner: 25, 1600))
            Brake();
        if (distance < WayPointRadius)
            currentWayPoint = NextWayPoint;
    }
}
