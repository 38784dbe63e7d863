/*
 * Keeps the car's fixed equipment, one piece for each kind, and applies what the sprung bumpers
 * and the fallout ball do. Mount creates a piece on first use and Switch shows or hides it; both
 * need the kind to have an entry in Fittings. The attacks go through Mounted, which leaves out
 * pieces that are hidden or knocked off, so they need no checks of their own for that.
 */
namespace RustbowlRally.Game;

public sealed partial class Weapons
{
    /// <summary>
    /// A kind without an entry here makes Mount and Switch throw, so new equipment needs a row.
    /// IsAtFront feeds HasFrontWeapon, which moves the homing rocket's launch point forwards;
    /// SwitchesSubtree tells whether the children are switched along with the piece itself.
    /// </summary>
    static readonly Dictionary<WeaponType, Fitting> Fittings = new()
    {
        [WeaponType.Spike] = new(IsAtFront: true, SwitchesSubtree: false),
        [WeaponType.ThickNail] = new(IsAtFront: true, SwitchesSubtree: false),
        [WeaponType.ThickBumper] = new(IsAtFront: true, SwitchesSubtree: false),
        [WeaponType.ShovelBumper] = new(IsAtFront: true, SwitchesSubtree: false),
        [WeaponType.Bumper2] = new(IsAtFront: true, SwitchesSubtree: true),
        [WeaponType.Bounce] = new(IsAtFront: true, SwitchesSubtree: true),
        [WeaponType.BounceForward2] = new(IsAtFront: true, SwitchesSubtree: true),
        [WeaponType.FrontShovelBumper] = new(IsAtFront: true, SwitchesSubtree: true),
        [WeaponType.SmallElectricSaw] = new(IsAtFront: true, SwitchesSubtree: true),
        [WeaponType.BigElectricSaw] = new(IsAtFront: true, SwitchesSubtree: true),
        [WeaponType.DoubleWingSaw] = new(IsAtFront: false, SwitchesSubtree: true),
        [WeaponType.DoubleWingSaw2] = new(IsAtFront: false, SwitchesSubtree: true),
        [WeaponType.FalloutBall] = new(IsAtFront: false, SwitchesSubtree: true),
    };

    /// <summary>
    /// Pieces stay in here after they are hidden or knocked off, so an entry does not mean that the
    /// piece is in use.
    /// </summary>
    readonly Dictionary<WeaponType, Weapon> equipment = [];
    bool mHasFrontWeapon;

    /// <summary>Front equipment has been mounted at some time, whether or not it is still there.</summary>
    public bool HasFrontWeapon() => mHasFrontWeapon;

    /// <summary>This car's front half has met another car: the first sprung bumper that it carries throws that car.</summary>
    /// <param name="otherCarContactPosition">Where they touch, in the world.</param>
    public void bound(RigidBody target, Vector3 otherCarContactPosition)
    {
        // A unit vector from this car to the other, so the push depends on the force constant and
        // not on the distance between them.
        var away = (target.Transform.Position - Transform.Position).Unit();
        // The order decides when several are mounted: Bounce wins over FrontShovelBumper, and that
        // over BounceForward2. At most one force is applied in a call.
        if (Mounted(WeaponType.Bounce) is not null)
            target.ApplyForce(away * DocumentData.Weapon_BounceForwardForce1, otherCarContactPosition);
        else if (Mounted(WeaponType.FrontShovelBumper)?.GetInChildren<BounceUpAnimationController>() is { } shovel)
            FlipUp(shovel, target, otherCarContactPosition);
        else if (Mounted(WeaponType.BounceForward2) is not null)
            target.ApplyForce(away * DocumentData.Weapon_BounceForwardForce2, otherCarContactPosition);
    }

    public void falloutAttack() => Mounted(WeaponType.FalloutBall)?.GetInChildren<FalloutAnimationController>()?.playAttack();

    static void FlipUp(BounceUpAnimationController shovel, RigidBody target, Vector3 point)
    {
        // A shovel still busy gives no push at all, and as bound has already chosen this branch, a
        // BounceForward2 on the same car does not step in.
        if (!shovel.isReady())
            return;
        shovel.play();
        target.ApplyForce((Space.Up + Space.Forward) * DocumentData.Weapon_BounceUpForce, point);
    }

    /// <summary>The equipment of that kind, if it is switched on and has not been knocked off.</summary>
    SceneObject? Mounted(WeaponType kind) =>
        equipment.GetValueOrDefault(kind) is { destroy: false, Object.IsActive: true } piece ? piece.Object : null;

    void Mount(WeaponType kind)
    {
        // Later mounts reuse the stored piece, with whatever damage it has taken.
        if (!equipment.ContainsKey(kind))
            equipment[kind] = CarEquipDataContainer.Equip(Transform, weaponObjectsContainer, kind).Require<Weapon>();
        // The flag is only ever raised: after a Spike, mounting a DoubleWingSaw, which is not at
        // the front, leaves it true.
        mHasFrontWeapon |= Fittings[kind].IsAtFront;
        Switch(kind, on: true);
    }

    void Switch(WeaponType kind, bool on)
    {
        // Null for a kind that was never mounted, which turns the switching below into no action.
        var piece = equipment.GetValueOrDefault(kind)?.Object;
        if (Fittings[kind].SwitchesSubtree)
            piece?.SetActiveRecursively(on);
        else
            piece?.SetActive(on);
    }

    readonly record struct Fitting(bool IsAtFront, bool SwitchesSubtree);
}
