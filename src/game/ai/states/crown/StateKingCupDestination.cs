using RustbowlRally.Game;

namespace TarvoTool;

/// <summary>Carries the crown along the roads to its destination, more slowly as that comes near.</summary>
public sealed class StateKingCupDestination : BaseAStarSearchState
{
    /// <summary>The speed limit, in (km/h)², for each metre still to go, and from farther off than the approach begins.</summary>
    const float LimitPerMetre = 90, CruisingLimit = 3150;

    const float ApproachBegins = 50, ApproachEnds = 10;

    readonly StateKingCupDrop mStateKingCupDrop;

    public StateKingCupDestination(StateKingCupDrop stateKingCupDrop) => mNextState = mStateKingCupDrop = stateKingCupDrop;

    public KingCupInfo kingCupInfo { get; set; } = null!;

    protected override Vector3 getTargetPositon() => kingCupInfo.mDestination;

    protected override void modifyCarControllInput()
    {
        var isTooFastToTurn = IsTooFastFor(steering: 1, mRough ? 3600 : 1600) || IsTooFastFor(steering: 0.6f, mRough ? 4900 : 2500);
        if (isTooFastToTurn || (!mRough && slowDown(ApproachLimit())))
            Brake();
    }

    protected override void changeToNextState(CarStateMachine_Mode1 machine, CarState nextState)
    {
        mStateKingCupDrop.kingCupInfo = kingCupInfo;
        base.changeToNextState(machine, nextState);
    }

    float ApproachLimit()
    {
        var (car, destination) = (transform.Position, kingCupInfo.mDestination);
        var distance = TarvoMath.ManhattanDistance(car.X, car.Z, destination.X, destination.Z);
        return distance > ApproachBegins ? CruisingLimit : MathF.Max(distance, ApproachEnds) * LimitPerMetre;
    }
}
