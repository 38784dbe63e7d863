namespace RustbowlRally.Engine;

/// <summary>The helping hands that keep a car pointing the right way and the right way up. Each gives a change of spin per second.</summary>
static class Stability
{
    /// <summary>The share of the unwanted turning that ESP takes out each second, and the most that it can, in rad/s².</summary>
    const float EspResponse = 10, EspStrength = 6;

    /// <summary>ESP also helps a car into a turn, up to this share of what the steering asks for.</summary>
    const float LeastTurn = 0.85f;

    /// <summary>Between these slide angles, in radians, the tail meets a cushion: it swings out freely but not right round.</summary>
    const float CushionBegins = 0.45f, CushionFull = 1.1f;

    const float CushionResponse = 7;

    /// <summary>The handbrake's flick in rad/s², which lets a long car throw its tail as a short one does, until it turns this fast.</summary>
    const float FlickStrength = 4.5f, FlickRate = 2.4f;

    /// <summary>Towards upright, in rad/s² for a car on its side, and the share of its tumbling that it loses each second.</summary>
    const float Righting = 9, TumbleDamping = 3.5f;

    /// <param name="steeredRate">The rate of turn that the steering asks for, in radians a second.</param>
    public static float Esp(float turnRate, float steeredRate)
    {
        var least = steeredRate * LeastTurn;
        var excess = turnRate - Math.Clamp(turnRate, MathF.Min(least, steeredRate), MathF.Max(least, steeredRate));
        return Math.Clamp(-excess * EspResponse, -EspStrength, EspStrength);
    }

    public static float Flick(float turnRate, float steer, float slide) =>
        steer * FlickStrength
        * Maths.Fraction(FlickRate, FlickRate / 2, MathF.Abs(turnRate))
        * Maths.Fraction(CushionFull, CushionBegins, MathF.Abs(slide));

    public static float Cushion(float turnRate, float slide) =>
        turnRate * slide < 0 ? -turnRate * CushionResponse * Maths.Smooth(CushionBegins, CushionFull, MathF.Abs(slide)) : 0;

    /// <summary>For a car with wheels off the ground. One that is well over on its roof is beyond help.</summary>
    public static Vector3 Level(Vector3 up, Vector3 wantedUp, Vector3 spin)
    {
        var tumbling = spin - up * Vector3.Dot(spin, up);
        return (Vector3.Cross(up, wantedUp) * Righting - tumbling * TumbleDamping) * Maths.Fraction(-0.8f, -0.3f, Vector3.Dot(up, wantedUp));
    }
}
