/*
 * Counts up from zero after a reset and is clamped at the duration, so with 5 seconds finish turns
 * true once the updates add up to 5.
 */
namespace RustbowlRally.Game;

/// <summary>A prop's countdown. It starts out finished.</summary>
public sealed class PropDuration(float duration = PropData.PropDuration_Invincible)
{
    float mTime = duration, mTimer = duration;

    /// <summary>
    /// Lengthening it past the time already counted makes a finished countdown run again.
    /// </summary>
    public void setDuration(float duration) => mTime = duration;

    public void reset() => mTimer = 0;

    public void update(float delta) => mTimer = MathF.Min(mTimer + delta, mTime);

    public bool finish() => mTime <= mTimer;
}
