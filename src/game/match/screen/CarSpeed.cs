namespace RustbowlRally.Game;

/// <summary>Writes the speed of the player's car into its object's label, ten times a second.</summary>
public sealed class CarSpeed : Component
{
    const float mTime = 0.1f;

    RigidBody? mRigidbody;
    float mTimer;

    /// <summary>The figure on show.</summary>
    public int Kmh { get; private set; }

    public void setCar(SceneObject? car) => mRigidbody = car.Exists() ? car.Get<RigidBody>() : mRigidbody;

    protected override void OnFrame()
    {
        mTimer += Clock.Delta;
        if (mTimer < mTime)
            return;
        mTimer = 0;
        if (!mRigidbody.Exists())
        {
            setCar(PlayerCar.Find());
            return;
        }
        Kmh = (int)MathF.Round(mRigidbody.Velocity.Length() * DocumentData.DriftVelocityMS_TO_KMH_Factor);
        Require<Label>().Text = StringUtils.GetCachedString(Kmh);
    }
}
