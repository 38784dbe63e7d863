/*
 * Plays generated waves through SoundMixer and examines the left channel sample by sample. Play
 * puts an AudioSource in the scene, and Listen then advances the game, hands the current voices to
 * the mixer and gathers what it mixes. The mixer lives as long as the test, so successive Listen
 * calls carry on the same sounds.
 */
using RustbowlRally.Desktop;

namespace RustbowlRally.Tests;

public sealed class SoundMixerTests : RuntimeFixture
{
    /// <summary>
    /// A fiftieth of a second is mixed for each game frame.
    /// </summary>
    const int SamplesAFrame = AudioClip.SampleRate / 50;

    readonly SoundMixer mixer = new();

    [Theory]
    [InlineData(1, 100)]
    [InlineData(1.5f, 150)]
    public void ALoopSoundsAtItsPitchAndNeverClicks(float pitch, int hertz)
    {
        // The wave is a 100 hertz cosine, so 0.1 seconds hold ten whole cycles and the loop's ends
        // meet. It starts at its peak of 0.8, where a start without a ramp would click.
        var engine = Play(Ready(0.1f, seconds => 0.8f * float.CosPi(200 * seconds)), loops: true, pitch);

        // The leading zero stands for the silence before, so the very first step is also checked
        // for a click.
        List<float> heard = [0, .. Listen(1)];
        // Each rise through zero is one cycle, so a second of sound holds as many as its hertz,
        // give or take one at the ends.
        Assert.InRange(heard.Zip(heard.Skip(1)).Count(pair => pair is ( < 0, >= 0)), hertz - 1, hertz + 1);
        engine.Volume = 0.3f;
        heard.AddRange(Listen(0.1f));
        engine.Stop();
        heard.AddRange(Listen(0.2f));

        // At 150 hertz the wave itself moves by at most 0.8 * 2π * 150 / 44100, about 0.017 a
        // sample, so 0.02 leaves little room for jumps at start, volume change or stop.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.02f);
        Assert.Equal(0, heard[^1]);
    }

    [Fact]
    public void AClipWhoseSamplesComeLateIsHeardWholeWhenTheyDo()
    {
        var samples = new TaskCompletionSource<float[]>();
        // The maker blocks until the test supplies the samples. By then twice the clip's length
        // has gone by in silence, yet none of it may be skipped.
        var clip = new AudioClip(0.1f, () => samples.Task.Result);
        Play(clip);
        Assert.All(Listen(0.2f), sample => Assert.Equal(0, sample));

        samples.SetResult([.. Enumerable.Repeat(0.5f, 4410)]);
        SpinWait.SpinUntil(() => clip.Samples.IsCompleted);

        Assert.Equal(4410, Listen(0.3f).Count(sample => sample > 0.49f));
    }

    [Fact]
    public void PlayingAgainBeginsAgain()
    {
        // After half a second the beep is over and only the clip's silent part is playing, so 4410
        // loud samples, a tenth of a second, prove a fresh start.
        var beep = Play(Ready(1, seconds => seconds < 0.1f ? 0.5f : 0));
        Listen(0.5f);

        beep.Play();

        Assert.Equal(4410, Listen(1.5f).Count(sample => sample > 0.25f));
    }

    [Fact]
    public void APileUpIsLimitedAndQuietSoundsComeBackAfterwards()
    {
        var bang = Ready(0.2f, _ => 0.8f);
        for (var i = 0; i < 6; i++)
            Play(bang);
        // Six bangs and the loop would add up to 5. The peak must stay below 0.9, and the loop
        // must be back at 0.2 once the bangs have ended.
        Play(Ready(0.1f, _ => 0.2f), loops: true);

        var heard = Listen(1.5f);

        Assert.InRange(heard.Max(), 0.8f, 0.9f);
        Assert.Equal(0.2f, heard[^1], 2);
    }

    static AudioClip Ready(float seconds, Func<float, float> wave)
    {
        var count = (int)MathF.Round(seconds * AudioClip.SampleRate);
        var clip = new AudioClip(seconds, () => [.. Enumerable.Range(0, count).Select(i => wave((float)i / AudioClip.SampleRate))]);
        // Waiting here keeps a late sample task from shifting what the tests count.
        clip.Samples.Wait();
        return clip;
    }

    static AudioSource Play(AudioClip clip, bool loops = false, float pitch = 1) =>
        new SceneObject("Sound").Add(new AudioSource { Clip = clip, Loops = loops, Pitch = pitch, PlaysWhenEnabled = true });

    /// <summary>What the left speaker plays.</summary>
    List<float> Listen(float seconds)
    {
        var (heard, buffer) = (new List<float>(), new Vector2[SamplesAFrame]);
        // Whole frames are mixed, so the result may run slightly past the length asked for.
        while (heard.Count < seconds * AudioClip.SampleRate)
        {
            game.Frames();
            mixer.Follow(Voice.All);
            mixer.Mix(buffer);
            heard.AddRange(buffer.Select(frame => frame.X));
        }
        return heard;
    }
}
