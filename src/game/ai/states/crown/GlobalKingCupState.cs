/*
 * Listens for crown telegrams and switches the machine between chasing the crown, delivering it
 * and returning to the route. The inherited target doubles as a memory of the crown: it is set
 * when one appears and cleared when it disappears. Enter must run before telegrams arrive, because
 * the driver number is read from what it fetches.
 */
using RustbowlRally.Game;

namespace TarvoTool;

/// <summary>Turns the crown's telegrams into changes of state, whatever the car is doing.</summary>
public sealed class GlobalKingCupState : CarState
{
    public required CarState stateBackToPatrol { get; init; }
    public required CarState kingCupOnRoad { get; init; }
    public required StateKingCupDestination kingCupDestination { get; init; }

    /// <summary>The car's fight state, whose driver number names the car in telegrams. The machine's start fetches it.</summary>
    GameCarFightData? mGameFightData;

    int DriverNo => mGameFightData!.driverNo;

    public override void Enter(CarStateMachine_Mode1 machine)
    {
        base.Enter(machine);
        mGameFightData ??= transform.Object.Require<GameCarFightData>();
    }

    public override bool onMessage(CarStateMachine_Mode1 machine, Telegram telegram)
    {
        switch (telegram)
        {
            case { msg: MessageType.collider }:
                // With no crown known, a collision counts as dealt with here; once one is known,
                // it is reported as unhandled.
                return target is null;

            case { msg: MessageType.KingCup_Generation, extraInfo: KingCup crown } when IsNewsToMe(telegram):
                // Remembering the crown here is what changes the answer to later collisions.
                target = crown.GetTriggerTransform();
                handleKingCup(machine, target);
                return false;

            case { msg: MessageType.KingCup_Disappear }:
                target = null;
                machine.changeState(stateBackToPatrol);
                return false;

            case { msg: MessageType.KingCup_GotoDestination, extraInfo: KingCupInfo destination } when telegram.receiver == DriverNo:
                // Entering the state plans a route to this destination at once, so it has to be
                // set before the change.
                kingCupDestination.kingCupInfo = destination;
                machine.changeState(kingCupDestination);
                return true;

            default:
                return false;
        }
    }

    void handleKingCup(CarStateMachine_Mode1 machine, Transform crown) => Pursue(machine, kingCupOnRoad, crown);

    /// <summary>
    /// A car ignores its own announcement, and otherwise accepts those sent to all or to its
    /// number.
    /// </summary>
    bool IsNewsToMe(Telegram telegram) =>
        telegram.sender != DriverNo && (telegram.receiver == AICarMessageDispatcher.ALLENTITY || telegram.receiver == DriverNo);
}
