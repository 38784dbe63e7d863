namespace RustbowlRally.Game;

/// <summary>The touch screen has no handbrake: the brake and full lock at speed pull it for a moment.</summary>
public sealed class DriftController
{
    /// <summary>The longest drift, in seconds.</summary>
    const float mDuration = 1.5f;

    const float NotDrifting = 1.6f;

    float mTimer = NotDrifting;
    int mSteerInput;

    /// <summary>The throttle was pressed since the last drift began.</summary>
    bool mLastIsThrottle;

    /// <param name="vel">The squared speed, in (m/s)².</param>
    public bool ShouldDrift(float vel, float deltaTime, float steerInput, float brakeInput, float throttle)
    {
        mLastIsThrottle |= throttle > 0;
        if (vel * DocumentData.DriftSqrVelocityMS_TO_KMH_Factor < DocumentData.DriftVelocitySqr)
            return EndDrift();
        if (brakeInput <= 0)
            return false;

        var direction = (int)steerInput;
        if (direction != 0 && direction != mSteerInput && mTimer >= mDuration && mLastIsThrottle)
            (mSteerInput, mTimer) = (direction, 0);
        if (direction != mSteerInput)
            return EndDrift();
        if (mTimer >= mDuration)
            return false;
        mLastIsThrottle = false;
        mTimer += deltaTime;
        return true;
    }

    bool EndDrift()
    {
        (mSteerInput, mTimer) = (0, NotDrifting);
        return false;
    }
}
