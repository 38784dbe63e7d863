namespace RustbowlRally.Engine;

/// <summary>A sound. Its samples are made off the main thread when someone first asks for them, so a silent run never makes any.</summary>
/// <param name="synthesise">Makes the samples, from -1 to 1, the channels interleaved.</param>
public sealed class AudioClip(float seconds, Func<float[]> synthesise, int channels = 1)
{
    public const int SampleRate = 44100;

    readonly Lazy<Task<float[]>> samples = new(() => Task.Run(synthesise));

    public float Seconds => seconds;
    public int Channels => channels;
    public Task<float[]> Samples => samples.Value;
}
