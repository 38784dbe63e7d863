namespace RustbowlRally.Engine;

/// <summary>Turns the driver's input, which from a keyboard is all or nothing, into an angle of the front wheels.</summary>
sealed class Steering
{
    /// <summary>The tightest circle of the rear axle: metres, and what each metre of wheelbase adds.</summary>
    const float LockRadius = 2.4f, LockRadiusPerWheelbase = 0.6f;

    /// <summary>The sideways acceleration that full steering asks for, in m/s². It is a little more than the tyres have.</summary>
    const float Cornering = 2.05f * Physics.Gravity;

    /// <summary>Extra lock for the front tyres' slip, in radians, with and without assistance.</summary>
    const float AssistedSlack = 0.035f, UnassistedSlack = 0.12f;

    /// <summary>
    /// Where speed has narrowed the lock, part steering is scaled up by as much as this. A driver who steers by the bearing
    /// of a point would otherwise run wide of it.
    /// </summary>
    const float MostGain = 2.2f;

    /// <summary>In locks a second, away from the centre and back to it.</summary>
    const float TurnRate = 5.5f, ReturnRate = 9;

    /// <summary>Assistance, or opposite lock, points the wheels along a slide once it is wider than this many radians.</summary>
    const float SlideAllowed = 0.16f;

    const float WidestAngle = 45 * Space.Radians;

    float amount;

    /// <summary>In radians, positive to the right.</summary>
    public float Angle { get; private set; }

    /// <summary>One over the radius of the turn that the driver asks for.</summary>
    public float Curvature { get; private set; }

    /// <param name="slide"><see cref="CarDynamics.Slide"/>, in radians.</param>
    public void Step(in DriverInput input, float wheelbase, float speed, float slide, float seconds)
    {
        var tightest = 1 / (LockRadius + LockRadiusPerWheelbase * wheelbase);
        var usable = MathF.Min(tightest, Cornering / MathF.Max(speed * speed, 1));
        var wanted = Math.Clamp(input.Steer * MathF.Min(MostGain, tightest / usable), -1, 1);
        amount = Maths.MoveTowards(amount, wanted, ((wanted - amount) * amount < 0 ? ReturnRate : TurnRate) * seconds);

        Curvature = amount * usable;
        var slack = (input.Assisted ? AssistedSlack : UnassistedSlack) * (1 - usable / tightest);
        var isFeedingTheSlide = slide * amount < 0;
        var following = isFeedingTheSlide ? 0 : input.Assisted ? 1 : MathF.Abs(amount);
        var counter = (slide - Math.Clamp(slide, -SlideAllowed, SlideAllowed)) * following;
        Angle = Math.Clamp(MathF.Atan(wheelbase * Curvature) + amount * slack + counter, -WidestAngle, WidestAngle);
    }
}
