namespace RustbowlRally.Game;

/// <summary>The weapon button, as the code that fires the props sees it.</summary>
public sealed class PropUsageCondition : Component
{
    public void setWeapon(WeaponType weaponType) => Require<WeaponController>().showWeapon(weaponType);

    public void hide() => Require<WeaponController>().Hide();

    /// <summary>Being ready is not enough to show the button: only a weapon does that.</summary>
    public void setState(bool ready)
    {
        if (!ready)
            hide();
    }
}
