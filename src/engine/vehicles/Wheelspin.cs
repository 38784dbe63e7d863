namespace RustbowlRally.Engine;

/// <summary>
/// A car that pushes hard against something and gets nowhere spins its wheels, and slews round. Without that, two cars
/// that meet nose to nose stay locked together, and one that has run square into a wall cannot be steered off it.
/// </summary>
sealed class Wheelspin
{
    /// <summary>The car is held when it is slower than this, drives harder than that in m/s², and gains less than that share of it.</summary>
    const float HeldSpeed = 3, HardDrive = 4, LeastGain = 0.4f;

    /// <summary>In seconds: until the tyres begin to let go, and until they have.</summary>
    const float Begins = 0.1f, Full = 0.3f;

    /// <summary>The share of their sideways grip that is left to spinning tyres.</summary>
    const float SpinningGrip = 0.08f;

    /// <summary>The slew at full lock in rad/s, its share with the wheel straight, and how fast it is reached, per second.</summary>
    const float SlewRate = 1.3f, TorqueSteer = 0.6f, SlewResponse = 12;

    float lastSpeed, heldSeconds;

    /// <summary>From 0 to 1.</summary>
    public float Amount => Maths.Fraction(Begins, Full, heldSeconds);

    public float SidewaysGrip => float.Lerp(1, SpinningGrip, Amount);

    public void Step(float drive, float forwardSpeed, float seconds)
    {
        var isHeld = forwardSpeed < HeldSpeed && drive > HardDrive && forwardSpeed - lastSpeed < LeastGain * drive * seconds;
        (heldSeconds, lastSpeed) = (Maths.MoveTowards(heldSeconds, isHeld ? Full : 0, seconds), forwardSpeed);
    }

    /// <summary>The change of the rate of turn, per second.</summary>
    public float Slew(float turnRate, float steer) =>
        (SlewRate * (steer + TorqueSteer * (1 - MathF.Abs(steer))) - turnRate) * SlewResponse * Amount;
}
