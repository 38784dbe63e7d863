namespace TarvoTool;

/// <summary>The mind of a computer car in Kingdom: it fights as in Combat until a telegram tells it of the crown.</summary>
public sealed class CarStateMachine_Mode2 : CarStateMachine_Mode1
{
    readonly StateKingCupOnRoad mStateKingCupOnRoad = new();

    /// <summary>The crown watch is entered once, after the patrol: it must know its car before the first telegram.</summary>
    public override void init()
    {
        base.init();
        mGlobalState!.Enter(this);
    }

    /// <summary>Straight back after the crown, if there has been one yet.</summary>
    public override void reset() => changeState(mStateKingCupOnRoad.target is null ? mStatePatrol : mStateKingCupOnRoad);

    protected override CarState initGlobal()
    {
        Own(mStateKingCupOnRoad).mNextState = Own(new StateKingCupPickup());
        return Own(new GlobalKingCupState
        {
            stateBackToPatrol = mStateBackToPatrol,
            kingCupOnRoad = mStateKingCupOnRoad,
            kingCupDestination = Own(new StateKingCupDestination(Own(new StateKingCupDrop()))),
        });
    }
}
