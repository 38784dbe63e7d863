namespace RustbowlRally.Content;

/// <summary>Directions on the ground plan, in degrees clockwise from the z axis, as a yaw is.</summary>
public static class Bearing
{
    public static Vector2 Direction(float degrees) => Outline.Spoke(90 - degrees);

    /// <summary>From -180 to 180.</summary>
    public static float Of(Vector2 direction) => MathF.Atan2(direction.X, direction.Y) * Space.Degrees;
}
