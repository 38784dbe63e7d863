namespace TarvoTool;

/// <summary>Drives into the crown, or into whoever carries it, until a telegram says otherwise.</summary>
public sealed class StateKingCupPickup : CarState
{
    /// <summary>In (km/h)².</summary>
    const float SlowSpeedSqrRough = 3600, SlowSpeedSqrNotRough = 1600;

    /// <summary>The pace for the last stretch to the crown or to its destination.</summary>
    public static float SlowSpeedSqr => isRough() ? SlowSpeedSqrRough : SlowSpeedSqrNotRough;

    public override void excute(CarStateMachine_Mode1 machine)
    {
        Drive(throttle: 0.5f);
        if (checkStuck(machine))
            return;
        SteerTowards(target!.Position);
        if (slowDown(SlowSpeedSqr))
            Brake();
    }
}
