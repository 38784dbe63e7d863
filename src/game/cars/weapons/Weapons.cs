namespace RustbowlRally.Game;

/// <summary>
/// A car's weapon set: its mounted equipment, and the one pick-up prop that it may hold.
/// Each kind's object is made when it is first armed, and from then on only switched on and off.
/// </summary>
public sealed partial class Weapons
{
    public required Transform weaponObjectsContainer;

    /// <summary>The kinds to arm again after a respawn.</summary>
    readonly List<WeaponType> allCurrentWeapons = [];

    public Transform GetWeaponsTranform() => weaponObjectsContainer;

    /// <summary>Arms a kind beside those already mounted; <see cref="WeaponType.None"/> takes everything off.</summary>
    /// <param name="pickup">It replaces the prop that the car holds, and does not come back after a respawn.</param>
    public void arm(WeaponType type, bool pickup = false)
    {
        if (type == WeaponType.None)
        {
            resetWeapon();
            return;
        }
        if (pickup)
            RemoveAllPickUpWeapons();
        else if (!allCurrentWeapons.Contains(type))
            allCurrentWeapons.Add(type);

        if (Fittings.ContainsKey(type))
            Mount(type);
        else if (PropMakers.ContainsKey(type))
            ArmPickUpWeapon(PropObject(type));
    }

    /// <summary>Takes everything off.</summary>
    public void resetWeapon()
    {
        RemoveAllPickUpWeapons();
        foreach (var kind in equipment.Keys)
            Switch(kind, on: false);
    }

    /// <summary>Mends the equipment after a respawn, and arms the car as it was first armed.</summary>
    public void reset()
    {
        foreach (var piece in equipment.Values)
            piece.reset();
        resetWeapon();
        foreach (var kind in allCurrentWeapons)
            arm(kind);
    }

    protected override void OnFirstFrame()
    {
        if (IsPlayer())
            mUseProp = Object.Add(new UseProp { buttonType = ButtonType.Go });
    }

    // Counted here, because the prop's own object is switched off while its effect lasts.
    protected override void OnFrame() => mInvincible?.update(Clock.Delta);

    bool IsPlayer() => Require<GameCarFightData>().isPlayer();
}
