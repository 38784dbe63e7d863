namespace RustbowlRally.Game;

public sealed partial class Weapons : Component
{
    /// <summary>The kinds of equipment and pick-up. These are not the catalogue's prop ids: <see cref="transfer(int)"/> converts.</summary>
    public enum WeaponType
    {
        None = 0,
        Spike = 1,
        SpikeBroken = 2,
        Sphere = 3,
        FalloutBall = 4,
        Bounce = 5,
        NO2 = 6,
        Rocket = 7,
        Invincible = 8,
        Bomb = 9,
        TrackRocket = 10,
        ThickNail = 11,
        ThickBumper = 12,
        ShovelBumper = 13,
        FrontShovelBumper = 14,
        SmallElectricSaw = 15,
        BigElectricSaw = 16,
        DoubleWingSaw = 17,
        ExplosionSelf = 18,
        SlowLight = 19,
        DoubleWingSaw2 = 20,
        BounceForward2 = 21,
        Bumper2 = 22,
    }

    /// <summary>The kind's prop id, or -1 when it has none.</summary>
    public static int transfer(WeaponType type) => type switch
    {
        WeaponType.Spike => 1,
        >= WeaponType.FalloutBall and <= WeaponType.Bumper2 => (int)type - 1,
        _ => -1,
    };

    /// <summary>The kind of a prop id; <see cref="WeaponType.None"/> for a number that is none.</summary>
    public static WeaponType transfer(int propType) => propType switch
    {
        1 => WeaponType.Spike,
        >= 2 and <= 21 => (WeaponType)(propType + 1),
        _ => WeaponType.None,
    };
}
