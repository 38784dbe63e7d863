/*
 * Forwards each frame's update to the current state, which moves the camera only once setTarget
 * and setCamera have both supplied a transform.
 */
namespace RustbowlRally.Game;

/// <summary>Runs the chase camera's current way of following.</summary>
public sealed class CarCameraFSM
{
    readonly CarCameraState mLookForward = new CarCameraStateLookForward();
    readonly CarCameras mCarCameras;
    CarCameraState? mCurrentState;

    public CarCameraFSM(CarCameras carCameras)
    {
        mCarCameras = carCameras;
        // Enters the state while both of its transforms are still null, so its enter must not rely
        // on them.
        ChangeState(mLookForward);
    }

    public void ChangeState(CarCameraState? state)
    {
        mCurrentState?.exit(mCarCameras);
        mCurrentState = state;
        mCurrentState?.enter(mCarCameras);
    }

    public void update() => mCurrentState?.excute(mCarCameras);

    public void changeView() => mLookForward.changeView();

    public void setTarget(Transform target) => mLookForward.mTargetTransform = target;

    public void setCamera(Transform camera) => mLookForward.mCameraTransform = camera;
}
