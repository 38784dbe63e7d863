namespace RustbowlRally.Game;

/// <summary>Shows an effect, and puts it away when its time is up.</summary>
public sealed class EffectTimer(float time, SceneObject? effect)
{
    float mTimer;

    public SceneObject? mEffect => effect;

    public void begin()
    {
        mTimer = 0;
        if (effect.Exists())
            effect.SetActiveRecursively(true);
    }

    public void begin(Vector3 position)
    {
        // Placed first, so that nothing is emitted where the effect was last shown.
        if (effect.Exists())
            effect.Transform.Position = position;
        begin();
    }

    public void update(float deltaTime)
    {
        mTimer = MathF.Min(mTimer + deltaTime, time);
        if (mTimer >= time)
            Hide();
    }

    public void Hide()
    {
        if (effect.Exists() && effect.IsActive)
            effect.SetActiveRecursively(false);
    }
}
