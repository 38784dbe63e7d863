/*
 * Holds the life and the mount of one piece. SetUp records the parent and local pose when the
 * component is created, and suffer adds up damage until it exceeds the life in mPropProperty.
 * KnockOff then sets the piece loose with a body of its own, and a routine hides it two seconds
 * later. Only init clears the damage and the destroy flag; reset calls it and also puts the piece
 * back on the recorded mount.
 */
namespace RustbowlRally.Game;

/// <summary>A piece of equipment or a pick-up prop on a car. Damage beyond its life knocks it off until the car respawns.</summary>
public sealed class Weapon : Component
{
    /// <summary>
    /// These numbers are what the player's chosen equipment is stored as, and Weapons.transfer
    /// turns them into a WeaponType, so changing one changes what a stored choice means.
    /// </summary>
    public const int CarDecorationType_None = -1;
    public const int CarDecorationType_Spike = 1;
    public const int CarDecorationType_Sphere = 2;
    public const int CarDecorationType_FalloutBall = 3;
    public const int CarDecotationType_Bounce = 4;
    public const int CarDecorationType_NO2 = 5;
    public const int CarDecorationType_Rocket = 6;
    public const int CarDecorationType_Invincible = 7;
    public const int CarDscorationType_Bomb = 8;
    public const int CarDecorationType_TrackRocket = 9;
    public const int CarDecorationType_ThickNail = 10;
    public const int CarDecoratonType_ThickBumper = 11;
    public const int CarDecorationType_ShovelBumper = 12;
    public const int CarDecorationType_FrontShovelBumper = 13;
    public const int CarDecorationType_SmallElectricSaw = 14;
    public const int CarDecorationType_BigElectricSaw = 15;
    public const int CarDecorationType_DoubleWingSaw = 16;
    public const int CarDecotationType_ExplosionSelf = 17;
    public const int CarDecorationType_SlowLight = 18;
    public const int CarDecorationType_DoubleWingSaw2 = 19;
    public const int CarDecorationType_BounceForward2 = 20;
    public const int CarDecorationType_Bumper2 = 21;

    const float LooseSeconds = 2;

    public WeaponType weaponType;

    float mSufferedDamage;
    Transform? mOriginalParent;
    Vector3 mOriginalLocalPosition;
    Quaternion mOriginalLocalRotation;

    /// <summary>It has been knocked off.</summary>
    public bool destroy { get; private set; }

    public PropProperties mPropProperty { get; private set; }

    public PropProperties getProperties() => mPropProperty;

    public bool isSaw() =>
        weaponType is WeaponType.SmallElectricSaw or WeaponType.BigElectricSaw or WeaponType.DoubleWingSaw or WeaponType.DoubleWingSaw2;

    /// <summary>
    /// The same three kinds that Weapons.bound looks for when it throws another car.
    /// </summary>
    public bool isBounce() => weaponType is WeaponType.Bounce or WeaponType.FrontShovelBumper or WeaponType.BounceForward2;

    /// <summary>Takes the present pose as the mount to return to.</summary>
    public void SetUp()
    {
        mOriginalParent = Transform.Parent;
        (mOriginalLocalPosition, mOriginalLocalRotation) = (Transform.LocalPosition, Transform.LocalRotation);
        init();
    }

    /// <summary>
    /// Clears the damage and looks the properties up afresh, but leaves pose, body and visibility
    /// alone. A piece of kind None has no entry to look up and keeps the properties it had.
    /// </summary>
    public void init()
    {
        (destroy, mSufferedDamage) = (false, 0);
        if (weaponType != WeaponType.None)
            mPropProperty = PropInfo.getPropPropery(Weapons.transfer(weaponType));
    }

    /// <summary>Puts it back on its mount, whole and shown.</summary>
    public void reset()
    {
        init();
        // Cancels a pending HideLater, which would otherwise hide the restored piece up to two
        // seconds after this.
        StopRoutines();
        Get<RigidBody>()?.DestroyNow();
        // The parent goes back before the local pose, because that pose is measured against the
        // parent.
        Transform.SetParent(mOriginalParent);
        (Transform.LocalPosition, Transform.LocalRotation) = (mOriginalLocalPosition, mOriginalLocalRotation);
        Object.SetActiveRecursively(true);
    }

    /// <summary>Takes a hit from the named driver, and tells whether its life is exceeded, now or before.</summary>
    public bool suffer(string? carName, float damage)
    {
        // A hit without a named driver still does damage but scores nothing. The award is made
        // even for a piece that is already off.
        if (carName is not null)
            DamageScore.Award(carName, damage * DocumentData.Score_DamageFactor);
        mSufferedDamage += damage;
        // The life itself is still survived: with a life of 100, hits of 60 and 40 return false,
        // and the next hit of 1 returns true.
        if (mSufferedDamage <= mPropProperty.live)
            return false;
        // Later hits on a loose piece still return true, but must not add a second body or start a
        // second routine.
        if (!destroy)
            KnockOff();
        return true;
    }

    protected override void OnCreated() => SetUp();

    void KnockOff()
    {
        destroy = true;
        // Detached before it gets a body, so that it moves on its own and no longer follows the
        // car.
        Transform.SetParent(null);
        Object.Add<RigidBody>().ApplyForce(Space.Up);
        Get<SawDamage>()?.reset();
        StartRoutine(HideLater());
    }

    IEnumerator<Wait> HideLater()
    {
        yield return Wait.Seconds(LooseSeconds);
        // Only the body and the visibility go. The destroy flag stays set, so Weapons.Mounted
        // keeps ignoring the piece until init runs.
        Get<RigidBody>()?.DestroyNow();
        Object.SetActiveRecursively(false);
    }
}
