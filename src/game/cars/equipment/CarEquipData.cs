/*
 * Holds only values, which Fit.Table fills and the Equip methods read. In a pose the three rows
 * are local position, Euler angles and scale; in a saw's collider entry the first two are centre
 * and size, and the third goes unread.
 */
namespace RustbowlRally.Game;

/// <summary>One car model's mount table: where each piece of equipment sits under the car's weapon container.</summary>
public sealed class CarEquipData
{
    /// <summary>
    /// Names of a saw's parts, looked up when it is mounted, so they must match the names in its
    /// template.
    /// </summary>
    public const string SawTrigger = "trigger";
    public const string SawWing = "wing";
    public const string DoubleWingSaw2DoubleWingTrigger = "doubleWingTrigger";
    public const string DoubleWingSaw2LeftWing = "leftWing";
    public const string DoubleWingSaw2RightWing = "rightWing";

    public required DoubleWingSaw2 doubleWingSaw2 { get; init; }
    public required Matrix3x3 bounceForward2 { get; init; }
    public required Matrix3x3 bumper2 { get; init; }
    public required NormalSaw bigSaw { get; init; }
    public required Matrix3x3 spike { get; init; }
    public required DoubleWingSaw2 doubleWingSaw { get; init; }
    public required Matrix3x3 fall { get; init; }
    public required Matrix3x3 shovelBumper { get; init; }
    public required NormalSaw smallSaw { get; init; }
    public required Matrix3x3 thickBumper { get; init; }
    public required Matrix3x3 thickNail { get; init; }
    public required Matrix3x3 bounceForward { get; init; }
    public required Matrix3x3 bounceUp { get; init; }
}
