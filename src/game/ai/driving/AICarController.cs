namespace RustbowlRally.Game;

/// <summary>A computer car's driver.</summary>
public sealed class AICarController : CarController
{
    static int nextId;

    public int id { get; } = nextId++;

    public bool handleMessage(Telegram telegram) => false;

    protected override void OnCreated()
    {
        base.OnCreated();
        AICarManager.getInstance().registerEntity(this);
    }

    protected override void OnDestroyed() => AICarManager.getInstance().removeEntity(this);

    protected override void GetInput(
        out float throttleInput, out float brakeInput, out float steerInput, out float handbrakeInput,
        out float clutchInput, out bool startEngineInput, out int targetGear) =>
        (throttleInput, brakeInput, steerInput, handbrakeInput, clutchInput, startEngineInput, targetGear) = (0, 0, 0, 1, 0, false, 0);
}
