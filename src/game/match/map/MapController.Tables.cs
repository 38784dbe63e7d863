namespace RustbowlRally.Game;

public sealed partial class MapController
{
    /// <summary>Map units to a metre along x and z, by arena. A negative scale turns the map by half a turn.</summary>
    public static readonly Vector2[] UI_MAP_SCALE = [new(0.9f, 0.9f), new(-0.7f, -0.7f), new(1, 1), new(1.1f, 1), new(0.85f, 0.85f)];

    /// <summary>From the arena's origin to the middle of its map picture, in map units.</summary>
    public static readonly Vector2[] UI_MAP_ADJUST = [new(-60, -10), new(10, -15), new(-30, -30), new(33, -5), new(-20, -70)];

    /// <summary>The player's arrow is turned by the angle plus the factor times the car's yaw.</summary>
    public static readonly float[] UI_ADJUSTANGLE = [190, 0, 190, 190, 190], UI_ADJUSTFACTOR = [-1, -1, -1, -1, -1];
}
