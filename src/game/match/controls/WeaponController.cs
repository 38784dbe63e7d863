namespace RustbowlRally.Game;

/// <summary>The weapon button of the match screen. It shows only while the player holds a prop.</summary>
public sealed class WeaponController : Component
{
    public required Sprite weapon;

    WeaponPickUpHandler? mWeaponPickUpHandler;

    public void showWeapon(WeaponType weaponType)
    {
        Object.SetActiveRecursively(true);
        weapon.SpriteName = UIUtils.GetLaunchWeaponSpriteName(weaponType);
    }

    public void Hide() => Object.SetActiveRecursively(false);

    // The button is built shown, or it would never get here; this runs before anything is drawn.
    protected override void OnFirstFrame()
    {
        mWeaponPickUpHandler = new(this);
        Hide();
    }

    protected override void OnDestroyed() => mWeaponPickUpHandler?.remove();
}
