namespace RustbowlRally.Game;

/// <summary>The swinging arm of the shovel drop. Its animation calls <see cref="finish"/> as the shovel lands.</summary>
public sealed class FalloutAnimationController : Component
{
    const float Reach = 2;
    const float PushForce = 800000, PushRadius = 1;

    /// <summary>The blow's dent. It must reach <see cref="CarDamage.minForce"/>, or the strike would do no damage.</summary>
    const float force = 20, radius = 1.5f;

    /// <summary>In the car's frame.</summary>
    static readonly Vector3 StrikePoint = new(0, 1.5f, 4);

    readonly List<Collider> inReach = [];
    readonly HashSet<RigidBody> explosionRigidbodis = [];
    RigidBody mRigidbody = null!;
    Weapon mWeapon = null!;

    public void playAttack() => Require<Animation>().Play();

    /// <summary>The strike: every other car under the shovel is thrown aside and hurt, once.</summary>
    public void finish()
    {
        var (point, attack) = (mRigidbody.Transform.ToWorldPoint(StrikePoint), mWeapon.mPropProperty.attack);
        explosionRigidbodis.Clear();
        explosionRigidbodis.Add(mRigidbody);
        foreach (var collider in Physics.Overlapping(point, Reach, inReach))
        {
            if (collider.Object.Parent is not { Tag: CarBasicProperties.CarTag } car || !explosionRigidbodis.Add(car.Require<RigidBody>()))
                continue;
            addExplosionForce(car.Require<RigidBody>(), point);
            car.Get<CarDamage>()?.OnExplosionCollision(mRigidbody.Object, mWeapon.weaponType, attack, point, radius, force);
        }
    }

    protected override void OnFirstFrame() => (mRigidbody, mWeapon) = (Object.GetInParents<RigidBody>()!, Object.GetInParents<Weapon>()!);

    static void addExplosionForce(RigidBody hitted, Vector3 explosionPos) => hitted.ApplyBlast(PushForce, explosionPos, PushRadius);
}
