namespace TarvoTool;

/// <summary>The mind of a computer car in a race, which never leaves its one state.</summary>
public sealed class CarStateMachine_Mode3 : CarStateMachine_Mode1
{
    protected override StatePatrol createStatePatrol() => new StateRacePatrol();

    protected override CarState? initGlobal() => null;
}
