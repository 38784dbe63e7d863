namespace RustbowlRally.Game;

/// <summary>A pooled projectile that explodes on whatever it touches. Thrown, it is the bomb; the rockets build on it.</summary>
public class Bomb : Component
{
    const float force = 100000, PushRadius = 2;
    const float DentForce = 50.000004f, DentRadius = 1.5f;

    /// <summary>An effect that puts itself away once it has played.</summary>
    public required Template explosion;

    readonly List<Collider> inReach = [];
    readonly HashSet<RigidBody> explosionRigidbodis = [];
    AudioSource explosionAudioSource = null!;
    Template mPrefab = null!;
    SceneObject? mExplosion;
    Vector3 mOriginalPosition;
    float mTotalDamage;

    /// <summary>The car that launched it.</summary>
    protected SceneObject mCar { get; private set; } = null!;

    protected virtual WeaponType weaponType => WeaponType.Bomb;

    /// <summary>Every car within this many metres takes the whole damage.</summary>
    protected virtual float explosionRadius => 10;

    protected bool IsOutOfRange => Vector3.DistanceSquared(Transform.Position, mOriginalPosition) >= DocumentData.BombLongestSqrDistance;

    /// <summary>The template to whose pool it goes back.</summary>
    public void setPrefab(Template prefab) => mPrefab = prefab;

    public void setTotalDamage(float damage) => mTotalDamage = damage;

    public void setCar(SceneObject car)
    {
        (mCar, mOriginalPosition) = (car, car.Transform.Position);
        Transform.LookAt(car.Transform.ToWorldPoint(new(0, 1, 6)));

        // It starts out among the car's own equipment.
        Require<RigidBody>().PassesThrough = car.Get<RigidBody>();
    }

    public void explode(Vector3 position)
    {
        if (!Object.IsActive)
            return;
        explosionAudioSource.PlayIfSoundIsOn();
        if (!GlobalManager.LowDevice)
            ShowExplosion(position);

        explosionRigidbodis.Clear();
        foreach (var collider in Physics.Overlapping(position, explosionRadius, inReach))
        {
            if (collider.Body is not { Object.Tag: CarBasicProperties.CarTag } car || !explosionRigidbodis.Add(car))
                continue;
            car.ApplyBlast(force, position, PushRadius);
            car.Get<CarDamage>()?.OnExplosionCollision(mCar, weaponType, mTotalDamage, position, DentRadius, DentForce);
        }
        ReturnToPool();
    }

    protected override void OnCreated() => explosionAudioSource = SoundEffect.CreateAudioSource(Object, PrefabSources.GetSoundBoom());

    protected override void OnContact(Contact contact) => Touch(contact.OtherObject);

    protected override void OnTriggerEntered(Collider other) => Touch(other.Object);

    protected override void OnFrame()
    {
        if (IsOutOfRange)
            GiveUp();
    }

    /// <summary>It has hit nothing within its range.</summary>
    protected virtual void GiveUp()
    {
        mExplosion?.SetActive(false);
        ReturnToPool();
    }

    protected void ReturnToPool() => Pools.free(mPrefab, Object);

    void Touch(SceneObject other)
    {
        if (other.Layer != GlobalManager.GetFinishLineLayer())
            explode(Transform.Position);
    }

    void ShowExplosion(Vector3 position)
    {
        if (mExplosion is null)
        {
            mExplosion = explosion.Create(position + Space.Up, Transform.Rotation);
            return;
        }
        // The last one may still be playing somewhere else.
        mExplosion.SetActive(false);
        mExplosion.Transform.Position = position;
        mExplosion.SetActive(true);
    }
}
