namespace RustbowlRally.Game;

/// <summary>The chase camera: after every frame it takes its place behind the car that it was given.</summary>
public sealed class CarCameras : Component
{
    /// <summary>Only the first is ever selected. In any other the camera stands still.</summary>
    public enum Cameras { SmoothLookAt, MouseOrbit, FixedTo, Map }

    public Cameras mycamera;
    public Transform? target;

    /// <summary>Metres behind the car, measured level.</summary>
    public float distance = 10;

    /// <summary>Metres above the car.</summary>
    public float height = 2;

    /// <summary>Degrees from the car's heading.</summary>
    public float yawAngle;

    /// <summary>Not an angle: the height of the point looked at, in metres above the camera's own.</summary>
    public float pitchAngle = -2.5f;

    public float rotationDamping = 3;
    public float heightDamping = 2;

    /// <summary>While set the camera stays where it is.</summary>
    public bool mFixed;

    CarDamage? mCarDamage;
    CarCameraFSM? mCarCameraFSM;

    public void setTarget(Transform target)
    {
        this.target = target;
        mCarCameraFSM ??= new(this);
        mCarCameraFSM.setTarget(target);
        mCarCameraFSM.setCamera(Transform);
        if (mCarDamage.Exists())
            return;
        mCarDamage = target.Object.Get<CarDamage>();
        mCarDamage?.setCarCameras(this);
    }

    public void changeView() => mCarCameraFSM?.changeView();

    public void setFixed(bool cameraFixed) => mFixed = cameraFixed;

    public CarCameraFSM? getCarCameraFSM() => mCarCameraFSM;

    protected override void OnAfterFrame()
    {
        if (mycamera == Cameras.SmoothLookAt && !mFixed)
            mCarCameraFSM?.update();
    }
}
