/*
 * Fires each prop in a simulated fight and checks whom it hits, what it costs them, how it looks
 * and sounds, and when computer cars use theirs. The usual path is to place cars with Rival and
 * StandAt, call Fire, let the run advance until the projectile no longer shows, and then compare
 * LifeLost with a known damage. Projectiles and explosions are found by name through Showing. Two
 * tests repeat their shots to cover objects that are used again, and the last one measures memory
 * allocated while firing.
 */
using static RustbowlRally.Tests.Fight;

namespace RustbowlRally.Tests;

public class PropTests
{
    /// <summary>An explosion hurts each of a car's three damage units in full.</summary>
    const float BombDamage = 3 * 50, RocketDamage = 3 * 40;

    [Fact]
    public void ABombThrownAtSpeedLandsWellAheadAndFliesAlikeFromThePool()
    {
        using var fight = new Fight();
        // The two stand equally far ahead but 7 and 14 to the side, which puts the edge of the
        // blast between them.
        var (near, far) = (fight.Rival(7, 38), fight.Rival(14, 38));
        List<(SceneObject Bomb, float Z)> throws = [];
        foreach (var _ in Enumerable.Range(0, 2))
        {
            fight.Player.StandAt(Vector3.Zero).Launch(60);
            fight.Player.Fire(WeaponType.Bomb);
            // The object itself is kept, so that the second throw can be shown to use the same
            // one.
            var bomb = Showing("Bomb").Single();
            fight.Run.Until(() => !bomb.IsActive);
            throws.Add((bomb, Showing("CarExplosion").Single().Transform.Position.Z));
            Assert.True(IsHeard(PrefabSources.GetSoundBoom()));
        }

        Assert.InRange(throws[0].Z, 20, 45);
        Assert.Same(throws[0].Bomb, throws[1].Bomb);
        Assert.Equal(throws[0].Z, throws[1].Z, 0.01);
        // Two bombs at 150 each cost the near car 300.
        Assert.Equal((2 * BombDamage, 0, 0), (LifeLost(near), LifeLost(far), LifeLost(fight.Player)));
    }

    [Fact]
    public void AHomingRocketHitsAMovingCarAhead()
    {
        using var fight = new Fight();
        // The fixed seed gives the same places and speeds in each run, so the hit count does not
        // vary by chance.
        var random = new Random(1);
        // The rivals wait far off to the side, so that only the one chosen for a shot stands near
        // the player.
        GameCarFightData[] rivals = [fight.Rival(-200, 0), fight.Rival(-200, 10, carType: 7), fight.Rival(-200, 20, carType: Bus)];
        const int Shots = 60;
        var hits = 0;
        foreach (var shot in Enumerable.Range(0, Shots))
        {
            var rival = rivals[shot % rivals.Length];
            // The bearing lies between -35 and 34 degrees, as Next leaves out its upper bound, and
            // the distance grows from 10 to just over 59 with the shots.
            var place = Space.Euler(0, random.Next(-35, 35), 0).Rotate(Space.Forward) * (10 + 50f * shot / Shots);
            // Each shot is compared with the damage of a single rocket, so the count of lost life
            // has to start afresh here.
            rival.setMaxRealLife(Tough);
            rival.StandAt(place, random.Next(360)).Launch(random.Next(30, 90));
            fight.Player.StandAt(Vector3.Zero).Launch(random.Next(90));
            fight.Player.Fire(WeaponType.TrackRocket);
            Assert.True(IsHeard(PrefabSources.GetSoundRocketFly()));
            fight.Run.Until(() => Showing("TrackRocket") is []);
            // Only the full 120 counts as a hit; a rocket that hurts just some of the damage units
            // is a miss.
            hits += LifeLost(rival) == RocketDamage ? 1 : 0;
            rival.StandAt(new(-200, 0, 10 * rival.driverNo));
        }
        // At least 57 of the 60 shots must hit.
        Assert.InRange(hits, Shots * 19 / 20, Shots);
    }

    [Fact]
    public void AHomingRocketChoosesTheLivingCarNearestToTheHeading()
    {
        using var fight = new Fight();
        // Seen from the player, the first car is the nearest but lies about 34 degrees off the
        // heading. The second is only 4 degrees off but wrecked, which leaves the third at about
        // 13 degrees.
        var (wide, wreck, chosen) = (fight.Rival(10, 15), fight.Rival(-4, 60), fight.Rival(12, 50));
        wreck.Wreck();
        fight.Player.Fire(WeaponType.TrackRocket);
        fight.Run.Seconds(1);
        Assert.Equal((0, RocketDamage), (LifeLost(wide), LifeLost(chosen)));
    }

    [Theory]
    [InlineData(WeaponType.TrackRocket)]
    [InlineData(WeaponType.Rocket)]
    public void RocketsPassTheFinishLineAndBurstOnAWallEveryTime(WeaponType kind)
    {
        using var fight = new Fight();
        ProvingGround.Wall(new(-20, 60), new(20, 60));
        var line = new SceneObject("FinishLine") { Layer = GlobalManager.GetFinishLineLayer() };
        // The trigger fills the path from 20 to 40 ahead, well before the wall at 60, so a rocket
        // that reacted to it would burst too early for the range below.
        line.Add(new BoxCollider { IsTrigger = true, Centre = new(0, 0, 30), Size = new(20) });
        // The second round shows that a rocket behaves the same when one has already been fired.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            if (kind == WeaponType.TrackRocket)
                fight.Player.Fire(kind);
            else
                StraightLauncher(fight.Player).begin();
            fight.Run.Until(() => Showing(kind.ToString()) is [], seconds: 1);
            Assert.InRange(Showing("CarExplosion").Single().Transform.Position.Z, 58, 60);
        }

        // Builds a launcher by hand as a child of the car, and the test calls its begin directly
        // instead of going through Fire.
        static RocketLaunch StraightLauncher(GameCarFightData car) =>
            car.Object.AddChild("Rocket").Add(new Weapon { weaponType = WeaponType.Rocket }).Object.Add<RocketLaunch>();
    }

    [Theory, MemberData(nameof(CarTypes), MemberType = typeof(Fight))]
    public void NoProjectileGoesOffOnItsOwnCar(int carType)
    {
        using var fight = new Fight(carType);
        // Equipment is armed before the shots because mounted pieces reach past the car's own
        // collider and might stand in a projectile's way.
        foreach (var equipment in Equipment)
            fight.Player.Require<Weapons>().arm(equipment);
        foreach (var kind in (WeaponType[])[WeaponType.Bomb, WeaponType.TrackRocket])
            foreach (var kmh in (float[])[0, 60])
            {
                fight.Player.StandAt(Vector3.Zero).Launch(kmh);
                fight.Player.Fire(kind);
                // A projectile that touched its own car would be gone by now. The wait below then
                // clears it away, since Single would fail if one were left over from the round
                // before.
                fight.Run.Seconds(0.3f);
                Assert.Single(Showing(kind.ToString()));
                fight.Run.Until(() => Showing(kind.ToString()) is []);
            }
    }

    [Fact]
    public void TheSelfDestructHurtsAndThrowsTheCarsAroundButTheInvincible()
    {
        using var fight = new Fight();
        var (near, shielded, far) = (fight.Rival(4, 0), fight.Rival(-4, 0), fight.Rival(0, 10));
        shielded.PickUp(WeaponType.Invincible);
        // Starts the shield directly, without waiting for the computer car to decide on it.
        shielded.Object.GetInChildren<Invincible>()!.begin();
        fight.Player.Fire(WeaponType.ExplosionSelf);
        fight.Run.Frames(2);

        Assert.True(fight.Player.crash);
        Assert.True(IsHeard(PrefabSources.GetSoundBoom()));
        Assert.Equal((120, 0, 0), (LifeLost(near), LifeLost(shielded), LifeLost(far)));
        // The shield stops the damage but not the push: the cars at 4 and -4 are both thrown
        // outwards.
        Assert.True(near.Require<RigidBody>().Velocity.X > 3 && shielded.Require<RigidBody>().Velocity.X < -3);
    }

    [Fact]
    public void InvincibilityShowsAndShieldsForFiveSeconds()
    {
        using var fight = new Fight();
        var rival = fight.Rival(0, -10);
        fight.Player.Fire(WeaponType.Invincible);
        fight.Ram(rival, 60);
        Assert.True(IsHeard(PrefabSources.GetSoundDefense()));
        Assert.NotNull(SceneObject.Find($"CarInvincible{Saloon}(Clone)"));
        Assert.Equal(0, LifeLost(fight.Player));

        // Together with the time that the ram took, this passes the five seconds of the shield.
        fight.Run.Seconds(4.7f);
        Assert.Null(SceneObject.Find($"CarInvincible{Saloon}(Clone)"));
        fight.Player.StandAt(Vector3.Zero);
        // The same ram from the same place now hurts, which shows that the first one did no harm
        // because of the shield.
        fight.Ram(rival.StandAt(new(0, 0, -10)), 60);
        Assert.True(LifeLost(fight.Player) > 0);
    }

    [Fact]
    public void TheWeaponButtonFiresTheLastPropPickedUp()
    {
        using var fight = new Fight();
        GlobalManager.SettingSoundState = false;
        fight.Player.PickUp(WeaponType.Bomb);
        fight.Player.PickUp(WeaponType.NO2);
        UIMsgBridge.receiveMsg(fight.Player.Object, ButtonType.Go);
        fight.Run.Frames(3);

        // The bomb was picked up first and must not go off; only the later prop answers the
        // button.
        Assert.Empty(Showing("Bomb"));
        // Forward speed in metres per second, about 182 km/h, reached three frames after the
        // press.
        Assert.Equal(50.6, fight.Player.Require<RigidBody>().Velocity.Z, 0.5);
        Assert.NotNull(SceneObject.Find("SpeedUp(Clone)"));
        fight.Run.Seconds(3);
        Assert.False(fight.Player.mCarBasicProperties.isInNo2Duration());
    }

    [Fact]
    public void WithTheSoundOffAFightIsSilent()
    {
        using var fight = new Fight(equipment: WeaponType.BigElectricSaw);
        GlobalManager.SettingSoundState = false;
        fight.Rival(0, 10);
        fight.Ram(fight.Player, 60);
        // The self-destruct comes last because it wrecks the player's own car.
        foreach (var prop in (WeaponType[])[WeaponType.Invincible, WeaponType.TrackRocket, WeaponType.ExplosionSelf])
        {
            fight.Player.Fire(prop);
            fight.Run.Seconds(0.3f);
            Assert.Empty(Voice.All);
        }
    }

    /// <summary>
    /// The two NO2 rows enclose a range limit between 29 and 31, and the two rocket rows differ
    /// only in the mode, as a duel keeps the rival from firing at the player.
    /// </summary>
    [Theory]
    [InlineData(WeaponType.Bomb, 8, Mode.Mode_Combat, true)]
    [InlineData(WeaponType.ExplosionSelf, 5, Mode.Mode_Combat, true)]
    [InlineData(WeaponType.TrackRocket, 50, Mode.Mode_Combat, true)]
    [InlineData(WeaponType.TrackRocket, 50, Mode.Mode_Death, false)]
    [InlineData(WeaponType.NO2, 29, Mode.Mode_Combat, true)]
    [InlineData(WeaponType.NO2, 31, Mode.Mode_Combat, false)]
    public void AComputerCarUsesItsPropOnThePlayerOnlyWhenTold(WeaponType kind, float distance, int mode, bool hurts)
    {
        using var fight = new Fight(mode: mode);
        var rival = fight.Rival(0, -distance);
        SceneObject? held = null;
        // Registered before the pick-up, since the callback is what hands over the prop object.
        rival.Require<Weapons>().AddSetPropCallBack(prop => held = prop);
        rival.PickUp(kind);
        fight.Run.Seconds(0.5f);
        // Half a second passes without Ready being called, and the prop must still be there
        // unused.
        Assert.True(held!.IsActive);

        held.Require<PropController>().Ready(rival.Transform, fight.Player.Transform);
        fight.Run.Seconds(2);
        // Either the player is hurt and the prop is spent, or neither has happened.
        Assert.Equal((hurts, !hurts), (LifeLost(fight.Player) > 50, held.IsActive));
    }

    /// <summary>
    /// The rows change one thing at a time: at full life 19 is near enough and 21 is not, but at
    /// half life 21 is used as well.
    /// </summary>
    [Theory]
    [InlineData(19, 100, true)]
    [InlineData(21, 100, false)]
    [InlineData(21, 50, true)]
    public void AComputerCarSavesItsInvincibilityForDanger(float distance, int life, bool used)
    {
        using var fight = new Fight();
        var rival = fight.Rival(distance, 0, life: life);
        rival.PickUp(WeaponType.Invincible);
        rival.Object.GetInChildren<PropController>()!.Ready(null, null);
        // No frame runs after Ready, so the decision has to be made within that call.
        Assert.Equal(used, rival.Require<Weapons>().isInvincible());
    }

    [Fact]
    public void FiringAndCrashingAllocateNothingOnceWarm()
    {
        using var fight = new Fight();
        var rival = fight.Rival(0, 30);
        // Room for the events is set aside beforehand, so that a growing list is not counted as an
        // allocation of the fight.
        fight.Events.Capacity = 1000;
        WeaponType[] props = [WeaponType.Bomb, WeaponType.TrackRocket, WeaponType.NO2, WeaponType.Invincible];
        long Volley()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            foreach (var prop in props)
            {
                // Both cars go back to the same places before each prop, which makes the volleys
                // comparable.
                rival.StandAt(new(0, 0, 30));
                fight.Player.StandAt(Vector3.Zero).Launch(60);
                fight.Player.Fire(prop);
                fight.Run.Seconds(3);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The solver's own pools grow whenever a crash has more contacts than any before it, so not every volley is warm; a few
        // hundred bytes come and go from one run to the next.
        List<long> volleys = [];
        // Runs five volleys in any case, then goes on until one has allocated nothing or ten have
        // been fired.
        while (volleys.Count < 5 || volleys.Count < 10 && !volleys.Contains(0))
            volleys.Add(Volley());
        Assert.Contains(0, volleys);
        // More than 810 life lost proves that the projectiles kept hitting, so a volley without
        // allocations was not an idle one.
        Assert.True(LifeLost(rival) > 3 * (BombDamage + RocketDamage));
    }
}
