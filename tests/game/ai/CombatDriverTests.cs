/*
 * Puts one computer driver through patrol, pursuit, attack and return, and checks its state,
 * pedals, steering and use of props. Drill supplies the car, the square route and a parked player.
 * Hold pins the car to a place and speed while its driver goes on thinking, so timers and
 * thresholds can be tested without the car moving off; Await and Until let it drive freely
 * instead. Tell skips the search for a target by handing the driver a telegram directly.
 */
namespace RustbowlRally.Tests;

public sealed class CombatDriverTests
{
    [Fact]
    public void APatrolFindsATargetTakesTheRoadsToItAttacksAndReturns()
    {
        using var drill = new Drill();
        // The patrol looks for a target at about 20 s, so the two holds stop just before and just
        // after that moment.
        drill.Hold(0, 0, kmh: 30, seconds: 19.8f);
        Assert.IsType<StatePatrol>(drill.State);
        drill.Hold(0, 0, kmh: 30, seconds: 0.3f);
        Assert.IsType<StateAttackOnRoad>(drill.State);
        Assert.Same(drill.Player.Transform, drill.State.target);

        // By way of a corner of the square, not across it.
        drill.Run.Until(() => Vector3.Distance(drill.Place, Drill.Route[0]) < 10 || Vector3.Distance(drill.Place, Drill.Route[2]) < 10, 20);
        drill.Await<StateAttack>(20);
        // The attack by road becomes a direct one at about 10 m from the target.
        Assert.InRange(Vector3.Distance(drill.Place, drill.Player.Transform.Position), 9, 11);

        // Held 30 m from the player, the driver keeps attacking for at least 4.9 s and must give
        // up within the next six.
        drill.Hold(100, 70, kmh: 30, seconds: 4.9f);
        Assert.IsType<StateAttack>(drill.State);
        for (var seconds = 0; seconds < 6 && drill.State is StateAttack; seconds++)
            drill.Hold(100, 70, kmh: 30, seconds: 1);
        Assert.IsType<StateBackToPatrol>(drill.State);
        Assert.Null(drill.Car.Require<GameCarFight>().target);
        drill.Await<StatePatrol>(20);
    }

    [Fact]
    public void WithNobodyAheadThePatrolGoesOnUntilAnyCarWillDo()
    {
        using var drill = new Drill();
        // Behind the car, the player is passed over at 20 s and accepted only at the second mark,
        // about 40 s.
        drill.Player.StandAt(new(0, 0, -50));
        drill.Hold(0, 0, kmh: 30, seconds: 39.8f);
        Assert.IsType<StatePatrol>(drill.State);
        drill.Hold(0, 0, kmh: 30, seconds: 0.3f);
        Assert.Same(drill.Player.Transform, drill.State.target);
    }

    [Theory]
    [InlineData(5, 8, true)]
    [InlineData(9, 20, false)]
    public void TheNearestPickUpWithinReachComesBeforeAnyCar(float near, float far, bool isFetched)
    {
        using var drill = new Drill(arena: Scene.Scene2Index);
        var taken = new SceneObject("Taken");
        taken.SetActive(false);
        Transform At(float x) => new SceneObject("PickUp") { Transform = { Position = new(x, 0, 0) } }.Transform;
        // The inactive pick-up lies at the origin, right where the car is held, so it would win on
        // distance if it were not skipped. Of the other two, one 5 m away is fetched and one 9 m
        // away is not.
        drill.PickUps.AddRange([At(-near), At(far), taken.Transform]);
        drill.Player.StandAt(new(0, 0, 90));
        drill.Hold(0, 0, kmh: 30, seconds: 2.6f);

        // In the bowl, anything within 100 m is attacked without a plan.
        Assert.IsType<StateAttack>(drill.State);
        Assert.Same(isFetched ? drill.PickUps[0] : drill.Player.Transform, drill.State.target);
    }

    /// <summary>
    /// Each pair of speeds for a corner brackets a limit. For a corner of 22 in combat, 45 km/h
    /// still gets throttle and 55 the brake, while a race merely coasts at 75.
    /// </summary>
    [Theory]
    [InlineData(Mode.Mode_Combat, 12, 90, 1, 0)]
    [InlineData(Mode.Mode_Combat, 15, 75, 0, 1)]
    [InlineData(Mode.Mode_Combat, 22, 45, 1, 0)]
    [InlineData(Mode.Mode_Combat, 22, 55, 0, 1)]
    [InlineData(Mode.Mode_Combat, 25, 45, 0, 1)]
    [InlineData(Mode.Mode_Race, 15, 75, 1, 0)]
    [InlineData(Mode.Mode_Race, 15, 85, 0, 1)]
    [InlineData(Mode.Mode_Race, 22, 75, 0, 0)]
    [InlineData(Mode.Mode_Race, 26, 45, 1, 0)]
    [InlineData(Mode.Mode_Race, 26, 55, 0, 1)]
    public void TheSharperTheCornerTheSoonerItBrakes(int mode, float corner, float kmh, float throttle, float brake)
    {
        using var drill = new Drill(mode, corners: corner);
        // The car stands 80 m short of the first route point, facing it, so the corner's angle
        // decides the pedals and not the steering.
        drill.Hold(0, 20, kmh);
        Assert.Equal((throttle, brake), drill.Pedals);
    }

    [Theory]
    [InlineData(30, 55, 0, 0)]
    [InlineData(-30, 55, 1, 0)]
    [InlineData(30, 45, 1, 0)]
    [InlineData(0, 55, 1, 0)]
    public void AnAttackerLiftsOffOnlyForAFastTurnToTheRight(float targetX, float kmh, float throttle, float brake)
    {
        using var drill = new Drill();
        drill.Player.StandAt(new(targetX, 0, 40));
        drill.Attack();
        drill.Hold(0, 0, kmh);
        Assert.Equal((throttle, brake), drill.Pedals);
        // Steering is the sine of the bearing to the target: 30 across and 40 ahead give 30 / 50 =
        // 0.6, positive to the right.
        Assert.Equal(targetX / float.Hypot(targetX, 40), drill.Driver.steerInput, 0.02f);
    }

    [Theory]
    [InlineData(25, 0, 1)]
    [InlineData(18, 1, 0)]
    public void FullLockAtSpeedPullsTheHandbrake(float kmh, float throttle, float handbrake)
    {
        using var drill = new Drill();
        // A target 10 km to the left is as good as square to the car, which gives full left lock
        // of -1.
        drill.Tell(MessageType.collider, new SceneObject("Abeam") { Transform = { Position = new(-10000, 0, 0) } }.Transform);
        drill.Hold(0, 0, kmh);
        Assert.Equal((-1, throttle, handbrake), (drill.Driver.steerInput, drill.Driver.throttleInput, drill.Driver.handbrakeInput));
    }

    [Fact]
    public void ATargetRightUnderTheCarIsNoReasonToSteer()
    {
        using var drill = new Drill();
        // The car is its own target here, so the offset is zero and has no direction; steering
        // must come out as 0 and not NaN.
        drill.Tell(MessageType.collider, drill.Car.Transform);
        drill.Hold(0, 0, kmh: 30);
        Assert.Equal(0, drill.Driver.steerInput);
    }

    [Fact]
    public void AFarTargetStopsTheAttacksClockAndOneFarBehindIsGivenUp()
    {
        using var drill = new Drill();
        drill.Attack();
        // At 70 m the driver outlasts 11 s, longer than the attack held at 30 m in the patrol test
        // may last.
        drill.Hold(100, 30, kmh: 30, seconds: 11);
        Assert.IsType<StateAttack>(drill.State);

        // Turned round, the car has the target 70 m behind it. It backs up for about 1.5 s before
        // it heads for the patrol.
        drill.Hold(100, 30, kmh: 5, yaw: 180);
        Assert.IsType<StateBack>(drill.State);
        Assert.Equal(1.5, drill.Await<StateBackToPatrol>(2), 0.05);
    }

    [Fact]
    public void TelegramsStartAndBreakOffAnAttackAndARespawnStartsThePatrol()
    {
        using var drill = new Drill();
        // On patrol these three are refused and change nothing: there is no attack to break off,
        // no target comes with the collision, and no crown is being chased.
        Assert.False(drill.Tell(MessageType.backToPatrol));
        Assert.False(drill.Tell(MessageType.collider));
        Assert.False(drill.Tell(MessageType.KingCup_Disappear));
        Assert.IsType<StatePatrol>(drill.State);

        Assert.True(drill.Tell(MessageType.collider, drill.Player.Transform));
        Assert.IsType<StateAttack>(drill.State);
        Assert.True(drill.Tell(MessageType.backToPatrol));
        Assert.IsType<StateBackToPatrol>(drill.State);

        // A respawn goes to the patrol itself, not to the way back that was under way before the
        // wreck.
        drill.Car.Wreck();
        drill.Run.Until(() => drill.Car.IsAlive);
        Assert.IsType<StatePatrol>(drill.State);
    }

    [Theory]
    [InlineData(WeaponType.Bomb, Mode.Mode_Combat, 10, 30, true)]
    [InlineData(WeaponType.Bomb, Mode.Mode_Combat, 30, 30, false)]
    [InlineData(WeaponType.TrackRocket, Mode.Mode_Combat, 10, 30, true)]
    [InlineData(WeaponType.TrackRocket, Mode.Mode_Race, 10, 30, false)]
    [InlineData(WeaponType.TrackRocket, Mode.Mode_Race, 3, 30, true)]
    [InlineData(WeaponType.TrackRocket, Mode.Mode_Death, 3, 30, false)]
    [InlineData(WeaponType.NO2, Mode.Mode_Combat, 10, 40, false)]
    [InlineData(WeaponType.NO2, Mode.Mode_Combat, 10, 25, true)]
    [InlineData(WeaponType.Invincible, Mode.Mode_Combat, 120, 25, false)]
    [InlineData(WeaponType.Invincible, Mode.Mode_Combat, 120, 15, true)]
    [InlineData(WeaponType.ExplosionSelf, Mode.Mode_Combat, 0, 7, false)]
    [InlineData(WeaponType.ExplosionSelf, Mode.Mode_Combat, 90, 3.5f, true)]
    public void APropIsUsedOnACarInTheRightPlace(WeaponType kind, int mode, float bearing, float metres, bool isUsed)
    {
        using var drill = new Drill(mode);
        // The bearing is in degrees from straight ahead, as the car is held at the origin facing
        // along z. At 30 m a bomb is used at 10 degrees but not at 30, and a rocket in a race
        // needs a finer aim than one in combat.
        drill.Player.StandAt(Space.Euler(0, bearing, 0).Rotate(Space.Forward * metres));
        drill.Attack();
        drill.Car.PickUp(kind);
        // Looked up before the frames run, because a used prop is recognised by its object having
        // gone inactive.
        var prop = drill.Car.Object.GetInChildren<PropController>()!;
        drill.Hold(0, 0, kmh: 10, seconds: 0.1f);
        Assert.Equal(isUsed, !prop.Object.IsActive);
    }
}
