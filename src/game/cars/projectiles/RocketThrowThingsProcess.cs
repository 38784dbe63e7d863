namespace RustbowlRally.Game;

/// <summary>Puts a fast rocket back in front of a wall, or the ground, that it has jumped through within one physics step.</summary>
public sealed class RocketThrowThingsProcess(SceneObject rocket)
{
    /// <summary>The share of its half-size by which the rocket is left inside the wall, so that the next step finds the touch.</summary>
    const float mSkinWidth = 0.1f;

    readonly RigidBody mRigidbody = rocket.Require<RigidBody>();
    readonly Collider mCollider = rocket.Require<Collider>();
    readonly int mLayerMask = Layers.Mask(GlobalManager.getWallLayer(), GlobalManager.getSceneLayer());
    Vector3? mPreviousPosition;

    /// <summary>A new flight: the way from where the last one ended was not flown.</summary>
    public void Restart() => mPreviousPosition = null;

    public void update()
    {
        var extents = mCollider.Bounds.Extents;
        var minimumExtent = MathF.Min(extents.X, MathF.Min(extents.Y, extents.Z));
        var from = mPreviousPosition ?? mRigidbody.Position;
        var moved = mRigidbody.Position - from;
        if (moved.Length() > minimumExtent && Physics.CastRay(from, moved, moved.Length(), out var hit, mLayerMask))
            mRigidbody.Position = hit.Position - moved.Unit() * minimumExtent * (1 - mSkinWidth);
        mPreviousPosition = mRigidbody.Position;
    }
}
