namespace TarvoTool;

/// <summary>Whatever the car is doing, a telegram that names a car makes it attack that one.</summary>
public sealed class GlobalFightBackState : CarState
{
    public required CarState stateAttack { get; init; }

    public override bool onMessage(CarStateMachine_Mode1 machine, Telegram telegram)
    {
        if (telegram is not { msg: MessageType.collider, extraInfo: Transform car })
            return false;
        handleAttack(machine, car);
        return true;
    }

    void handleAttack(CarStateMachine_Mode1 machine, Transform car) => Pursue(machine, stateAttack, car);
}
