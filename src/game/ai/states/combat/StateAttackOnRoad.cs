namespace TarvoTool;

/// <summary>Takes the roads to a car or a pick-up, unless it is near enough to attack already.</summary>
public sealed class StateAttackOnRoad : BaseAStarSearchState
{
    public override void Enter(CarStateMachine_Mode1 machine)
    {
        if (Vector3.DistanceSquared(transform.Position, getTargetPositon()) < getAttackSqrMag())
            changeToNextState(machine, mNextState);
        else
            base.Enter(machine);
    }
}
