/*
 * Checks that the chase camera keeps the player's car steady and visible while driving, after
 * hits, against walls, ahead of a tall car and through a respawn. The tests on the open plain use
 * Fight, and those that need real walls or a level's bus start a match through GameRun. Each lets
 * frames pass and then compares the camera's position, viewport or field of view with a value
 * taken earlier or with the car.
 */
namespace RustbowlRally.Tests;

public class ChaseCameraTests
{
    [Fact]
    public void TheCarStaysStillInThePictureAndTheWorldGoesBySmoothly()
    {
        using var fight = new Fight();
        var (camera, car) = (Camera.Main!, fight.Player.Transform);
        fight.Run.Hold(Control.Throttle);
        fight.Run.Hold(Control.Left);
        fight.Run.Seconds(8);

        // Round and round, so through north too. Fifty steps under sixty frames would show as uneven strides.
        List<(Vector3 Eye, Vector3 Car)> frames = [];
        for (var i = 0; i < 400; i++)
        {
            fight.Run.Frames();
            // Both values are read after the same frame, so the car's place in the picture belongs
            // to that camera position.
            frames.Add((camera.Transform.Position, camera.ToViewport(car.Position)));
        }
        // 400 positions give 399 strides, and the longest may exceed the shortest by 3 percent at
        // most.
        var strides = frames.Zip(frames.Skip(1), (a, b) => Vector3.Distance(a.Eye, b.Eye)).ToList();
        Assert.InRange(strides.Max() / strides.Min(), 1, 1.03f);
        Assert.All(frames, frame => Assert.True(Vector3.Distance(frame.Car, frames[0].Car) < 0.005f));
        Assert.Equal(0.5, frames[0].Car.X, 0.01);
        Assert.InRange(Vector2.Distance(camera.Transform.Position.Plan(), car.Position.Plan()), 5, 8);
    }

    [Theory]
    [InlineData(60, false)]
    [InlineData(90, true)]
    public void OnlyAHardHitShakesThePictureAndItSettlesAgain(float kmh, bool shakes)
    {
        using var fight = new Fight();
        fight.Rival(0, 12);
        fight.Ram(fight.Player, kmh);
        List<float> shifts = [];
        for (var i = 0; i < 15; i++)
        {
            // Ram returns once the cars have met, so these 15 frames cover the time just after the
            // blow.
            fight.Run.Frames();
            shifts.Add(Camera.Main!.Viewport.X);
        }
        // A hard hit must move the picture past 0.01 to both sides; a lighter one must pass it on
        // neither.
        Assert.Equal((shakes, shakes), (shifts.Min() < -0.01f, shifts.Max() > 0.01f));
        Assert.Equal(Rect.Whole, Camera.Main!.Viewport);
    }

    [Fact]
    public void BackingUpToAWallLeavesTheCarInSightAndTheViewComesBackAfterwards()
    {
        const int InTheRustbowl = 2;
        using var game = new GameRun();
        game.StartMatch(InTheRustbowl).ParkRivals();
        var (camera, car) = (Camera.Main!, game.Player.Transform);
        // Measured before the car moves, as the reference for the shortened view and for its
        // return.
        var open = (Distance: Vector3.Distance(camera.Transform.Position, car.Position), camera.FieldOfView);

        game.Hold(Control.Brake);
        game.Seconds(6);
        var sight = camera.Transform.Position - car.Position;
        Assert.InRange(sight.Plan().Length(), 1, open.Distance / 2);
        // A ray from the car to the camera must meet no wall, or the car would be hidden behind
        // it.
        Assert.False(Physics.CastRay(car.Position, sight, sight.Length(), out _, Layers.Mask(GlobalManager.getWallLayer())));
        Assert.InRange(camera.ToViewport(car.Position).Y, 0.05f, 0.5f);

        game.Hold(Control.Brake, false);
        game.Hold(Control.Throttle);
        game.Seconds(4);
        Assert.Equal(open.Distance, Vector3.Distance(camera.Transform.Position, car.Position), 0.05);
        Assert.Equal(open.FieldOfView, camera.FieldOfView, 0.1);
    }

    [Fact]
    public void TheCameraRisesOverABusOnTheCarsTail()
    {
        const int DuelWithABus = 23;
        using var game = new GameRun();
        var (bus, car) = (game.StartMatch(DuelWithABus).ParkRivals().Rivals[0], game.Player.Transform);
        // The offset is in the car's own space, so the bus stands 6 units behind it with the same
        // heading, wherever the level has put the player.
        bus.MoveTo(car.ToWorldPoint(new(0, 0.3f, -6)), car.EulerAngles.Y);
        game.Seconds(1);
        Assert.True(Camera.Main!.Transform.Position.Y > bus.Object.Child("Body")!.Require<MeshRenderer>().Bounds.Max.Y + 1);
    }

    [Fact]
    public void AFrozenCameraFollowsAgainOnceTheCarIsBack()
    {
        using var fight = new Fight();
        var camera = Camera.Main!.Require<CarCameras>();
        var frozenAt = camera.Transform.Position;
        camera.mFixed = true;
        fight.Player.StandAt(new(80, 0, 0)).Fire(WeaponType.ExplosionSelf);
        // The car returns between 2.9 and 3.1 seconds after its destruction, so the camera is
        // checked on either side of that moment.
        fight.Run.Seconds(2.9f);
        Assert.Equal(frozenAt, camera.Transform.Position);
        fight.Run.Seconds(0.2f);
        // The camera keeps its distance from the car, so its x may differ from 80 by up to that
        // distance.
        Assert.Equal(80, camera.Transform.Position.X, (double)camera.distance);
    }
}
