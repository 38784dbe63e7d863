/*
 * Pins down the order of work within a frame: first-frame hooks, posted messages, physics steps,
 * frame hooks, routines, animations, after-frame hooks, drawing, end-of-frame routines and
 * destruction. Probes and callbacks write to the fixture's journal, and each test compares the
 * entries it picks out. Picking entries also empties the journal, so a later check sees only what
 * came after the one before.
 */
namespace RustbowlRally.Tests;

public sealed class FrameTests : RuntimeFixture
{
    [Fact]
    public void AFrameRunsItsStagesInOrder()
    {
        var probe = Spawn("a");
        probe.Object.Add(new Animation { Keys = [new(0), new(1)], Events = [(0, () => Note("animation"))] }).Play();
        probe.StartRoutine(Routine());
        World.Current.Drawing += () => Note("drawing");
        App.Post("a", "paid", "gems");
        // Destruction is put off to the end of the frame, so the object still goes through each
        // stage and its last hooks close the list.
        probe.Object.Destroy();
        Noted();

        game.Frames();

        Assert.Equal("a.first a.paid(gems) a.step a.frame routine animation a.after drawing end a.disabled a.destroyed", Noted());

        IEnumerator<Wait> Routine()
        {
            yield return Wait.NextFrame;
            Note("routine");
            yield return Wait.EndOfFrame;
            Note("end");
        }
    }

    /// <summary>
    /// Hooks follow the order of creation, not of enabling: the early probe is enabled after the
    /// late one exists, and again after a frame spent disabled, yet it comes first both times.
    /// </summary>
    [Fact]
    public void HooksGoByTheOrderInWhichComponentsCameToExist()
    {
        var early = Spawn("early", on: "first", act: _ => Spawn("spawned"), enabled: false);
        Spawn("late");
        early.Enabled = true;
        game.Frames();
        Assert.Equal("early.first late.first spawned.first", Noted("first"));

        early.Enabled = false;
        game.Frames();
        early.Enabled = true;
        game.Frames();
        Assert.Equal("late.frame spawned.frame early.frame late.frame spawned.frame", Noted("frame"));
    }

    /// <summary>
    /// A new object joins at the stage after the one that spawned it, with its first-frame hook run
    /// just before. Spawned in a frame hook, it misses that frame's step and frame hooks but still
    /// gets the after-frame one.
    /// </summary>
    [Theory]
    [InlineData("step", "new.first new.frame new.after drawing")]
    [InlineData("frame", "new.first new.after drawing")]
    [InlineData("after", "new.first drawing")]
    public void WhatIsSpawnedInMidFrameHasItsFirstFrameAheadOfTheNextStage(string hook, string expected)
    {
        Spawn("old", on: hook, act: _ => Spawn("new"));
        World.Current.Drawing += () => Note("drawing");

        game.Frames();

        Assert.Equal(expected, Noted("new.first", "new.step", "new.frame", "new.after", "drawing"));
    }

    [Fact]
    public void WhatIsSpawnedAtTheEndOfAFrameHasItsFirstFrameBeforeItIsDestroyed()
    {
        Spawn("old").StartRoutine(Routine());

        game.Frames();

        Assert.Equal("new.first new.destroyed", Noted("new.first", "new.destroyed"));

        IEnumerator<Wait> Routine()
        {
            yield return Wait.EndOfFrame;
            // Destroyed as soon as it is made, the object must still get its first-frame hook
            // before it goes.
            Spawn("new").Object.Destroy();
        }
    }

    [Fact]
    public void AHookThatThrowsIsLoggedAndTheFrameGoesOn()
    {
        Spawn("bad", on: "frame", act: _ => throw new InvalidOperationException("flat tyre"));
        Spawn("good");

        game.Frames();

        Assert.Equal("bad.frame good.frame bad.after good.after", Noted("frame", "after"));
        Assert.Contains("flat tyre", Assert.Single(game.TakeErrors()));
    }

    /// <summary>
    /// 61 frames of 1/60 second make 1.0167 seconds, which holds 50 whole steps of 0.02; at half
    /// speed, 0.508 seconds hold 25. A frame of 5 seconds counts as only 0.1, in real time too, so
    /// three of them give 15 steps.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f, 1, 61, 50, 1.0167)]
    [InlineData(1 / 60f, 0.5f, 61, 25, 1.0167)]
    [InlineData(1 / 60f, 0, 61, 0, 1.0167)]
    [InlineData(5, 1, 3, 15, 0.3)]
    public void PhysicsStepsFollowScaledTimeAndALongFrameIsCutShort(float frame, float scale, int frames, int steps, double real)
    {
        var stepped = 0;
        // A step with any other delta adds 1000, which spoils the count and fails the test.
        Spawn("a", on: "step", act: _ => stepped += Clock.Delta == 0.02f ? 1 : 1000);
        (game.FrameSeconds, Clock.Scale) = (frame, scale);

        game.Frames(frames);

        Assert.Equal((steps, frames), (stepped, Noted("frame").Split(' ').Length));
        Assert.Equal(real, Clock.RealTime, 3);
        Assert.Equal(real * scale, Clock.Time, 3);
    }

    [Fact]
    public void PostedMessagesArriveInOrderBeforeTheNextFrameAndOnlyAtActiveObjects()
    {
        // The answer is posted while messages are being delivered, so it waits for the next frame
        // instead of joining this one.
        Spawn("shop", on: "ask()", act: _ => App.Post("shop", "answer"));
        Spawn("closed").Object.SetActive(false);
        App.Post("shop", "ask");
        App.Post("closed", "knock");
        App.Post("nobody", "knock");
        App.Post("shop", "wait");
        Assert.Equal("", Noted(")"));

        game.Frames();
        Assert.Equal("shop.ask() shop.wait()", Noted(")"));
        game.Frames();
        Assert.Equal("shop.answer()", Noted(")"));
    }

    [Fact]
    public void TwoThousandIdleObjectsAllocateNothingAndInactiveOnesAreNotCalled()
    {
        var counters = Enumerable.Range(0, 4000).Select(_ => new SceneObject("idle").Add<Counter>()).ToList();
        counters.ForEach(counter => counter.StartRoutine(Doze()));
        // This frame and the one after the hiding run before memory is measured, so first-use
        // allocations stay out of the count.
        game.Frames();
        counters[2000..].ForEach(counter => counter.Object.SetActive(false));
        game.Frames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(98);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // 100 frames with three hooks each make 300 calls; the hidden ones had only the first
        // frame, hence 3.
        Assert.Equal((300, 3), (counters[0].Calls, counters[^1].Calls));

        static IEnumerator<Wait> Doze()
        {
            // The wait is 25 frames long, so the routines also wake several times within the 98
            // measured frames.
            while (true)
                yield return Wait.Seconds(0.5f);
        }
    }

    /// <summary>
    /// Counts its calls instead of noting them, since a probe builds a string for each hook and
    /// would allocate.
    /// </summary>
    sealed class Counter : Component
    {
        public int Calls { get; private set; }

        protected override void OnPhysicsStep() => Calls++;
        protected override void OnFrame() => Calls++;
        protected override void OnAfterFrame() => Calls++;
    }
}
