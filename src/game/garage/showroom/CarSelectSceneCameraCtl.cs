namespace RustbowlRally.Game;

/// <summary>Circles the car: under a drag, and slowly by itself when left alone. Angles are in degrees.</summary>
public sealed class CarSelectSceneCameraCtl : Component
{
    const float maxStillTime = 3.5f, camereSpeed = 10;
    const float DragGain = 0.05f, MostYawInAFrame = 7, WanderGain = 0.01f;

    public Transform? target, spotLight;
    public float xSpeed = 100, ySpeed = 100, yWanderSpeed = 100;
    public float yMinLimit = 1, yMaxLimit = 30;
    public bool needDamping = true;
    public float damping = 5;

    /// <summary>The camera's offset from the target in its own frame: now, in the pit lane and on the main screen.</summary>
    public Vector3 negDistance = new(0, 0, -5), GarbageNegDistance = new(1.8f, 0, -7), MainNegDistance = new(0, 0, -5);

    /// <summary>The yaw and the pitch that it is turning to.</summary>
    public float x, y;

    float stillTime;
    bool pressBeganOnWidget;

    public static float ClampAngle(float angle, float min, float max) => Math.Clamp(ClampAngle(angle), min, max);

    public static float ClampAngle(float angle) => angle < -360 ? angle + 360 : angle > 360 ? angle - 360 : angle;

    public void switchToMain() => negDistance = MainNegDistance;

    public void switchToProp() => negDistance = GarbageNegDistance;

    protected override void OnFirstFrame()
    {
        (Transform.Rotation, x, y) = (Quaternion.Identity, 0, 0);
        Transform.Position = target?.Position ?? Transform.Position;
    }

    protected override void OnAfterFrame()
    {
        if (target is null)
            return;
        if (IsDragged())
            FollowDrag();
        else if ((stillTime += Clock.Delta) >= maxStillTime)
            x = ClampAngle(x + yWanderSpeed * WanderGain);

        var rotation = Quaternion.Slerp(Transform.Rotation, Space.Euler(y, x, 0), Maths.Clamp01(Clock.Delta * camereSpeed));
        var position = target.Position + rotation.Rotate(negDistance);
        var share = needDamping ? Maths.Clamp01(Clock.Delta * damping) : 1;
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, rotation, share);
        Transform.Position = Vector3.Lerp(Transform.Position, position, share);
        updateSpotLightTrans(target.Position);
    }

    /// <summary>A press that began on a list or a dialog stays theirs, wherever it goes.</summary>
    bool IsDragged()
    {
        if (Input.Touches is not [{ Phase: not TouchPhase.Ended } touch, ..])
            return false;
        var onWidget = WidgetCamera.HitAt(touch.Position) is not null;
        if (touch.Phase == TouchPhase.Began)
            pressBeganOnWidget = onWidget;
        return !onWidget && !pressBeganOnWidget;
    }

    void FollowDrag()
    {
        if (stillTime <= 0)
        {
            x += Math.Clamp(Input.Axis("Mouse X") * xSpeed * DragGain, -MostYawInAFrame, MostYawInAFrame);
            y = ClampAngle(y - Input.Axis("Mouse Y") * ySpeed * DragGain, yMinLimit, yMaxLimit);
        }
        stillTime = 0;
    }

    void updateSpotLightTrans(Vector3 aim)
    {
        spotLight?.Position = Transform.Position;
        spotLight?.LookAt(aim);
    }
}
