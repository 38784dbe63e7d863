/*
 * Takes a loaded rocket from the base class and adds the car's own velocity to the launch speed,
 * so that a fast car does not catch up with its shot.
 */
namespace RustbowlRally.Game;

/// <summary>Fires a rocket straight ahead.</summary>
public class RocketLaunch : Launcher
{
    const float Height = 1, Speed = 100;

    public override void begin()
    {
        var rocket = Load<Rocket>(PrefabSources.GetRocketPrefab()!, Height);
        rocket.Require<RigidBody>().Velocity = Owner.Transform.Forward * Speed + OwnerBody.Velocity;
    }
}
