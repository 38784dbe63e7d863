namespace RustbowlRally.Game;

/// <summary>A pick-up lying in the arena. It arms the first live car that touches it.</summary>
public sealed class SceneWeapon : Component
{
    public required WeaponType weaponType;

    /// <summary>The template to whose pool it goes back.</summary>
    public Template? mPrefab;

    public void reset()
    {
        if (Object.IsActive)
            Pools.free(mPrefab!, Object);
    }

    protected override void OnCreated()
    {
        if (!GlobalManager.LowDevice)
            PrefabSources.GetEffectDiamond()?.Create(Transform);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!Object.IsActive || other.Object.Parent?.Get<Weapons>() is not { } weapons)
            return;
        var car = weapons.Require<GameCarFightData>();
        if (!car.IsAlive)
            return;
        weapons.arm(weaponType, pickup: true);
        if (car.isPlayer())
            new Message(Message.Msg_PlayerPickUpWeapon, value1: Weapons.transfer(weaponType)).Send();
        reset();
    }
}
