using RustbowlRally.Game;

namespace TarvoTool;

/// <summary>Laps the route. A car that stands, crawls or goes the wrong way is put down on the point that it was driving to.</summary>
public sealed class StateRacePatrol : StatePatrol
{
    /// <summary>Seconds of standing, of going the wrong way, and of crawling since the last point.</summary>
    const float MaxStillTime = 3, ForceCorrectTime = 3, SamePointTime = 5;

    /// <summary>In (km/h)².</summary>
    const float CrawlingSpeed = 900;

    /// <summary>In metres. Nearer to its point than the second, a car may face where it likes.</summary>
    const float WayPointRadius = 10, WrongWayDistance = 20;

    readonly WeaponLauncherMgr mWeaponLauncherMgr = new(DocumentData.Weapon_RaceAttackAngle);

    float mWrongWayTimer, mSamePointTimer;

    GameCarFightData mGameCarFightData => field ??= transform.Object.Require<GameCarFightData>();

    /// <summary>The route's direction on from the point that the car drives to.</summary>
    Vector3 Onward => path[NextWayPoint] - path[currentWayPoint];

    public override void Init() => mWeaponLauncherMgr.Init(transform);

    public override void excute(CarStateMachine_Mode1 machine)
    {
        mWeaponLauncherMgr.manageWeapons();
        Drive(throttle: 1);
        if (checkStuck(MaxStillTime))
        {
            mGameCarFightData.setPRToOriginalPR();
            return;
        }

        var distance = SteerTowards(path[currentWayPoint]);
        if (IsTooFastFor(corner: 15, 6400) || IsTooFastFor(corner: 25, 2500))
            Brake();
        else if (IsTooFastFor(corner: 20, 4900))
            mThrottleInput = 0;

        if (distance < WayPointRadius)
        {
            (mSamePointTimer, currentWayPoint) = (0, NextWayPoint);
            mGameCarFightData.setCarOriginalPR(path[currentWayPoint], Space.Facing(Onward));
        }
        checkWrongWay();
        checkSamePoint();
    }

    /// <summary>A car that respawns goes on to the point that it was driving to.</summary>
    protected override void reset() => mWeaponLauncherMgr.reset();

    void checkWrongWay()
    {
        var isAstray = Vector3.Distance(transform.Position, path[currentWayPoint]) >= WrongWayDistance;
        if (isAstray && Vector2.Dot(Onward.Plan(), transform.Forward.Plan()) <= 0)
            PutBackAfter(ForceCorrectTime, ref mWrongWayTimer);
        else
            mWrongWayTimer = 0;
    }

    void checkSamePoint()
    {
        if (SpeedSqr < CrawlingSpeed)
            PutBackAfter(SamePointTime, ref mSamePointTimer);
    }

    void PutBackAfter(float seconds, ref float timer)
    {
        timer += Clock.Delta;
        if (timer < seconds)
            return;
        timer = 0;
        mGameCarFightData.setPRToOriginalPR();
    }
}
