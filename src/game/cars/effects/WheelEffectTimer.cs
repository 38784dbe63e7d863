/*
 * Makes four wheel objects at construction, throws them on begin and lets an EffectTimer hide
 * each; without a template the timers run on nothing.
 */
namespace RustbowlRally.Game;

/// <summary>The four wheels that fly from a destroyed car.</summary>
public sealed class WheelEffectTimer(float time, Template? wheel)
{
    const float Force = 10000;

    readonly EffectTimer[] wheels = [.. Enumerable.Range(0, 4).Select(_ => new EffectTimer(time, wheel?.Create()))];

    public void begin(RigidBody wreck, Vector3 centre, params ReadOnlySpan<Vector3> positions)
    {
        for (var i = 0; i < wheels.Length; i++)
        {
            wheels[i].begin(positions[i]);
            var body = wheels[i].mEffect?.Require<RigidBody>();
            body?.PassesThrough = wreck;
            // Pushes straight out from the centre with the same strength at any distance: an
            // offset of (3, 0, 4) gives a force of (6000, 0, 8000).
            body?.ApplyForce((positions[i] - centre).Unit() * Force);
        }
    }

    public void update(float deltaTime)
    {
        foreach (var timer in wheels)
            timer.update(deltaTime);
    }

    public void Close()
    {
        foreach (var timer in wheels)
            timer.mEffect?.Destroy();
    }
}
