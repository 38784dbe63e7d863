namespace RustbowlRally.Game;

/// <summary>
/// Turns a car's collisions, and the explosions that reach it, into dents and damage.
/// An impact first dents the damage units within its reach; those units then take its damage.
/// </summary>
public sealed partial class CarDamage : Component
{
    /// <summary>The least force of an explosion that has any effect, and of a contact whose dent is capped.</summary>
    public const float minForce = 5;

    /// <summary>A contact further forward than this is at the car's front, which hits harder and takes less.</summary>
    public float damageBackZ;

    /// <summary>How much a contact from above or below is kept from denting, 0 to 1.</summary>
    public float YforceDamp = 1;

    /// <summary>Scales the depth of the dents.</summary>
    public float multiplier = 0.1f;

    /// <summary>Metres around a point of impact within which the body is dented, and so hurt.</summary>
    public float deformRadius = 0.5f;

    public float deformNoise = 0.005f;

    /// <summary>The deepest dent, in metres; 0 for no limit.</summary>
    public float maxDeform = 0.5f;

    /// <summary>-1 turns the dents round, for a body that was modelled facing backwards; 0 works that out from the body's pose.</summary>
    public float sign = 1;

    readonly List<DamageUnitBuffer> mDamageBuffers = [];

    RigidBody body = null!;
    GameCarFightData mGameCarFightData = null!;
    Weapons weapons = null!;
    CarEffect mCarEffect = null!;
    CarCameras? mCarCameras;
    CarCameraShake? mCameraShake;
    int scenelayer, wallLayer, rocketLayer, wheelLayer, carLayer;

    bool CanBeHurt => meshFilters.Count > 0 && mGameCarFightData.IsAlive && !isVincible();

    /// <summary>True while the car is invincible.</summary>
    public bool isVincible() => weapons.isInvincible();

    public void setCarCameras(CarCameras carCameras) => (mCarCameras, mCameraShake) = (carCameras, carCameras.Get<CarCameraShake>());

    protected override void OnCreated()
    {
        (body, mGameCarFightData) = (Require<RigidBody>(), Require<GameCarFightData>());
        (weapons, mCarEffect) = (Require<Weapons>(), Require<CarEffect>());
    }

    protected override void OnFirstFrame()
    {
        (scenelayer, wallLayer, rocketLayer) =
            (GlobalManager.getSceneLayer(), GlobalManager.getWallLayer(), GlobalManager.GetRocketLayer());
        (wheelLayer, carLayer) = (Require<Axles>().allWheels[0].Object.Layer, Object.Layer);
        FindDamageUnits();
        LoadOriginalMeshData();
        AlignDentsWithBody();
    }

    /// <summary>The unit that takes the fatal blow is knocked off.</summary>
    void Hurt(DamageUnitBuffer hit, WeaponType weaponType, float damage)
    {
        if (mGameCarFightData.suffer(hit.collisionCar, weaponType, hit.unitName, damage, 0))
            attackPart(hit.meshFilter);
    }
}
