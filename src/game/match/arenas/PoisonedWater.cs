namespace RustbowlRally.Game;

/// <summary>Destroys the cars that come down to the water, and gives back the crown.</summary>
public sealed class PoisonedWater : Component
{
    /// <summary>How many metres above this object the water kills.</summary>
    public const float Reach = 9;

    /// <summary>In metres a second squared, for one step.</summary>
    const float UpwardPush = 100;

    public required AICarsSetup carsSetup;
    public required CarCameras carCameras;

    public void BreakCar(RigidBody colliderBody, GameCarFightData gameCarFightData)
    {
        colliderBody.Velocity = Vector3.Zero;
        colliderBody.ApplyForce(Space.Up * UpwardPush * colliderBody.Mass);
        KingCup.INSTANCE?.CheckResetPosition(gameCarFightData.DriverName);
        gameCarFightData.suffer(null, WeaponType.None, GameCarFightData.CarBody, GameCarFightData.LethalDamage, 1);
        if (gameCarFightData.isPlayer())
            carCameras.mFixed = true;
    }

    protected override void OnFrame()
    {
        if (carsSetup.allCars.Count == GlobalManager.getMaxAICarNumber() + 1)
            foreach (var car in carsSetup.allCars)
                if (Touches(car.Transform) && car.Require<GameCarFightData>() is { IsAlive: true } fight)
                    BreakCar(car.Require<RigidBody>(), fight);
        if (KingCup.INSTANCE is { } crown && Touches(crown.GetTriggerTransform()))
            crown.ResetPositionImmediately();
    }

    bool Touches(Transform thing) => thing.Position.Y - Transform.Position.Y <= Reach;
}
