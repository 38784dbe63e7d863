/*
 * Keeps the pick-up props, one controller for each kind, on holder objects under the weapon
 * container. PropObject builds a holder when its kind is first asked for, ArmPickUpWeapon switches
 * it on and passes it to whoever fires it, and RemoveProp ends it and switches it off. Nothing
 * here takes a prop out of the dictionary, so a kind picked up again reuses its holder.
 */
namespace RustbowlRally.Game;

public sealed partial class Weapons
{
    /// <summary>
    /// Functions rather than ready instances, because each car needs a controller of its own.
    /// </summary>
    static readonly Dictionary<WeaponType, (Func<PropController> Player, Func<PropController> Computer)> PropMakers = new()
    {
        [WeaponType.NO2] = (() => new MotionBlurController(), () => new AIN2O()),
        [WeaponType.Invincible] = (() => new Invincible(), () => new AIInvincible()),
        [WeaponType.Bomb] = (() => new BombLauncher(), () => new AIBombLaunch()),
        [WeaponType.TrackRocket] = (() => new TrackRocketLauncher(), () => new AITrackRocketLaunch()),
        [WeaponType.ExplosionSelf] = (() => new ExplosionSelf(), () => new AIExplosionSelf()),
    };

    readonly Dictionary<WeaponType, PropController> props = [];
    readonly List<WeaponLauncherMgr.SetPropCallBack> mSetPropCallBacks = [];
    Invincible? mInvincible;
    UseProp? mUseProp;

    /// <summary>A computer car hands every prop that it picks up to these, in the order they were added.</summary>
    public void AddSetPropCallBack(WeaponLauncherMgr.SetPropCallBack callback) => mSetPropCallBacks.Add(callback);

    /// <summary>
    /// Asking is not free of effects: while the countdown runs, the call also switches the prop's
    /// object off. It is false until an Invincible has been built.
    /// </summary>
    public bool isInvincible() => mInvincible?.isInvincible() ?? false;

    /// <summary>Hands a prop to whoever fires it: the weapon button, or the computer driver.</summary>
    public void ArmPickUpWeapon(SceneObject weapon)
    {
        // Firing can leave the prop's object switched off, and ExplosionSelf refuses to fire while
        // it is, so arming has to switch it on again.
        weapon.SetActive(true);
        if (IsPlayer())
            mUseProp?.SetPropController(weapon.Require<PropController>());
        else
            foreach (var callback in mSetPropCallBacks)
                callback(weapon);
    }

    public void RemoveAllPickUpWeapons()
    {
        // Walking the keys directly works because RemoveProp leaves the dictionary unchanged.
        foreach (var kind in props.Keys)
            RemoveProp(kind);
    }

    void RemoveProp(WeaponType kind)
    {
        var prop = props.GetValueOrDefault(kind);
        prop?.end();
        prop?.Object.SetActive(false);
    }

    SceneObject PropObject(WeaponType kind)
    {
        if (props.TryGetValue(kind, out var prop))
            return prop.Object;
        var holder = MonoUtils.CreateEmptyGameObject(kind.ToString(), CarBasicProperties.WeaponTag, GlobalManager.getCarLayer());
        // Parented before the Weapon is added, since Weapon.SetUp records the parent and pose it
        // finds as the mount.
        holder.Transform.SetParent(weaponObjectsContainer, keepWorldPose: false);
        holder.Add(new Weapon { weaponType = kind });
        // Player or computer is decided once, when the prop is built, and the stored controller is
        // not swapped later.
        props[kind] = prop = holder.Add(IsPlayer() ? PropMakers[kind].Player() : PropMakers[kind].Computer());
        // The cast gives null for other kinds, so the field stays empty until an Invincible or
        // AIInvincible is built.
        mInvincible ??= prop as Invincible;
        return holder;
    }
}
