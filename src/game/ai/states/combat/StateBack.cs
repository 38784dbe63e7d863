namespace TarvoTool;

/// <summary>Backs up for a moment, by holding the brake of a standing car, and then goes on with what it was doing.</summary>
public sealed class StateBack : CarState
{
    const float BACKTIME = 1.5f;

    /// <summary>Above this speed, in (km/h)², the car only coasts.</summary>
    const float CoastingSpeed = 600;

    float timer;

    /// <summary>The state that got stuck. With none, the car goes back to its route afterwards.</summary>
    public CarState? preState { get; set; }

    public CarState backToPatrol { get; set; } = null!;

    public override void excute(CarStateMachine_Mode1 machine)
    {
        Drive(throttle: 0, brake: slowDown(CoastingSpeed) ? 0 : 1);
        timer += Clock.Delta;
        if (!checkStuck(machine) && timer >= BACKTIME)
            machine.changeState(preState ?? backToPatrol);
    }

    public override void Exit(CarStateMachine_Mode1 machine) => retreat();

    protected override void reset()
    {
        base.reset();
        timer = 0;
    }
}
