namespace RustbowlRally.Workbench;

/// <summary>Keeps track of the prop on the weapon button, and taps the key when it would tell.</summary>
sealed class Gunner(Cockpit cockpit) : MessageHandler
{
    /// <summary>Invincibility is not relied on for its last seconds, which it takes to get away.</summary>
    const float ShieldMargin = 1.5f;

    WeaponType held;
    double shieldEnds;

    public bool IsShielded => Clock.Time < shieldEnds;

    /// <summary>Another pick-up would only replace the one held. The self-destruct charge is gladly given up.</summary>
    public bool IsArmed => held is not (WeaponType.None or WeaponType.ExplosionSelf);

    public override bool handle(Message message)
    {
        if (message.what == Message.Msg_PlayerPickUpWeapon)
            held = Weapons.transfer(message.value1);
        else if (message.what == Message.Msg_HideUIWeapon)
            held = WeaponType.None;
        return false;
    }

    public void FireIfWorthIt()
    {
        if (!IsWorthIt())
            return;
        if (held == WeaponType.Invincible)
            shieldEnds = Clock.Time + PropData.PropDuration_Invincible - ShieldMargin;
        held = WeaponType.None;
        Input.Feed.Set(Control.Weapon, 1);
        Input.Feed.Set(Control.Weapon, 0);
    }

    bool IsWorthIt() => held switch
    {
        WeaponType.TrackRocket => RivalsWithin(6, 60, degrees: 25) > 0,
        WeaponType.Bomb => RivalsWithin(22, 45, degrees: 12) > 0,
        WeaponType.Invincible => RivalsWithin(0, 15) > 0,
        WeaponType.NO2 when GlobalManager.GameModeIndex == Mode.Mode_Race => IsRoadOpen(),
        WeaponType.NO2 => RivalsWithin(6, 18, degrees: 5) > 0,
        WeaponType.ExplosionSelf => GlobalManager.GameModeIndex == Mode.Mode_Combat && RivalsWithin(0, 6) > 1,
        _ => false,
    };

    int RivalsWithin(float nearest, float farthest, float degrees = 180)
    {
        var count = 0;
        foreach (var rival in cockpit.Rivals)
        {
            var place = Cockpit.PlaceOf(rival);
            var isInRange = cockpit.DistanceTo(place) >= nearest && cockpit.DistanceTo(place) <= farthest;
            count += rival.IsAlive && isInRange && MathF.Abs(cockpit.BearingOf(place)) <= degrees ? 1 : 0;
        }
        return count;
    }

    bool IsRoadOpen()
    {
        const float BoostedMetres = 55;
        var (car, walls) = (cockpit.Car.Transform, Layers.Mask(GlobalManager.getWallLayer()));
        return !Physics.CastRay(car.Position + Space.Up, car.Forward, BoostedMetres, out _, walls);
    }
}
