/*
 * Filters a sound one sample at a time, with Low, Band and High each taking their output from a
 * shared Step. Every call advances the memory, so an instance serves one stream and is called once
 * for each sample.
 */
namespace RustbowlRally.Content.Sounds;

/// <summary>A two-pole filter whose corner may move from sample to sample.</summary>
sealed class Filter(float resonance = 0.7f)
{
    float first, second, tunedTo, gain;

    public float Low(float sample, float hertz) => Step(sample, hertz).Low;

    /// <summary>
    /// Dividing by the resonance keeps the gain at the corner at one.
    /// </summary>
    public float Band(float sample, float hertz) => Step(sample, hertz).Band / resonance;

    public float High(float sample, float hertz)
    {
        var (low, band) = Step(sample, hertz);
        return sample - low - band / resonance;
    }

    (float Low, float Band) Step(float sample, float hertz)
    {
        // The tangent is worked out again only when the corner moves; it grows without limit as
        // hertz nears half the sample rate.
        if (hertz != tunedTo)
            (tunedTo, gain) = (hertz, float.TanPi(hertz / AudioClip.SampleRate));
        var band = (first + gain * (sample - second)) / (1 + gain * (gain + 1 / resonance));
        var low = second + gain * band;
        (first, second) = (2 * band - first, 2 * low - second);
        return (low, band);
    }
}
