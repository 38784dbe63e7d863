namespace RustbowlRally.Engine;

public enum Repeat { Once, Loop, BackAndForth }

public enum Ease { Linear, Out, InOut, Overshoot }

/// <summary>
/// Changes one value over time. It runs while it is enabled, leaves the value alone during its delay, and disables itself at the
/// end.
/// </summary>
public abstract class Tween : Component
{
    float elapsed;
    double? hiddenAt;

    public float Delay { get; set; }
    public float Duration { get; set; } = 1;
    public Repeat Repeat { get; set; }
    public Ease Ease { get; set; }
    public bool IgnoresTimeScale { get; set; } = true;

    double Now => IgnoresTimeScale ? Clock.RealTime : Clock.Time;

    /// <summary>Goes back to before the delay, and shows the starting value.</summary>
    public void Rewind()
    {
        (elapsed, hiddenAt) = (0, null);
        Show(0);
    }

    /// <summary>Runs on from where it stands.</summary>
    public void Play()
    {
        Enabled = true;
        Advance(0);
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Time goes on while the object is hidden, so that a look shown later does not finish a fade begun long ago.</summary>
    protected override void OnEnabled()
    {
        if (hiddenAt is { } then)
            Advance((float)(Now - then));
    }

    protected override void OnDisabled() => hiddenAt = Enabled ? Now : null;

    protected override void OnFrame() => Advance(IgnoresTimeScale ? Clock.RealDelta : Clock.Delta);

    private protected abstract void Show(float progress);

    void Advance(float seconds)
    {
        elapsed += seconds;
        if (elapsed < Delay)
            return;
        var runs = Duration > 0 ? (elapsed - Delay) / Duration : 1;
        if (Repeat == Repeat.Once && runs >= 1)
            Enabled = false;
        Show(Eased(Repeat switch
        {
            Repeat.Loop => runs % 1,
            Repeat.BackAndForth => 1 - MathF.Abs(runs % 2 - 1),
            _ => Math.Min(runs, 1),
        }));
    }

    float Eased(float t) => Ease switch
    {
        Ease.Out => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.InOut => Maths.Smooth(0, 1, t),
        Ease.Overshoot => 1 + (t - 1) * (t - 1) * (2.7f * t - 1),
        _ => t,
    };
}

/// <summary>A tween between two values of one type.</summary>
public abstract class Tween<T>(T initial, Func<T, T, float, T> between) : Tween
{
    public T From { get; set; } = initial;
    public T To { get; set; } = initial;

    /// <summary>What it changes, as it is now.</summary>
    public abstract T Value { get; set; }

    private protected override void Show(float progress) => Value = between(From, To, progress);
}
