namespace RustbowlRally.Content.Sounds;

/// <summary>A tone whose pitch may glide. Each call gives the next sample.</summary>
sealed class Oscillator
{
    float phase;

    public float Sine(float hertz) => MathF.Sin(MathF.Tau * Advance(hertz));

    /// <summary>A sawtooth with its edge rounded off, so that high notes don't alias.</summary>
    public float Saw(float hertz)
    {
        var (at, step) = (Advance(hertz), hertz / AudioClip.SampleRate);
        var (after, before) = (MathF.Max(0, 1 - at / step), MathF.Max(0, 1 - (1 - at) / step));
        return 2 * at - 1 + after * after - before * before;
    }

    float Advance(float hertz) => phase = (phase + hertz / AudioClip.SampleRate) % 1;
}
