namespace RustbowlRally.Game;

/// <summary>Tells a computer car which of the pick-ups in the arena is worth fetching.</summary>
public sealed class AISceneWeaponsController : Component
{
    /// <summary>The pick-up spawner's own live list.</summary>
    public required List<Transform> mSceneWeapons;

    /// <summary>The nearest pick-up within reach; of two equally near, the later.</summary>
    /// <param name="limitedDistance">In square metres.</param>
    /// <param name="limitedAngle">In degrees to either side of the car's nose.</param>
    public Transform? findTargetWeapon(float limitedDistance, float limitedAngle)
    {
        var (position, forward) = (Transform.Position.Plan(), Transform.Forward.Plan());
        Transform? best = null;
        foreach (var pickUp in mSceneWeapons)
        {
            var way = pickUp.Position.Plan() - position;
            var isInView = pickUp.Object.IsActive && TarvoMath.angle(forward.X, forward.Y, way.X, way.Y) <= limitedAngle;
            if (isInView && way.LengthSquared() <= limitedDistance)
                (best, limitedDistance) = (pickUp, way.LengthSquared());
        }
        return best;
    }
}
