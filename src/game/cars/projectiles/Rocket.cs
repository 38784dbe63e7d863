/*
 * Explodes through Bomb, while a helper checks each physics step for a wall jumped through.
 */
namespace RustbowlRally.Game;

/// <summary>The straight rocket, which flies on by its own velocity.</summary>
public sealed class Rocket : Bomb
{
    RocketThrowThingsProcess? mRocketThrowThingsProcess;

    protected override WeaponType weaponType => WeaponType.Rocket;
    protected override float explosionRadius => 2;

    protected override void OnEnabled() => (mRocketThrowThingsProcess ??= new(Object)).Restart();

    protected override void OnPhysicsStep() => mRocketThrowThingsProcess?.update();

    /// <summary>
    /// Unlike the base, this leaves an explosion from an earlier flight to play out.
    /// </summary>
    protected override void GiveUp() => ReturnToPool();
}
