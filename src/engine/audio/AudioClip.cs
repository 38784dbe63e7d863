namespace RustbowlRally.Engine;

/// <summary>A sound. Its samples are made off the main thread when someone first asks for them, so a silent run never makes any.</summary>
/// <param name="synthesise">Makes the samples, from -1 to 1, the channels interleaved.</param>
public sealed class AudioClip(float seconds, Func<float[]> synthesise, int channels = 1)
{
    public const int SampleRate = 44100;

    /// <summary>What a sample of 1 is kept as. Sixteen bits are as good to the ear, and halve the music.</summary>
    public const float FullScale = short.MaxValue;

    readonly Lazy<Task<short[]>> samples =
        new(() => Task.Run(() => Array.ConvertAll(synthesise(), sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * FullScale))));

    public float Seconds => seconds;
    public int Channels => channels;
    public Task<short[]> Samples => samples.Value;
}
