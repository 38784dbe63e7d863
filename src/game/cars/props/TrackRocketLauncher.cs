/*
 * A shot has two steps: findProperTarget fills target, and launch hands it to a rocket and clears
 * it. begin runs both, while a caller that has set target itself can call launch alone.
 */
namespace RustbowlRally.Game;

/// <summary>Fires a rocket that homes in on the living car nearest to the heading.</summary>
public class TrackRocketLauncher : Launcher
{
    const float Height = 1, WidestAngle = 40, FrontWeaponLength = 1.5f;

    AudioSource? flyAudioSource;

    /// <summary>With none the rocket flies straight.</summary>
    public RigidBody? target { get; set; }

    /// <summary>
    /// The base class asks for this only at the first shot and keeps the sum, so front equipment
    /// mounted later does not move the launch point.
    /// </summary>
    protected override float ExtraReach => Owner.Require<Weapons>().HasFrontWeapon() ? FrontWeaponLength : 0;

    public override void begin()
    {
        findProperTarget();
        launch();
    }

    public void findProperTarget()
    {
        (target, var best) = (null, WidestAngle);
        var car = Owner.Transform;
        foreach (var other in Owner.Require<GameCarFight>().otherCarsGameFightData)
        {
            // Both directions are flattened, so a car on a ramp ahead is judged by its bearing
            // alone.
            var angle = Space.Angle(car.Forward with { Y = 0 }, (other.Transform.Position - car.Position) with { Y = 0 });
            // Starting from 40 with a strict comparison, a car at exactly 40 degrees is passed
            // over; of two at 30 and 12 degrees the second wins, however far off it is.
            if (angle < best && other.IsAlive)
                (target, best) = (other.Require<RigidBody>(), angle);
        }
    }

    public void launch()
    {
        var rocket = Load<TrackRocket>(PrefabSources.GetTrackRocketPrefab()!, Height);
        // Only the length of the car's velocity is passed on, not its direction.
        rocket.AddSpeed(OwnerBody.Velocity.Length());
        (rocket.target, target) = (target, null);
        if (Owner.isPlayer())
            (flyAudioSource ??= SoundEffect.CreateAudioSource(Object, PrefabSources.GetSoundRocketFly())).PlayIfSoundIsOn();
    }
}
