/*
 * Checks what a collision does to life, bodywork, score, speed and the crown. Most tests set up a
 * Fight, place a rival, and call Ram, which returns at the moment of contact with the closing
 * speed that was measured. Life lost is then compared with a formula in that speed, and dents are
 * found by comparing ShapeOf snapshots taken before and after.
 */
using static RustbowlRally.Tests.Fight;

namespace RustbowlRally.Tests;

public class CollisionTests
{
    /// <summary>
    /// Life lost for each km/h of closing speed. At 60 km/h an exposed side loses about 42.9 and an
    /// armoured one about 21.4.
    /// </summary>
    const float Exposed = 5 / 7f, Armoured = Exposed / 2;

    /// <summary>
    /// Gathers the vertices of the body, glass and cover meshes. Sorting by tag gives two snapshots
    /// the same order, so they can be compared vertex by vertex; hidden parts are included so that
    /// the count does not change.
    /// </summary>
    public static Vector3[] ShapeOf(GameCarFightData car) =>
    [
        .. car.Object.GetAllInChildren<MeshRenderer>(includeInactive: true)
            .Where(part => part.Object.Tag is GameCarFightData.CarBody or GameCarFightData.GlassF or GameCarFightData.CoverF)
            .OrderBy(part => part.Object.Tag)
            .SelectMany(part => part.Mesh.Positions),
    ];

    [Theory, MemberData(nameof(CarTypes), MemberType = typeof(Fight))]
    public void EveryCarIsHurtAndDentedFromEverySideHoweverBattered(int carType)
    {
        using var fight = new Fight();
        var victim = fight.Rival(0, 12, carType: carType);
        var rest = ShapeOf(victim);
        var cornerYaw = -MathF.Atan2(1, 2) * Space.Degrees;

        // Damage builds up over the rounds. One round costs about 150 life at 60 km/h, so five
        // cost about 750 of the victim's 5000 and it survives them all.
        foreach (var round in Enumerable.Range(0, 5))
            foreach (var (yaw, factor) in ((float, float)[])[(180, Armoured), (90, Exposed), (0, Exposed), (cornerYaw, Exposed)])
            {
                fight.Player.StandAt(Vector3.Zero);
                // At yaw 180 the victim faces the rammer and takes the blow on its front, the one
                // armoured side in the list.
                victim.StandAt(new(0, 0, 12), yaw);
                var (life, before) = (victim.mLife, ShapeOf(victim));
                var kmh = fight.Ram(fight.Player, 60);

                Assert.True(MathF.Abs(life - victim.mLife - kmh * factor) < 0.05f, $"Round {round}, yaw {yaw}: lost {life - victim.mLife}");
                var after = ShapeOf(victim);
                // Vertex shifts are turned into world directions, so the blow points towards +z
                // whichever way the victim faces.
                var moves = after.Zip(before, (now, was) => victim.Transform.ToWorldDirection(now - was)).ToList();
                var depth = moves.Max(move => move.Length());
                // Only the first round must leave a clear dent; later blows meet metal that may
                // already be near its limit.
                Assert.True(depth > (round == 0 ? 0.08f : 0), $"Round {round}, yaw {yaw}: dented by {depth}");
                Assert.True(round > 0 || moves.Sum(move => move.Z) > 0, "The dent goes the way of the blow.");
                Assert.True(after.Zip(rest, Vector3.Distance).Max() <= victim.Require<CarDamage>().maxDeform + 1e-4f);
            }

        // No seam has opened, and the other cars of the type are not touched.
        Assert.Equal(rest.Distinct().Count(), rest.Zip(ShapeOf(victim)).Distinct().Count());
        Assert.Equal(rest, ShapeOf(fight.Rival(50, 0, carType: carType)));
    }

    /// <summary>
    /// Attack multiplies the damage and armour divides it: 60 * 5/7 * 2 / 1.6 is about 53.6.
    /// Striking with the rear does a tenth, speed above 120 km/h adds nothing, and 4.5 km/h does no
    /// harm.
    /// </summary>
    [Theory]
    [InlineData(60, 1, 1, 60 * Exposed)]
    [InlineData(60, 2, 1.6f, 60 * Exposed * 2 / 1.6f)]
    [InlineData(-60, 1, 1, 60 * Exposed / 10)]
    [InlineData(170, 1, 1, 120 * Exposed)]
    [InlineData(4.5f, 1, 1, 0)]
    public void DamageFollowsSpeedAttackArmourAndWhichEndStrikes(float kmh, float attack, float armour, float damage)
    {
        using var fight = new Fight();
        // The sign puts the victim behind a car that reverses, so the rear end strikes it.
        var victim = fight.Rival(0, MathF.Sign(kmh) * 7, yaw: 90);
        fight.Player.setMaxRealAttack(attack);
        victim.mCarBasicProperties.armor = armour;
        fight.Ram(fight.Player, kmh);

        Assert.Equal(damage, LifeLost(victim), damage * 0.03);
        Assert.Equal(LifeLost(victim) * CarInfos.GetCarScore(Saloon), fight.PlayerScore, 3.0);
    }

    [Fact]
    public void AWallDentsButHardlyHurts()
    {
        using var fight = new Fight();
        var rest = ShapeOf(fight.Player);
        ProvingGround.Wall(new(-20, 10), new(20, 10));
        fight.Player.Launch(80);
        fight.Run.Seconds(1);

        Assert.NotEqual(rest, ShapeOf(fight.Player));
        Assert.Equal(0, LifeLost(fight.Player));
    }

    [Fact]
    public void AWallMetAtASlantSendsTheCarOnAlongIt()
    {
        // The product is 5.04, the extra speed along the surface that the wall layer must give
        // compared with an identical box on another layer.
        Assert.Equal(30 * 8 * 70 * 0.015 * 0.02, SpeedAlong("Wall") - SpeedAlong("Scene"), 1.0);

        static float SpeedAlong(string layer)
        {
            using var fight = new Fight();
            var rest = ShapeOf(fight.Player);
            var wall = new SceneObject("Wall") { Layer = Layers.Named(layer) };
            wall.Add(new BoxCollider { Centre = new(5, 0, 0), Size = new(1, 10, 100) });
            fight.Player.StandAt(Vector3.Zero, yaw: 30).Launch(70);
            // The first change of shape marks the contact, and the two frames after it let the new
            // velocity show.
            fight.Run.Until(() => !rest.SequenceEqual(ShapeOf(fight.Player)));
            fight.Run.Frames(2);
            return fight.Player.Require<RigidBody>().Velocity.Z;
        }
    }

    [Fact]
    public void ALowMemoryDeviceTakesTheDamageWithoutDentsOrFire()
    {
        using var fight = new Fight(device: host => host with { MemoryMB = 256 });
        // The blow costs about 43 life, more than the 30 given here, so the car is sure to be
        // destroyed.
        var victim = fight.Rival(0, 10, life: 30);
        var rest = ShapeOf(fight.Player);
        fight.Ram(fight.Player, 60);

        Assert.True(victim.crash);
        Assert.Equal(rest, ShapeOf(fight.Player));
        Assert.Empty(Showing("Explosion"));
        Assert.Equal(4, Showing("EffectWheel").Count);
    }

    [Theory]
    [InlineData(45, false)]
    [InlineData(55, true)]
    public void AHardRamTakesTheCrownAndItDoesNotBounceBack(float kmh, bool taken)
    {
        using var fight = new Fight(mode: Mode.Mode_Cup);
        var crown = PrefabSources.GetKingCupContainer()!.Create(new(200, 0, 0), Quaternion.Identity);
        var cup = crown.Require<KingCup>();
        var carrier = fight.Rival(0, 10);
        cup.Taken(carrier.Object);
        fight.Ram(fight.Player, kmh);

        Assert.Same((taken ? fight.Player : carrier).Object, cup.owner);
        // The former carrier must not be ready to seize the crown at once, or the same contact
        // could hand it back.
        Assert.Equal(!taken, carrier.IsReadyToSeizeKingCup());
    }

    [Fact]
    public void InTheCombatTutorialTheFirstBlowDestroysTheComputerCar()
    {
        using var fight = new Fight();
        // This has to follow the construction of Fight, whose constructor clears the flag.
        GlobalManager.GuideKillCar = true;
        var victim = fight.Rival(0, 7);
        // A blow at 12 km/h would normally cost about 9 of 5000 life, so the destruction can only
        // come from the tutorial flag.
        fight.Ram(fight.Player, 12);

        Assert.True(victim.crash);
        Assert.True(fight.Player.IsAlive);
        Assert.Contains(new Message(Message.Msg_GuideKillCarBegin), fight.Events);
        Assert.Contains(new Message(Message.Msg_AddScore, value1: 5000, str1: "You"), fight.Events);
    }
}
