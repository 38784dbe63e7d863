namespace RustbowlRally.Tests;

public sealed class RoutineTests : RuntimeFixture
{
    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_waits_in_scaled_time()
    {
        Spawn("bomb").StartRoutine(Fuse());
        Assert.Equal("lit!", Noted("!"));

        Game.Seconds(0.9f);
        Clock.Scale = 0;
        Game.Seconds(5);
        Assert.Equal("", Noted("!"));

        Clock.Scale = 1;
        Game.Seconds(0.14f);
        Assert.Equal("bang!", Noted("!"));
    }

    [Fact]
    public void A_routine_started_in_a_frame_hook_does_not_resume_in_the_same_frame()
    {
        Spawn("a", on: "frame", act: self => self.StartRoutine(Blink()));

        Game.Frames();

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
    public void A_routine_ends_with_its_object_but_outlasts_disabling(string what, string expected)
    {
        var bomb = Spawn("bomb", Spawn("car"));
        bomb.StartRoutine(Fuse());

        switch (what)
        {
            case "component disabled": bomb.Enabled = false; break;
            case "component destroyed": bomb.Destroy(); break;
            case "stopped": bomb.StopRoutines(); break;
            default:
                bomb.Object.Parent!.SetActive(false);
                bomb.Object.Parent!.SetActive(true);
                break;
        }
        Game.Seconds(2);

        Assert.Equal(expected, Noted("!"));
    }

    [Fact]
    public void A_routine_that_throws_ends_alone()
    {
        var bomb = Spawn("bomb");
        bomb.StartRoutine(Dud());
        bomb.StartRoutine(Fuse());

        Game.Seconds(2);

        Assert.Equal("lit! bang!", Noted("!"));
        Assert.Single(Game.TakeErrors());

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
