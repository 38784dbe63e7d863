/*
 * Gives a loaded bomb the car's velocity and 20 more along it, then pushes it up and slightly
 * forward.
 */
namespace RustbowlRally.Game;

/// <summary>Lobs a bomb the way the car is going.</summary>
public class BombLauncher : Launcher
{
    const float Height = 1.2f, ExtraSpeed = 20, ThrowForce = 1800;

    static readonly Vector3 ThrowDirection = new(0, 0.35f, 0.08f);

    public override bool isReady() => true;

    public override void begin()
    {
        var direction = Owner.Transform.ToWorldDirection(ThrowDirection);
        // Reversing at 10 on flat ground gives a dot of -0.8, so the velocity is flipped and the
        // bomb flies forward.
        var velocity = Vector3.Dot(OwnerBody.Velocity, direction) < 0 ? -OwnerBody.Velocity : OwnerBody.Velocity;
        var bomb = Load<Bomb>(PrefabSources.GetBombPrefab()!, Height).Require<RigidBody>();
        bomb.Velocity = velocity + velocity.Unit() * ExtraSpeed;
        bomb.ApplyForce(direction * ThrowForce);
    }
}
