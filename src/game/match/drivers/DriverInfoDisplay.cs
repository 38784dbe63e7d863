namespace RustbowlRally.Game;

/// <summary>Keeps a driver's name over the car, turned to the viewer.</summary>
public sealed class DriverInfoDisplay : Component
{
    public Transform? mFollowingObject;

    /// <summary>In metres.</summary>
    public float mOffsetY = 2;

    protected override void OnFrame()
    {
        if (mFollowingObject is not null && Camera.Main is { } camera)
            (Transform.Position, Transform.Rotation) = (mFollowingObject.Position + Space.Up * mOffsetY, camera.Transform.Rotation);
    }
}
