/*
 * Checks equipment mounted on a car: added ram damage, shielding, sprung bumpers, the shovel drop,
 * saws, and loss and return of a piece. Fight mounts the piece on the player, and Ram brings the
 * cars together. The saw tests go through Saw, which creeps into contact and waits until cutting
 * has begun, and then LossOver, which measures life lost over a number of frames. Ordinary
 * collision damage is thus kept out of the saw figures.
 */
using static RustbowlRally.Tests.Fight;

namespace RustbowlRally.Tests;

public class EquipmentTests
{
    public static TheoryData<WeaponType> Saws =>
        [WeaponType.SmallElectricSaw, WeaponType.BigElectricSaw, WeaponType.DoubleWingSaw, WeaponType.DoubleWingSaw2];

    /// <summary>
    /// The shovel drop has a test of its own, and the double wing saws cut a car beside them, so
    /// neither fits a test of head-on rams.
    /// </summary>
    public static TheoryData<WeaponType> FrontPieces =>
        [.. Equipment.Except([WeaponType.FalloutBall, WeaponType.DoubleWingSaw, WeaponType.DoubleWingSaw2])];

    [Theory, MemberData(nameof(FrontPieces))]
    public void FrontEquipmentAddsItsAttackAndShieldsItsCar(WeaponType kind)
    {
        foreach (var (carType, victimType) in ((int, int)[])[(Saloon, 7), (7, 14), (Bus, Saloon), (14, 7)])
        {
            using var fight = new Fight(carType, kind);
            var victim = fight.Rival(0, 12, yaw: 90, carType: victimType);
            var kmh = fight.Ram(fight.Player, 60);

            var attack = PropInfo.getPropPropery(Weapons.transfer(kind)).attack;
            // The equipment adds its attack as a percentage of the speed above 20 km/h. With an
            // attack of 50 at 60 km/h the loss is 5/7 * (60 + 40 * 0.5), about 57.1.
            Assert.Equal(5 / 7f * (kmh + (kmh - 20) * attack / 100), LifeLost(victim), 0.05);
            Assert.True(LifeLost(fight.Player) == 0, $"Car {carType} was hurt behind its equipment.");
        }
    }

    [Theory]
    [InlineData(WeaponType.Bounce, 0, 2.5f)]
    [InlineData(WeaponType.BounceForward2, 0, 3)]
    [InlineData(WeaponType.FrontShovelBumper, 5, 5)]
    public void SprungBumpersThrowTheOtherCar(WeaponType kind, float up, float ahead)
    {
        // The same ram with a spike is subtracted, which leaves only the speed that the bumper
        // itself adds.
        var extra = SpeedAfterRam(kind) - SpeedAfterRam(WeaponType.Spike);
        Assert.Equal(up, extra.Y, 1.0);
        Assert.Equal(ahead, extra.Z, 1.0);

        static Vector3 SpeedAfterRam(WeaponType kind)
        {
            using var fight = new Fight(equipment: kind);
            var victim = fight.Rival(0, 10);
            fight.Run.Seconds(2);
            fight.Ram(fight.Player, 40);
            fight.Run.Frames(2);
            return victim.Require<RigidBody>().Velocity;
        }
    }

    [Theory]
    [InlineData(Saloon)]
    [InlineData(Bus)]
    public void TheShovelDropStrikesEachUnitOfTheCarThatWasRammed(int carType)
    {
        using var fight = new Fight(carType, WeaponType.FalloutBall);
        var victim = fight.Rival(0, 10, yaw: 90);
        fight.Ram(fight.Player, 40);
        // Read after the ram, so the damage of the collision does not count towards that of the
        // drop.
        var (life, ownLife) = (victim.mLife, fight.Player.mLife);
        fight.Run.Until(() => victim.mLife < life, seconds: 1);

        // Three strikes of 30 each must all have landed by the step in which the first loss is
        // seen, since the wait ends there.
        Assert.Equal(3 * 30, life - victim.mLife, 0.01);
        Assert.Equal(ownLife, fight.Player.mLife);
    }

    [Theory, MemberData(nameof(Saws))]
    public void ASawCutsEveryFrameUntilTheCarHasLeftHoweverItLeft(WeaponType kind)
    {
        // The ways to part are: the player drives off, the victim is moved away, the victim is
        // wrecked, and the player is wrecked. Cutting must end in each case.
        Action<Fight, GameCarFightData>[] partings =
        [
            (fight, _) => fight.Player.Require<RigidBody>().Velocity = new(-10, 0, -10),
            (_, victim) => victim.StandAt(new(50, 0, 0)),
            (_, victim) => victim.Wreck(),
            (fight, _) => fight.Player.Wreck(),
        ];
        foreach (var part in partings)
        {
            using var fight = new Fight(equipment: kind);
            var victim = Saw(fight, kind);
            Assert.True(IsHeard(PrefabSources.GetSoundSaw()));
            // A saw takes a tenth of its attack each frame, so ten frames cost the attack itself:
            // with 50 that is 5 a frame and 50 in all.
            Assert.Equal(10 * PropInfo.getPropPropery(Weapons.transfer(kind)).attack / 10, LossOver(fight, victim, frames: 10), 0.05);

            // A wrecked victim comes back at this pose, well away from the saw, and so cannot be
            // cut afresh.
            victim.setCarOriginalPR(new(50, 0, 0), Quaternion.Identity);
            part(fight, victim);
            fight.Run.Seconds(0.5f);
            Assert.Equal(0, LossOver(fight, victim, frames: 10));
            // Long enough for a wrecked car to have returned, so the second check shows that the
            // cutting does not resume with it.
            fight.Run.Seconds(3);
            Assert.Equal(0, LossOver(fight, victim, frames: 10));
        }
    }

    [Fact]
    public void ASawCutsOffTheEquipmentThatShieldsACar()
    {
        using var fight = new Fight(equipment: WeaponType.BigElectricSaw);
        var victim = fight.Rival(0, 6.5f, yaw: 180, equipment: WeaponType.ThickBumper);
        var bumper = victim.Object.GetInChildren<Weapon>()!;
        // At 4 km/h the blow itself does no harm, so what the bumper loses comes from the saw.
        fight.Ram(fight.Player, 4);
        fight.Run.Until(() => bumper.destroy, seconds: 1.5f);

        Assert.Equal(0, LifeLost(victim));
        // Using one point less than the car's score for each unit of life leaves room for rounding
        // to whole scores.
        Assert.True(fight.PlayerScore >= bumper.mPropProperty.live * (CarInfos.GetCarScore(Saloon) - 1));
        Assert.False(IsHeard(PrefabSources.GetSoundSaw()));
    }

    [Fact]
    public void ASawLetsGoOfACarThatNeverCameWithinItsTrigger()
    {
        // With the trigger shrunk to almost nothing the bodies still touch, but the victim never
        // enters the trigger.
        using var fight = new Fight(equipment: WeaponType.BigElectricSaw);
        ((BoxCollider)fight.Player.Object.GetInChildren<SawDamage>()!.reach).Size = new(0.01f);
        Assert.Equal(0, LossOver(fight, Saw(fight, WeaponType.BigElectricSaw), frames: 10));
    }

    [Fact]
    public void ASawRestsInAPause()
    {
        using var fight = new Fight(equipment: WeaponType.BigElectricSaw);
        var victim = Saw(fight, WeaponType.BigElectricSaw);
        Clock.Scale = 0;
        // Frames still run while the clock stands, so a saw that counted frames alone would go on
        // cutting.
        Assert.Equal(0, LossOver(fight, victim, frames: 10));
        Clock.Scale = 1;
        Assert.True(LossOver(fight, victim, frames: 1) > 0);
    }

    [Fact]
    public void ThePlayersEquipmentOnceKnockedOffIsBackAfterARespawn()
    {
        using var fight = new Fight(equipment: WeaponType.Bumper2);
        var bumper = fight.Player.Object.GetInChildren<Weapon>()!;
        // The mount is remembered before the blow, because the bumper has no parent once it is
        // knocked off.
        var mount = (bumper.Transform.Parent, bumper.Transform.LocalPosition);
        var rival = fight.Rival(0, 12, yaw: 180);
        rival.setMaxRealAttack(4);
        fight.Ram(rival, 60);
        Assert.Null(bumper.Transform.Parent);
        Assert.Equal(0, LifeLost(fight.Player));
        // The loose bumper is hidden by now, so the respawn has to show it again as well as attach
        // it.
        fight.Run.Seconds(2.1f);
        Assert.False(bumper.Object.IsActive);

        fight.Player.Fire(WeaponType.ExplosionSelf);
        fight.Run.Seconds(3.1f);
        Assert.Equal(mount, (bumper.Transform.Parent, bumper.Transform.LocalPosition));
        // The collider must belong to the car's body again, or blows on the bumper would not act
        // on the car.
        Assert.Same(fight.Player.Require<RigidBody>(), bumper.Require<Collider>().Body);
        Assert.False(bumper.suffer(null, bumper.mPropProperty.live));
    }

    /// <summary>Creeps into a car with the saw, and waits for the cutting to begin.</summary>
    static GameCarFightData Saw(Fight fight, WeaponType kind)
    {
        // Double wing saws reach out sideways, so their victim stands 2.1 units to the side; other
        // saws meet a car standing across their path.
        var isBeside = kind is WeaponType.DoubleWingSaw or WeaponType.DoubleWingSaw2;
        var victim = isBeside ? fight.Rival(2.1f, 5.5f) : fight.Rival(0, 5.5f, yaw: 90);
        fight.Ram(fight.Player, 4);
        fight.Run.Seconds(0.12f);
        return victim;
    }

    static float LossOver(Fight fight, GameCarFightData car, int frames)
    {
        // Life is read before the frames run, so the result is positive for a loss and leaves out
        // earlier damage.
        var life = car.mLife;
        fight.Run.Frames(frames);
        return life - car.mLife;
    }
}
