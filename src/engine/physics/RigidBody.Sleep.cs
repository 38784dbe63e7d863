namespace RustbowlRally.Engine;

public sealed partial class RigidBody
{
    /// <summary>A body is still while it moves and turns slower than this, in metres and radians a second.</summary>
    const float StillSpeed = 0.2f;

    const int StillStepsToSleep = 25;

    int stillSteps;

    /// <summary>It has lain still for a while, so it costs nothing and counts as static until something disturbs it.</summary>
    internal bool IsAsleep => stillSteps >= StillStepsToSleep;

    /// <summary>It moved in the last step, or has been pushed or placed since.</summary>
    internal bool IsStirring => stillSteps == 0;

    internal void Wake() => stillSteps = Math.Min(stillSteps, 1);

    /// <summary>Only what lies under its own weight sleeps: a car is held up by forces, and a weightless body drifts on for ever.</summary>
    void CountStillness()
    {
        var isStill = HasGravity && !IsHull && MathF.Max(velocity.Length(), angularVelocity.Length()) < StillSpeed;
        stillSteps = isStill ? stillSteps + 1 : 0;
        if (IsAsleep)
            Solved.Velocity = Solved.AngularVelocity = velocity = angularVelocity = default;
    }
}
