/*
 * Checks what happens when a car's life runs out: the wreck, its loose parts, the return, the
 * score, the announcements and the level tasks. Tests about the visible wreck use a real ram,
 * while those about rules call Hit, which passes an exact amount of damage straight to the victim
 * without any physics. Results are read from the scene's root objects, from the victim, or from
 * the messages that Fight records in the order they were sent.
 */
using static RustbowlRally.Tests.Fight;

namespace RustbowlRally.Tests;

public class DestructionTests
{
    /// <summary>
    /// Returns the answer of suffer, which is true here when the blow destroys the car. A null
    /// attacker stands for damage that nobody caused.
    /// </summary>
    static bool Hit(GameCarFightData victim, GameCarFightData? attacker, float damage, WeaponType kind = WeaponType.None) =>
        victim.suffer(attacker?.Object, kind, GameCarFightData.CarBody, damage, 0);

    /// <summary>
    /// A panel counts as loose once it is an active root of the scene. SingleOrDefault gives null
    /// for none and throws for more than one, so two loose panels at once fail the test.
    /// </summary>
    static SceneObject? LoosePanel() =>
        World.Current.Roots.SingleOrDefault(root => root is { IsActive: true, Tag: "CarBody" or "GlassF" or "CoverF" });

    [Fact]
    public void ADestroyedCarFliesApartIsPassedThroughAndComesBackWhole()
    {
        using var fight = new Fight();
        var victim = fight.Rival(0, 10, yaw: 90, life: 30);
        // Shape and parts are recorded while the car is whole, to be compared with it after each
        // return.
        var (rest, parts) = (CollisionTests.ShapeOf(victim), victim.Object.Subtree().ToList());
        victim.setCarOriginalPR(new(40, 0, 0), Quaternion.Identity);

        // The second pass shows that a car put together again can be destroyed and restored in the
        // same way.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            // The car comes back at x = 40, so it has to be returned to the line of the ram.
            victim.Transform.Position = new(0, 0, 10);
            fight.Player.StandAt(Vector3.Zero);
            fight.Ram(fight.Player, 60);
            Assert.Single(Showing("Explosion"));
            Assert.True(IsHeard(PrefabSources.GetCarExplosionBoom()));
            Assert.NotNull(LoosePanel());

            fight.Player.Launch(40);
            fight.Run.Seconds(1);
            Assert.Equal(4, Showing("EffectWheel").Count(wheel => Vector3.Distance(wheel.Transform.Position, victim.Transform.Position) > 4));
            // The player could only get 3 units beyond the wreck by driving through it.
            Assert.True(fight.Player.Transform.Position.Z > victim.Transform.Position.Z + 3);

            // This is 2.9 seconds after the blow: the loose panel is gone but the car is still a
            // wreck. Half a second later it must be back with its full life.
            fight.Run.Seconds(1.9f);
            Assert.True(victim.crash);
            Assert.Null(LoosePanel());
            fight.Run.Seconds(0.5f);
            Assert.Equal((false, 30), (victim.crash, victim.mLife));
            Assert.True(Vector3.Distance(victim.Transform.Position, new(40, 0, 0)) < 0.2f);
            Assert.Equal(rest, CollisionTests.ShapeOf(victim));
            // No original part may be missing from the car, and the checks below also want each
            // one active and on the car layer, with one collider in all.
            Assert.Empty(parts.Except(victim.Object.Subtree()));
            Assert.All(parts, part => Assert.True(part.IsActive && part.Layer == GlobalManager.getCarLayer(), part.Name));
            Assert.Single(victim.Object.GetAllInChildren<Collider>(includeInactive: true));
            Assert.Empty(Showing("EffectWheel"));
        }
    }

    [Fact]
    public void ABodyBlownOffTakesItsWindscreenAndBonnetWithIt()
    {
        using var fight = new Fight();
        fight.Rival(0, 10, yaw: 90, life: 1);
        fight.Ram(fight.Player, 60);

        var body = LoosePanel()!;
        Assert.Equal(GameCarFightData.CarBody, body.Tag);
        Assert.Equal(["Windscreen", "Bonnet"], body.Transform.Children.Where(part => part.Object.IsActive).Select(part => part.Object.Name));
    }

    [Fact]
    public void InADuelTheWreckIsClearedAwayForGood()
    {
        using var fight = new Fight(mode: Mode.Mode_Death);
        var victim = fight.Rival(0, 10, life: 30);
        fight.Ram(fight.Player, 60);
        // Five seconds is longer than a car needs to come back in combat, so a wreck still
        // inactive now is not merely waiting.
        fight.Run.Seconds(5);

        Assert.Equal((true, false), (victim.crash, victim.Object.IsActive));
        Assert.Null(LoosePanel());
        Assert.Empty(Showing("EffectWheel").Concat(Showing("Explosion")).Concat(Showing("Damaged")));
    }

    [Fact]
    public void InARaceThePlayerScoresNothingAndComesBackOnTheSpot()
    {
        using var fight = new Fight(mode: Mode.Mode_Race);
        var rival = fight.Rival(20, 0);
        // Away from the starting place, so that a return on the spot can be told from a return to
        // the origin.
        fight.Player.Transform.Position = new(0, 0, 50);
        Hit(rival, fight.Player, 10);
        // Twice the player's full life, so this one blow destroys it.
        Hit(fight.Player, rival, Tough * 2);
        fight.Run.Until(() => fight.Player.IsAlive);

        Assert.DoesNotContain(fight.Events, e => e.what == Message.Msg_AddScore);
        Assert.True(Vector3.Distance(fight.Player.Transform.Position, new(0, 1.3f, 50)) < 0.4f);
        fight.Run.Hold(Control.Throttle);
        fight.Run.Until(() => fight.Player.Transform.Position.Z > 60);
    }

    [Fact]
    public void AKillScoresOnlyTheLifeItTookAndIsAnnouncedOnce()
    {
        using var fight = new Fight();
        var (first, second) = (fight.Rival(10, 0, carType: Bus, life: 20), fight.Rival(20, 0));
        // A full life of 10 with armour 1 makes the outcome of the small blows below exact.
        fight.Player.setMaxRealLife(10);
        fight.Player.mCarBasicProperties.armor = 1;

        // The five blows in turn: a car hitting itself, 30 damage on 20 life, a blow on a wreck, 4
        // damage from a rival, and a death without an attacker. The first and third must leave no
        // message, and the second scores for 20, not 30.
        Assert.False(Hit(first, first, 50));
        Assert.True(Hit(first, fight.Player, 30));
        Assert.False(Hit(first, fight.Player, 30));
        Assert.False(Hit(fight.Player, second, 4));
        Assert.True(Hit(fight.Player, null, 50));

        Assert.Equal(
            [
                new(Message.Msg_AddScore, value1: 20 * CarInfos.GetCarScore(Saloon), str1: "You"),
                new(Message.Msg_UpdateSlainInfo, value1: Bus, str1: "You", str2: first.DriverName),
                new(Message.Msg_AddScore, value1: 4 * 9, str1: second.DriverName),
                new(Message.Msg_UpdateSlainInfo, str2: "You"),
                new(Message.Msg_HideUIWeapon),
            ],
            fight.Events);
        Assert.Equal(1, GameData.DeadCount);
    }

    /// <summary>
    /// A kill on nitro counts for task 9, by bomb or rocket for 10, and by the player's own
    /// explosion for 11. A victim of the wanted type adds the task three higher, so a bus killed on
    /// nitro gives 9 and 12. Task 15 counts each listed kill with a weapon other than None.
    /// </summary>
    [Theory]
    [InlineData(WeaponType.None, false, Saloon, new int[0])]
    [InlineData(WeaponType.None, true, Bus, new[] { 9, 12 })]
    [InlineData(WeaponType.Bomb, false, Saloon, new[] { 10, 15 })]
    [InlineData(WeaponType.TrackRocket, true, Bus, new[] { 9, 10, 12, 13, 15 })]
    [InlineData(WeaponType.ExplosionSelf, false, Bus, new[] { 11, 14, 15 })]
    [InlineData(WeaponType.Spike, false, Bus, new[] { 15 })]
    public void ThePlayersKillsCountTowardsTheLevelTasks(WeaponType kind, bool onNitro, int victimType, int[] tasks)
    {
        using var fight = new Fight();
        LevelTaskData.CrashSpecificCarType = Bus;
        var (victim, bystander) = (fight.Rival(10, 0, carType: victimType, life: 1), fight.Rival(20, 0, life: 1));
        if (onNitro)
            fight.Player.Fire(WeaponType.NO2);
        // A kill by another car comes first and must add to no task.
        Hit(bystander, victim, 5, kind);
        Hit(victim, fight.Player, 5, kind);

        // Tasks 7 to 15 are each listed as often as they were counted, so a kill counted twice
        // would show up as a repeated number.
        Assert.Equal(tasks, Enumerable.Range(7, 9).SelectMany(task => Enumerable.Repeat(task, LevelTaskData.GetTaskNumberDone(task))));
    }

    [Fact]
    public void ACarSmokesWhileItsLifeIsLow()
    {
        using var fight = new Fight();
        // Smoke shows above 0 and below 30 life, even though full life is 5000. The order makes it
        // start, stop at zero and start again on the same car.
        foreach (var (life, smokes) in ((float, bool)[])[(30, false), (29.9f, true), (0, false), (1, true)])
        {
            fight.Player.mLife = life;
            fight.Run.Frames();
            Assert.Equal(smokes, Showing("Damaged").Count == 1);
        }
    }
}
