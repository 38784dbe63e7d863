/*
 * Checks when routines start, wait, resume and end. Their notes end in "!", which picks them out
 * from the hooks that the probes write to the same journal. Most tests share one routine that
 * notes "lit!" at once and "bang!" after a second of scaled time.
 */
namespace RustbowlRally.Tests;

public sealed class RoutineTests : RuntimeFixture
{
    [Fact]
    public void ARoutineRunsToItsFirstWaitAtOnceAndWaitsInScaledTime()
    {
        Spawn("bomb").StartRoutine(Fuse());
        Assert.Equal("lit!", Noted("!"));

        game.Seconds(0.9f);
        // Five seconds at scale zero add nothing to the wait, so 0.9 seconds before and 0.14 after
        // are what complete it.
        Clock.Scale = 0;
        game.Seconds(5);
        Assert.Equal("", Noted("!"));

        Clock.Scale = 1;
        game.Seconds(0.14f);
        Assert.Equal("bang!", Noted("!"));
    }

    [Fact]
    public void ARoutineStartedInAFrameHookDoesNotResumeInTheSameFrame()
    {
        // Routines resume later in the frame than the frame hooks, so a wait for the next frame
        // that was begun here must not be met by this frame's own turn.
        Spawn("a", on: "frame", act: self => self.StartRoutine(Blink()));

        game.Frames();

        Assert.Equal("on!", Noted("!"));

        IEnumerator<Wait> Blink()
        {
            Note("on!");
            yield return Wait.NextFrame;
            Note("off!");
        }
    }

    [Theory]
    [InlineData("component disabled", "lit! bang!")]
    [InlineData("parent hidden and shown again", "lit!")]
    [InlineData("component destroyed", "lit!")]
    [InlineData("stopped", "lit!")]
    public void ARoutineEndsWithItsObjectButOutlastsDisabling(string what, string expected)
    {
        var bomb = Spawn("bomb", Spawn("car"));
        bomb.StartRoutine(Fuse());

        switch (what)
        {
            case "component disabled": bomb.Enabled = false; break;
            case "component destroyed": bomb.Destroy(); break;
            case "stopped": bomb.StopRoutines(); break;
            // The case of the hidden parent: hiding ends the routine for good, and showing it
            // again doesn't start it anew.
            default:
                bomb.Object.Parent!.SetActive(false);
                bomb.Object.Parent!.SetActive(true);
                break;
        }
        game.Seconds(2);

        Assert.Equal(expected, Noted("!"));
    }

    [Fact]
    public void ARoutineThatThrowsEndsAlone()
    {
        var bomb = Spawn("bomb");
        // Both routines fall due in the same frame and this one was started first, so its
        // exception comes before the other's turn.
        bomb.StartRoutine(Dud());
        bomb.StartRoutine(Fuse());

        game.Seconds(2);

        Assert.Equal("lit! bang!", Noted("!"));
        Assert.Single(game.TakeErrors());

        static IEnumerator<Wait> Dud()
        {
            yield return Wait.Seconds(1);
            throw new InvalidOperationException();
        }
    }

    IEnumerator<Wait> Fuse()
    {
        Note("lit!");
        yield return Wait.Seconds(1);
        Note("bang!");
    }
}
