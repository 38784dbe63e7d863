namespace RustbowlRally.Game;

/// <summary>One way for the camera to follow the car.</summary>
public abstract class CarCameraState
{
    const float changeViewTime = 0.4f;

    public Transform? mCameraTransform, mTargetTransform;

    float changeViewTimer;
    bool changeViewFinish = true;

    public abstract void excute(CarCameras carCameras);

    public virtual void enter(CarCameras carCameras) => (changeViewTimer, changeViewFinish) = (0, true);

    public virtual void exit(CarCameras carCameras) { }

    public void changeView() => (changeViewTimer, changeViewFinish) = (0, false);

    /// <summary>Counts this frame towards a change of view, and tells whether the change is over.</summary>
    public bool checkChangeViewFinish()
    {
        if (!changeViewFinish)
            changeViewTimer += Clock.Delta;
        return changeViewFinish |= changeViewTimer >= changeViewTime;
    }
}
