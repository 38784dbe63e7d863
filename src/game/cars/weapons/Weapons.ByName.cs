/*
 * Thin entry points to the two stores of this class. Equipment goes through Mount and Switch,
 * which work on pieces fixed to the car; pick-up props go through PropObject, ArmPickUpWeapon and
 * RemoveProp, which work on controllers that somebody fires. In both stores an object is built
 * when first needed and then kept, so arming a kind again after removing it brings the same object
 * back.
 */
namespace RustbowlRally.Game;

// Each kind by name. Unlike arm, these leave the held prop and the list for respawns as they are.
public sealed partial class Weapons
{
    /// <summary>
    /// Mounting one kind does not switch the others off, so several pieces can be on the car
    /// together. A caller that wants just one must remove the rest itself.
    /// </summary>
    public void armSpike() => Mount(WeaponType.Spike);
    public void armFalloutBall() => Mount(WeaponType.FalloutBall);
    public void armBounce() => Mount(WeaponType.Bounce);
    public void armThickNail() => Mount(WeaponType.ThickNail);
    public void armThickBumper() => Mount(WeaponType.ThickBumper);
    public void armShovelBumper() => Mount(WeaponType.ShovelBumper);
    /// <summary>
    /// The names differ here: BounceUp stands for the FrontShovelBumper kind, the one that bound
    /// handles through FlipUp.
    /// </summary>
    public void armBounceUp() => Mount(WeaponType.FrontShovelBumper);
    public void armSmallElectricSaw() => Mount(WeaponType.SmallElectricSaw);
    public void armBigElectricSaw() => Mount(WeaponType.BigElectricSaw);
    public void armDoubleWingElectricSaw() => Mount(WeaponType.DoubleWingSaw);
    public void armDoubleWingElectricSaw2() => Mount(WeaponType.DoubleWingSaw2);
    public void armBounceForward2() => Mount(WeaponType.BounceForward2);
    public void armBumper2() => Mount(WeaponType.Bumper2);

    /// <summary>
    /// Removing only hides the piece: its damage is kept, and HasFrontWeapon does not go back to
    /// false. For a kind that was never mounted this does nothing.
    /// </summary>
    public void removeSpike() => Switch(WeaponType.Spike, on: false);
    public void removeFalloutBall() => Switch(WeaponType.FalloutBall, on: false);
    public void removeBounce() => Switch(WeaponType.Bounce, on: false);
    public void removeThickNail() => Switch(WeaponType.ThickNail, on: false);
    public void removeThickBumper() => Switch(WeaponType.ThickBumper, on: false);
    public void removeShovelBumper() => Switch(WeaponType.ShovelBumper, on: false);
    public void removeBounceUp() => Switch(WeaponType.FrontShovelBumper, on: false);
    public void removeSmallElectricSaw() => Switch(WeaponType.SmallElectricSaw, on: false);
    public void removeBigElectricSaw() => Switch(WeaponType.BigElectricSaw, on: false);
    public void removeDoubleWingElectricSaw() => Switch(WeaponType.DoubleWingSaw, on: false);
    public void removeDoubleWingElectricSaw2() => Switch(WeaponType.DoubleWingSaw2, on: false);
    public void removeBounceForward2() => Switch(WeaponType.BounceForward2, on: false);
    public void removeBumper2() => Switch(WeaponType.Bumper2, on: false);

    /// <summary>
    /// These are not plain reads: the first call for a kind builds the prop's object and controller
    /// under the car, and later calls return that same object.
    /// </summary>
    public SceneObject GetNo2() => PropObject(WeaponType.NO2);
    public SceneObject GetInvincible() => PropObject(WeaponType.Invincible);
    public SceneObject GetBombLauncher() => PropObject(WeaponType.Bomb);
    public SceneObject GetTrackRocketLauncher() => PropObject(WeaponType.TrackRocket);
    public SceneObject GetExplosionSelf() => PropObject(WeaponType.ExplosionSelf);

    /// <summary>
    /// Arming builds the prop if need be, switches it on and hands it to the weapon button or to
    /// the computer driver's callbacks.
    /// </summary>
    public void armNO2() => ArmPickUpWeapon(GetNo2());
    public void armInvincible() => ArmPickUpWeapon(GetInvincible());
    public void armBombLauncher() => ArmPickUpWeapon(GetBombLauncher());
    public void armTrackRocketLauncher() => ArmPickUpWeapon(GetTrackRocketLauncher());
    public void armExplosionSelf() => ArmPickUpWeapon(GetExplosionSelf());

    /// <summary>
    /// The controller's end runs before its object is switched off. A prop that was never built is
    /// not built just to be removed.
    /// </summary>
    public void removeNO2() => RemoveProp(WeaponType.NO2);
    public void removeInvincible() => RemoveProp(WeaponType.Invincible);
    public void removeBombLauncher() => RemoveProp(WeaponType.Bomb);
    public void removeTrackRocketLauncher() => RemoveProp(WeaponType.TrackRocket);
    public void removeExplosionSelf() => RemoveProp(WeaponType.ExplosionSelf);
}
