using RustbowlRally.Game;

namespace TarvoTool;

/// <summary>Looks for a car to use the held prop on, and offers it to the prop, which fires when it sees fit.</summary>
/// <param name="mAttackAngle">Half the cone ahead of the car in which a target is taken, in degrees.</param>
public sealed class WeaponLauncherMgr(float mAttackAngle)
{
    /// <summary>Is handed the object of each prop that the car picks up.</summary>
    public delegate void SetPropCallBack(SceneObject prop);

    Transform transform = null!;
    List<Transform> otherCars = null!;
    WeaponType mWeaponType;

    /// <summary>The prop picked up last. Its object goes inactive once it is used.</summary>
    PropController? mPropController;

    public void Init(Transform carTransform)
    {
        (transform, otherCars) = (carTransform, carTransform.Object.Require<GameCarFight>().otherCars);
        carTransform.Object.Require<Weapons>().AddSetPropCallBack(SetProp);
    }

    /// <summary>A nitro that was waiting for its target to come near forgets it.</summary>
    public void reset() => (mPropController as AIN2O)?.Stop();

    public void update() => manageWeapons();

    public void manageWeapons()
    {
        if (mPropController is not { Object.IsActive: true } prop)
            return;
        if (mWeaponType == WeaponType.Invincible)
            prop.Ready(null, null);
        else if ((mWeaponType == WeaponType.ExplosionSelf ? searchExplosionTarget() : searchTarget()) is { } target)
            prop.Ready(transform, target);
    }

    void SetProp(SceneObject prop) => (mWeaponType, mPropController) = (prop.Require<Weapon>().weaponType, prop.Require<PropController>());

    /// <summary>The first car in the cone, even a wreck.</summary>
    Transform? searchTarget()
    {
        var forward = transform.Forward;
        foreach (var car in otherCars)
        {
            var way = car.Position - transform.Position;
            if (TarvoMath.angle(forward.X, forward.Z, way.X, way.Z) < mAttackAngle)
                return car;
        }
        return null;
    }

    Transform? searchExplosionTarget()
    {
        foreach (var car in otherCars)
            if (Vector3.DistanceSquared(car.Position, transform.Position) <= DocumentData.Weapon_ExplosionSelfSqrDistance)
                return car;
        return null;
    }
}
