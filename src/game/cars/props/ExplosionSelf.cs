/*
 * Firing runs straight through explode, which deals the owner lethal damage, switches the prop off
 * and then sweeps the colliders around the car. A collider with a body of its own is only pushed,
 * while one whose parent is tagged as a car goes through Hit and may be damaged too. The list and
 * the set are fields, reused by each blast.
 */
namespace RustbowlRally.Game;

/// <summary>The self-destruct charge: it destroys its own car, and hurts and throws all that is near.</summary>
public class ExplosionSelf : PropController
{
    const float force = 400000, explosionRadius = 6, mTotalDamage = 120;
    const WeaponType Kind = WeaponType.ExplosionSelf;

    readonly List<Collider> inReach = [];
    readonly HashSet<RigidBody> explosionRigidbodis = [];
    AudioSource explosionAudioSource = null!;

    public override bool isReady() => true;

    public override void begin() => explode();

    public void explode()
    {
        // The blast switches this object off, so a second call does nothing until the prop is
        // armed again.
        if (!Object.IsActive)
            return;
        Owner.suffer(null, Kind, GameCarFightData.CarBody, GameCarFightData.LethalDamage, 1);
        Object.SetActive(false);
        explosionAudioSource.PlayIfSoundIsOn();

        var centre = Owner.Transform.Position;
        explosionRigidbodis.Clear();
        foreach (var collider in Physics.Overlapping(centre, explosionRadius, inReach))
        {
            if (collider.Get<RigidBody>() is { } loose)
                PushOnce(loose, centre, lift: 0);
            else if (collider.Object.Parent is { Tag: CarBasicProperties.CarTag } car)
                Hit(car, centre);
        }
    }

    protected override void OnCreated() => explosionAudioSource = SoundEffect.CreateAudioSource(Object, PrefabSources.GetSoundBoom(), 0.8f);

    void Hit(SceneObject car, Vector3 centre)
    {
        // A car for which isVincible returns true escapes the damage, but is still thrown below.
        if (!car.Require<CarDamage>().isVincible())
            car.Require<GameCarFightData>().suffer(Owner.Object, Kind, GameCarFightData.CarBody, mTotalDamage, 0);
        PushOnce(car.Require<RigidBody>(), centre, DocumentData.SeaponExplosionSelfForceUp);
    }

    void PushOnce(RigidBody body, Vector3 centre, float lift)
    {
        // Add returns false for a body already in the set, so a car with four colliders in reach
        // is pushed once, not four times.
        if (!explosionRigidbodis.Add(body))
            return;
        body.ApplyBlast(force, centre, explosionRadius);
        body.ApplyForce(Space.Up * lift);
    }
}
