namespace RustbowlRally.Game;

/// <summary>Keeps its widget on the screen over an object of the 3D world, and smaller the farther away that is.</summary>
public sealed class Lumo3DWidget : Component
{
    const float mCameraNear = 5, mCameraFar = 80, mFactor = 0.9f;

    public Transform? mFollowingObject;
    public float mOffsetY = 2;

    Camera? m3DCamera;
    WidgetCamera? m2DCamera;

    public void SetFollowingObject(Transform followed) => mFollowingObject = followed;

    public void SetOffsetY(float offset) => mOffsetY = offset;

    /// <summary>The point of the interface that lies over a point of the world.</summary>
    public Vector3 TransPos(Vector3 position) => m3DCamera.Exists() && m2DCamera.Exists()
        ? WidgetCamera.ToWorld(m3DCamera.ToViewport(position).AsVector2() * new Vector2(App.ScreenSize.Width, App.ScreenSize.Height))
        : Vector3.Zero;

    protected override void OnFirstFrame() =>
        (m3DCamera, m2DCamera) = (Camera.Main, SceneObject.Find("UI")?.Child("Camera")?.Get<WidgetCamera>());

    protected override void OnFrame()
    {
        if (mFollowingObject is not { } followed || !followed.Object.Exists())
            return;
        var point = followed.Position + Space.Up * mOffsetY;
        (Transform.Position, Transform.Rotation) = (TransPos(point), Quaternion.Identity);
        if (!m3DCamera.Exists())
            return;
        var nearness = Maths.Fraction(mCameraFar, mCameraNear, Vector3.Distance(followed.Position, m3DCamera.Transform.Position));
        // What is behind the camera would be marked on the wrong side of the screen.
        Transform.LocalScale = new(m3DCamera.ToViewport(point).Z > 0 ? mFactor * nearness : 0);
    }
}
