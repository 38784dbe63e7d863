/*
 * Follows the crown from its announcement to its delivery, and through ramming, a wreck and the
 * water, and then a car that falls out of the arena. The tests place cars directly with MoveTo and
 * wait on the state of KingCup, which is shared through its static INSTANCE. Take hands the crown
 * to a chosen car and waits until it is the owner, so the crown must be free when it is called.
 * StartOnTheIsland gives the time from which the crown's delays are counted.
 */
namespace RustbowlRally.Tests;

/// <summary>The crown, the water and the height band, on the island.</summary>
public class CrownTests : MatchFixture
{
    /// <summary>
    /// The places where the crown can stand on the island. A crown that is given back has to be at
    /// one of them.
    /// </summary>
    static readonly Vector3[] Points = Scene.getKingCupPosition(Scene.Scene4Index);

    static KingCup Crown => KingCup.INSTANCE!;

    static Vector3 CrownPlace => Crown.trigger.Transform.Position;

    /// <summary>
    /// Lies a tenth of a unit inside the water's reach, so one unit further up is already out of
    /// it.
    /// </summary>
    static Vector3 InTheWater =>
        new(-150, SceneObject.Find(Content.Arenas.Island.WaterName)!.Transform.Position.Y + PoisonedWater.Reach - 0.1f, 0);

    [Fact]
    public void TheCrownIsAnnouncedTakenCarriedAndDelivered()
    {
        var opened = StartOnTheIsland();
        game.Until(() => KingCup.KingCupExits);
        Assert.Equal(10, Clock.Time - opened, 0.1);
        Assert.Equal((true, false), (game.IsShown("CrownToCome"), game.IsShown("Destination")));
        var destination = Crown.getKingCupInfo().mDestination;
        // The destination is the point that follows the crown's own in the list.
        Assert.Equal(Points[Array.FindIndex(Points, IsCrownAt) + 1], destination);

        game.Player.MoveTo(CrownPlace);
        game.Until(() => Crown.kept);
        // The player already waits on the spot, yet the crown cannot be had until three seconds
        // after its announcement.
        Assert.Equal(13, Clock.Time - opened, 0.15);
        Assert.Equal((false, true), (game.IsShown("CrownToCome"), game.IsShown("Destination")));
        game.Frames();
        Assert.Equal(0, Vector3.Distance(game.Player.Transform.Position + Space.Up * 3, CrownPlace), 0.01);

        // The reach of the destination lies between 2.8 and 3.2 units sideways. Being 20 units up
        // does not prevent the delivery, so height is not held against the carrier. Taking the
        // crown gave 400, and delivering it adds 2000.
        game.Player.MoveTo(destination + new Vector3(3.2f, 1, 0));
        game.Frames(2);
        Assert.Equal(400, PlayerScore);
        game.Player.MoveTo(destination + new Vector3(2.8f, 20, 0));
        game.Frames(2);
        Assert.Equal((2400, 1, 1), (PlayerScore, LevelTaskData.SeizeKingCupTimes, LevelTaskData.CompleteKingCupTimes));
        Assert.Equal((false, true), (Crown.trigger.IsActive, Crown.preKingCup.IsActive));
    }

    [Fact]
    public void ItIsRammedOffItsCarrierAndFallsWhereTheNextIsWrecked()
    {
        Start(Kingdom);
        var rival = game.Rivals[0];
        Take(rival);
        Assert.Equal(1, GameData.getScoreNumber(rival.DriverName));

        // The carrier stands nine units ahead of the player and gets half a second to settle, so
        // the ram starts from rest.
        rival.MoveTo(new(-20, 0.3f, -5));
        game.Player.MoveTo(new(-20, 0.3f, -14));
        game.Seconds(0.5f);
        game.Player.Launch(70);
        game.Until(() => Crown.owner == game.Player.Object, 2);

        game.Seconds(2);
        game.Player.Wreck();
        Assert.Null(Crown.carName);
        // The ray goes down from the crown and sees only the scene's layer, so no car can pass for
        // the ground. The crown must hang 0.3 above it.
        Assert.True(Physics.CastRay(CrownPlace, -Space.Up, 1, out var ground, Layers.Mask(GlobalManager.getSceneLayer())));
        Assert.Equal(0.3, ground.Distance, 0.01);

        // The last carrier and the rammed rival are moved away, so that neither picks the crown up
        // before the next rival does.
        game.Player.MoveTo(new(20, 1, 0));
        rival.MoveTo(new(-20, 1, 30));
        game.Frames(3);
        Take(game.Rivals[1]);
    }

    [Fact]
    public void TheWaterKillsTheCarrierHoldsTheCameraAndGivesTheCrownBack()
    {
        StartOnTheIsland();
        Take(game.Player);
        game.Player.MoveTo(InTheWater + Space.Up);
        game.Frames();
        Assert.True(game.Player.IsAlive);

        game.Player.MoveTo(InTheWater);
        game.Frames();
        var camera = Camera.Main!.Require<CarCameras>();
        Assert.Equal((false, true, 1), (game.Player.IsAlive, camera.mFixed, GameData.DeadCount));
        Assert.Contains(Points, IsCrownAt);

        game.Until(() => game.Player.IsAlive);
        game.Seconds(1);
        // The camera is free again after the return, and the one death has not been counted twice.
        Assert.Equal((false, 1), (camera.mFixed, GameData.DeadCount));

        game.Until(() => Crown.trigger.IsActive);
        // This time the crown has no carrier and enters the water alone, and it must come back to
        // a point all the same.
        Crown.trigger.Transform.Position = InTheWater;
        game.Frames();
        Assert.Contains(Points, IsCrownAt);
    }

    [Fact]
    public void ACarThatFallsOutOfTheArenaIsPutBackUnharmed()
    {
        Start(Combat);
        var rival = game.Rivals[0];
        var start = rival.Transform.Position;
        rival.MoveTo(new(0, -5, 0));
        game.Frames(2);

        // Only the plan distance is compared, as the car may come back at a different height.
        Assert.Equal(0, Vector2.Distance(start.Plan(), rival.Transform.Position.Plan()), 0.5);
        Assert.Equal(rival.mFullLife, rival.mLife);
    }

    static bool IsCrownAt(Vector3 point) => Vector3.Distance(point, CrownPlace) < 0.001f;

    /// <returns>The time at which the arena opened.</returns>
    double StartOnTheIsland()
    {
        game.StartMatch(Island);
        // Read before the rivals are parked, so that whatever time the parking takes counts
        // towards the crown's ten seconds.
        var opened = Clock.Time;
        game.ParkRivals();
        return opened;
    }

    void Take(GameCarFightData car)
    {
        // Until KingCup has an instance the comparison with true gives false, so the wait simply
        // goes on, for up to 15 seconds.
        game.Until(() => KingCup.INSTANCE?.trigger.IsActive == true, 15);
        car.MoveTo(CrownPlace);
        game.Until(() => Crown.owner == car.Object, 1);
    }
}
