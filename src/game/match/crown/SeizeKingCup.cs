namespace RustbowlRally.Game;

/// <summary>Keeps a car that was rammed out of the crown from taking it straight back.</summary>
public sealed class SeizeKingCup
{
    const float SeizeCoolDownTime = 1;

    float mTimer = SeizeCoolDownTime;

    public void BeginCD() => mTimer = 0;

    public bool Ready() => mTimer >= SeizeCoolDownTime;

    public void Update(float deltaTime) => mTimer = MathF.Min(mTimer + deltaTime, SeizeCoolDownTime);
}
