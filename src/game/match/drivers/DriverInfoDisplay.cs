namespace RustbowlRally.Game;

/// <summary>Keeps a driver's name over the car, turned to the viewer.</summary>
public sealed class DriverInfoDisplay : Component
{
    /// <summary>Metres from a roof to the name, with room for a duel's life bar between.</summary>
    const float RoofClearance = 0.95f;

    public Transform? mFollowingObject;

    /// <summary>In metres.</summary>
    public float mOffsetY = 2;

    public void SetFollowingObject(Transform followed) => mFollowingObject = followed;
    public void SetOffsetY(float offset) => mOffsetY = offset;
    public float GetOffsetY() => mOffsetY;
    public void SetLabelScale(float scale) => Transform.LocalScale = new(scale);

    /// <summary>Shrinks the name to nothing. It takes a new scale to bring it back.</summary>
    public void SetInVisible() => SetLabelScale(0);

    // A bus or a van would swallow its name at the usual height.
    protected override void OnFirstFrame()
    {
        if (mFollowingObject?.Object.Child(CarBasicProperties.HullName)?.Get<BoxCollider>() is { } hull)
            mOffsetY = MathF.Max(mOffsetY, hull.Centre.Y + hull.Size.Y / 2 + RoofClearance);
    }

    protected override void OnFrame()
    {
        if (mFollowingObject is not null && Camera.Main is { } camera)
            (Transform.Position, Transform.Rotation) = (mFollowingObject.Position + Space.Up * mOffsetY, camera.Transform.Rotation);
    }
}
