using RustbowlRally.Game;

namespace TarvoTool;

/// <summary>Drives straight at the target for a while, and uses the held prop on whatever is ahead.</summary>
public sealed class StateAttack : CarState
{
    /// <summary>Seconds; in the bowl an attack lasts twice as long.</summary>
    const float ATTACKTIMEMIN = 5, ATTACKTIMEMAX = 10, RoughTimeFactor = 2;

    /// <summary>Beyond this many metres the attack's time stands still: on roads, and in the open bowl.</summary>
    const float Scene0_AttackBackMagnitude = 61, Scene2_AttackBackMagnitude = 80;

    /// <summary>A far target that is more than this many metres behind the car is given up.</summary>
    const float LostBehind = 10;

    /// <summary>Above this speed, in (km/h)², a hard turn to the right is taken without throttle.</summary>
    const float SlowSpeed = 2500, HardRight = 0.5f;

    readonly WeaponLauncherMgr mWeaponLauncherMgr = new(DocumentData.Weapon_CommonAttackAngle);
    readonly float attackBackMag = isRough() ? Scene2_AttackBackMagnitude : Scene0_AttackBackMagnitude;

    float timer, attackTime;

    public required CarState backToPatrol { get; init; }

    public override void Init() => mWeaponLauncherMgr.Init(transform);

    public override void excute(CarStateMachine_Mode1 machine)
    {
        var relative = Relative(target!.Position);
        var isNear = relative.Length() < attackBackMag;
        Drive(throttle: 1);
        mWeaponLauncherMgr.manageWeapons();
        var isStuck = checkStuck(machine);

        if (isNear && (timer += Clock.Delta) >= attackTime)
        {
            retreatFromAttack(machine);
            return;
        }
        if (isStuck)
            return;
        if (!isNear && relative.Z < -LostBehind)
        {
            back.preState = null;
            machine.changeState(back);
            return;
        }
        mSteerInput = caculateProperSteerInput(relative, relative.Length());
        if (mSteerInput >= HardRight && slowDown(SlowSpeed))
            mThrottleInput = 0;
    }

    public override bool onMessage(CarStateMachine_Mode1 machine, Telegram telegram)
    {
        if (telegram.msg != MessageType.backToPatrol)
            return false;
        retreatFromAttack(machine);
        return true;
    }

    protected override void reset()
    {
        base.reset();
        mWeaponLauncherMgr.reset();
        (timer, attackTime) = (0, TarvoMath.random(ATTACKTIMEMIN, ATTACKTIMEMAX) * (isRough() ? RoughTimeFactor : 1));
    }

    void retreatFromAttack(CarStateMachine_Mode1 machine)
    {
        retreat();
        machine.changeState(backToPatrol);
    }
}
