/*
 * Works from the camera's present pose each frame, closing part of the gap in yaw and height while
 * the level distance is set outright.
 */
namespace RustbowlRally.Game;

/// <summary>Trails the car at a fixed distance, and swings round after its heading.</summary>
public sealed class CarCameraStateLookForward : CarCameraState
{
    const float SwingRate = 0.7f;

    public override void excute(CarCameras carCameras)
    {
        if (mCameraTransform is not { } camera || mTargetTransform is not { } car)
            return;
        var yaw = camera.EulerAngles.Y;
        // The clamp keeps a long frame from swinging past the wanted yaw.
        var swing = Maths.Clamp01(Clock.Delta * carCameras.rotationDamping * SwingRate);
        yaw += Space.DeltaAngle(yaw, car.EulerAngles.Y + carCameras.yawAngle) * swing;

        // With heightDamping at 100, a frame of 0.01 s or longer gives 1, so the height snaps.
        var rise = Maths.Clamp01(Clock.Delta * carCameras.heightDamping);
        var height = float.Lerp(camera.Position.Y, car.Position.Y + carCameras.height, rise);
        var behind = car.Position - Space.Euler(0, yaw, 0).Rotate(Space.Forward) * carCameras.distance;

        camera.Position = behind with { Y = height };
        camera.LookAt(car.Position + Space.Up * (carCameras.height + carCameras.pitchAngle));
    }
}
