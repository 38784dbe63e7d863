/*
 * Checks that an animation moves its object along its keys, calls its events in time order, and
 * goes back to the start when its object is hidden.
 */
namespace RustbowlRally.Tests;

public sealed class AnimationTests : RuntimeFixture
{
    static readonly Keyframe[] Swing = [new(0), new(1, new(0, 0, 4))];

    [Theory]
    [InlineData(false, "half end", 4)]
    [InlineData(true, "half end half end", 1.2f)]
    public void EventsComeOnceAPassInOrder(bool loops, string expected, float z)
    {
        var hammer = new SceneObject("hammer")
            .Add(new Animation { Keys = Swing, Loops = loops, Events = [(0.5f, () => Note("half")), (1, () => Note("end"))] });

        hammer.Play();
        game.Seconds(0.7f);
        // Playing again while it plays must not restart it: 2.3 seconds have then run in all, so
        // the loop stands 0.3 into its third pass, at 0.3 * 4 = 1.2.
        hammer.Play();
        game.Seconds(1.6f);

        Assert.Equal((expected, loops), (Noted(), hammer.IsPlaying));
        Assert.Equal(z, hammer.Transform.LocalPosition.Z, 2);
    }

    [Fact]
    public void HidingPutsItBackToItsStartWithNoEvent()
    {
        var hammer = new SceneObject("hammer").Add(new Animation { Keys = Swing, Events = [(1, () => Note("end"))] });
        hammer.Play();
        game.Seconds(0.5f);

        hammer.Object.SetActive(false);
        // Showing the object again doesn't resume the swing, so the event at one second never
        // comes.
        hammer.Object.SetActive(true);
        game.Seconds(2);

        Assert.Equal(("", Vector3.Zero), (Noted(), hammer.Transform.LocalPosition));
    }
}
