/*
 * Loads every clip in the library's sound folder and checks its samples, scaled to fractions of
 * full scale, for length, peak, loudness and a smooth ending.
 */
namespace RustbowlRally.Tests;

public class SoundTests
{
    /// <summary>
    /// As a fraction of full scale: 10^(-1/20) ≈ 0.891.
    /// </summary>
    const float MinusOneDecibel = 0.891f;

    static readonly string[] Loops = ["Sound/car1", "Sound/car2", "Sound/car3", "Sound/car4", "Sound/gbgm"];

    public static TheoryData<string> Paths => [.. GameContent.Library.Paths.Where(path => path.StartsWith("Sound/"))];

    [Theory, MemberData(nameof(Paths))]
    public async Task ClipsAreAudibleUnclippedAndEndWithoutAClick(string path)
    {
        var clip = (AudioClip)GameContent.Library.Load(path)!;
        var samples = Array.ConvertAll(await clip.Samples, sample => sample / AudioClip.FullScale);

        Assert.Equal(clip.Seconds, (float)samples.Length / clip.Channels / AudioClip.SampleRate, 0.001f);
        Assert.True(samples.All(sample => MathF.Abs(sample) < MinusOneDecibel));
        Assert.True(MathF.Sqrt(samples.Average(sample => sample * sample)) > 0.02f);

        var left = samples.Where((_, i) => i % clip.Channels == 0).ToArray();
        var steps = left.Zip(left.Skip(1), (a, b) => MathF.Abs(a - b)).Order().ToArray();
        // A loop runs on into its own first sample, any other clip into silence, so that is where
        // the last step leads.
        var lastStep = MathF.Abs(left[^1] - (Loops.Contains(path) ? left[0] : 0));
        // The ending counts as smooth if its step is no larger than the 99th percentile of the
        // steps within the clip itself.
        Assert.InRange(lastStep, 0, steps[steps.Length * 99 / 100]);
    }
}
