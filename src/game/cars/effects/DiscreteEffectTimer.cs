namespace RustbowlRally.Game;

/// <summary>Spaces out a check that is not worth making every frame.</summary>
public sealed class DiscreteEffectTimer(float time)
{
    float mTimer;

    public bool check(float deltaTime)
    {
        mTimer += deltaTime;
        if (mTimer < time)
            return false;
        mTimer = 0;
        return true;
    }
}
