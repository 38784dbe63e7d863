/*
 * Follows the voices that playing sources leave in Voice.All: how long they last, and how loud and
 * how far to the side they are. No mixer takes part; the tests move time on and read the list.
 */
namespace RustbowlRally.Tests;

public sealed class VoiceTests : RuntimeFixture
{
    /// <summary>
    /// The sample maker throws, so these tests rest on the clip's stated length of one second.
    /// </summary>
    static readonly AudioClip Second = new(1, () => throw new InvalidOperationException("A run without speakers makes no samples."));

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0.5f)]
    public void ASoundPlaysToItsEndWhateverBecomesOfItsObject(float pitch, float seconds)
    {
        var (hidden, destroyed) = (Source(), Source());
        // One object is hidden before it plays, the other destroyed just after. Both sounds must
        // still run to their end, even with the clock's scale at zero.
        hidden.Object.SetActive(false);
        foreach (var source in new[] { hidden, destroyed })
        {
            source.Pitch = pitch;
            source.Play();
        }
        destroyed.Object.DestroyNow();
        Clock.Scale = 0;

        // Pitch 2 halves the second to 0.5. The voices are counted 0.06 seconds before the end and
        // again 0.06 after it.
        game.Seconds(seconds - 0.06f);
        Assert.Equal(2, Voice.All.Count);
        game.Seconds(0.12f);
        Assert.Empty(Voice.All);
    }

    [Fact]
    public void ALoopPlaysUntilItsObjectIsHidden()
    {
        var engine = Source();
        engine.Loops = true;
        engine.Play();
        game.Seconds(3);
        Assert.True(engine.IsPlaying);

        // Hiding the object ends a loop, and playing it while hidden must not bring it back,
        // unlike the single sounds above.
        engine.Object.SetActive(false);
        engine.Play();
        Assert.Empty(Voice.All);
    }

    [Fact]
    public void APositionalSoundIsHeardFromWhereItWasMadeEvenOnceItsObjectIsPutAway()
    {
        // The camera is turned 90 degrees to the right, so a sound made straight forward lies
        // fully to its left, at pan -1.
        new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>().Transform.EulerAngles = new(0, 90, 0);
        var bang = Source();
        (bang.IsPositional, bang.Transform.Position) = (true, Space.Forward * 4 * bang.FullVolumeDistance);

        bang.Play();
        bang.Object.SetActive(false);
        // Moving the source after Play must change nothing. Four times the full-volume distance
        // away, the sound keeps a quarter of its volume.
        bang.Transform.Position = default;
        game.Frames();

        Assert.Equal(0.25f, Voice.All[0].Volume, 3);
        Assert.Equal(-1, Voice.All[0].Pan, 3);
    }

    static AudioSource Source() => new SceneObject("Sound").Add(new AudioSource { Clip = Second });
}
