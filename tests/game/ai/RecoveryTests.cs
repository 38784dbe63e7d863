/*
 * Checks how a computer-driven car gets free when it stands still, lies on its roof, crawls or
 * faces the wrong way. Each test makes its own Drill, pins or overturns the car, and then lets
 * frames run until the recovery shows in its state, position or clock time. WedgeUntil serves the
 * tests where backing up must fail too.
 */
namespace RustbowlRally.Tests;

public sealed class RecoveryTests
{
    [Fact]
    public void AStandingCarBacksUpAndGoesOnWithWhatItWasDoing()
    {
        using var drill = new Drill();
        drill.Attack();
        drill.Hold(100, 60, kmh: 0, seconds: 1.05f);
        Assert.IsType<StateBack>(drill.State);
        Assert.Equal(1.45, drill.Await<StateAttack>(2), 0.1);
        // The car was held at z = 60, so it must have backed up by 4 to 10 units.
        Assert.InRange(drill.Place.Z, 50, 56);
    }

    [Fact]
    public void ACarThatCannotBackUpEitherIsLiftedOnce()
    {
        using var drill = new Drill();

        // Having given up a target behind it, it has no state to return to.
        drill.Attack();
        drill.Hold(0, 0, kmh: 0, yaw: 225, seconds: 0.9f);
        WedgeUntil(drill, () => drill.Place.Y > 2, 0.3f);
        // Five more frames show that the height stays near 3 and is not added to by a second lift.
        drill.Run.Frames(5);
        Assert.IsType<StateBack>(drill.State);
        Assert.InRange(drill.Place.Y, 2.5f, 3.5f);
    }

    [Theory]
    [InlineData(Mode.Mode_Combat, 1)]
    [InlineData(Mode.Mode_Race, 2.5)]
    public void ACarOnItsRoofIsSetUpright(int mode, double seconds)
    {
        using var drill = new Drill(mode);
        drill.Driver.stop();
        (drill.Car.Transform.Position, drill.Car.Transform.EulerAngles) = (new(0, 1.6f, 30), new(0, 70, 180));
        drill.Run.Seconds(2);
        drill.Driver.resume();

        // The clock starts after resume, so the two seconds spent lying still do not count towards
        // the expected time.
        var start = Clock.Time;
        drill.Run.Until(() => drill.Car.Transform.Up.Y > 0.99f);
        Assert.Equal(seconds, Clock.Time - start, 0.1);
        Assert.Equal(70, drill.Car.Transform.EulerAngles.Y, 3f);
        Assert.InRange(drill.Place.Y, 3, 5.5f);
    }

    [Fact]
    public void TenSecondsAtAStandstillEndAtTheRespawnPose()
    {
        using var drill = new Drill();
        var home = new Vector3(-40, 0.5f, -40);
        drill.Car.setCarOriginalPR(home, Quaternion.Identity);
        var start = Clock.Time;
        WedgeUntil(drill, () => Vector3.Distance(drill.Place, home) < 1, 11);
        Assert.Equal(10, Clock.Time - start, 0.1);
    }

    [Theory]
    [InlineData(0, 180, 3)]
    [InlineData(20, 180, 5)]
    [InlineData(50, 45, 3)]
    public void ARacerThatStandsCrawlsOrGoesTheWrongWayIsPutOnItsNextPoint(float kmh, float yaw, float seconds)
    {
        using var drill = new Drill(Mode.Mode_Race);
        drill.Hold(0, 95, kmh: 50);

        // The route runs on from the second point towards -z, so facing that way is the right way.
        drill.Hold(50, 60, kmh, yaw, seconds - 0.1f);
        // A tenth of a second before the limit the car must still be where it was held, which
        // proves that the move does not come early.
        Assert.True(drill.Place.X < 55);
        for (var frames = 0; frames < 12 && drill.Place.X < 55; frames++)
            drill.Hold(50, 60, kmh, yaw);
        Near.Equal(Drill.Route[1], drill.Place, 0.5f);
        Assert.Equal(180, drill.Car.Transform.EulerAngles.Y, 1f);
    }

    [Fact]
    public void ARacerLapsItsRouteAndARespawnDoesNotSendItBackToTheStart()
    {
        using var drill = new Drill(Mode.Mode_Race, corners: 90);
        drill.Player.StandAt(new(-100, 0, 0));
        drill.Run.Until(() => drill.Place.X > 40, 20);
        drill.Car.Wreck();
        // The corners are taken from the second one round to the first, so a car sent back to the
        // start by its respawn would run out of time.
        foreach (var point in (Vector3[])[.. Drill.Route[1..], Drill.Route[0]])
            drill.Run.Until(() => Vector3.Distance(drill.Place, point) < 10.5f, 12);
    }

    /// <summary>Takes the car's speed away on every frame, as something that it is wedged in would.</summary>
    static void WedgeUntil(Drill drill, Func<bool> condition, float seconds) => drill.Run.Until(() =>
    {
        // The speed is removed inside the condition because that is evaluated again as the run
        // advances.
        drill.Car.StopCarImmediately();
        return condition();
    }, seconds);
}
