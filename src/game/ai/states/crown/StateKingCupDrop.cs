using RustbowlRally.Game;

namespace TarvoTool;

/// <summary>Rolls onto the crown's destination. The crown notices the delivery itself, and its next telegram ends this state.</summary>
public sealed class StateKingCupDrop : CarState
{
    /// <summary>The share of the slow pace's square that each metre still to go allows.</summary>
    const float PacePerMetre = 0.02f;

    public KingCupInfo kingCupInfo { get; set; } = null!;

    public override void excute(CarStateMachine_Mode1 machine)
    {
        var distance = Relative(kingCupInfo.mDestination).Length();
        Drive(throttle: slowDown(distance * StateKingCupPickup.SlowSpeedSqr * PacePerMetre) ? 0 : 1);
        if (!checkStuck(machine))
            SteerTowards(kingCupInfo.mDestination);
    }
}
