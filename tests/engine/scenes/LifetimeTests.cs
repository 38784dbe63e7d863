/*
 * Checks when objects and components come to life, run and die. Most tests spawn probes, clear the
 * journal of the hooks that spawning itself caused, change something and compare the hooks that
 * follow. SetActive and DestroyNow act at once, while Destroy waits for the end of a frame, so
 * only some of the tests need to run frames.
 */
namespace RustbowlRally.Tests;

public sealed class LifetimeTests : RuntimeFixture
{
    [Fact]
    public void AnObjectIsActiveAndFoundOnlyWhileAllItsAncestorsAreOn()
    {
        var car = Spawn("car");
        var wheel = Spawn("wheel", Spawn("axle", car)).Object;
        wheel.Tag = "Round";
        Noted();

        car.Object.SetActive(false);
        Assert.Equal("car.disabled axle.disabled wheel.disabled", Noted());
        // Hiding the car leaves the wheel's own flag on; only its effective state goes off. That
        // is why moving it out from under the car is enough to enable it again.
        Assert.Equal((true, false), (wheel.ActiveFlag, wheel.IsActive));
        Assert.Null(SceneObject.Find("wheel") ?? SceneObject.FindWithTag("Round"));

        wheel.Transform.SetParent(null);
        Assert.Equal("wheel.enabled", Noted());
        Assert.Equal((wheel, wheel), (SceneObject.Find("wheel"), SceneObject.FindWithTag("Round")));
    }

    [Fact]
    public void CreationWaitsForAnActiveObjectButNotForAnEnabledComponent()
    {
        var hidden = Spawn("hidden");
        hidden.Object.SetActive(false);
        Noted();
        var late = Spawn("late", hidden, enabled: false);
        var never = Spawn("never", hidden);
        // Its object was never active, so it was never created, and it must go without a disabled
        // or destroyed hook.
        never.Object.DestroyNow();
        game.Frames();
        Assert.Equal("", Noted());

        hidden.Object.SetActive(true);
        hidden.Enabled = false;
        game.Frames();
        // Showing the parent creates the late component though it is disabled, but doesn't enable
        // it. The hidden one is switched off before a frame runs, so it gets no first-frame hook.
        Assert.Equal("hidden.enabled late.created hidden.disabled", Noted());

        late.Enabled = true;
        game.Frames();
        late.Object.SetActive(false);
        late.Object.SetActive(true);
        game.Frames();
        // Hiding and showing brings a second enabled hook but no second first-frame hook.
        Assert.Equal("late.enabled late.first late.enabled", Noted("created", "enabled", "first"));
    }

    [Fact]
    public void ShowingRecursivelySetsAllFlagsFirstSoAHookHasTheLastWord()
    {
        // The hook also runs as the dialog is spawned, before it has a badge, hence the null
        // check.
        var dialog = Spawn("dialog", on: "enabled", act: self => self.Object.Child("badge")?.SetActive(false));
        var (badge, title) = (Spawn("badge", dialog).Object, Spawn("title", dialog).Object);
        dialog.Object.SetActiveRecursively(false);
        Assert.False(title.ActiveFlag);
        Noted();

        // The dialog's hook switches the badge off while the showing is under way. If flags were
        // set during the walk down the tree, the badge's would be switched on again after that.
        dialog.Object.SetActiveRecursively(true);

        Assert.Equal("dialog.enabled title.enabled", Noted());
        Assert.False(badge.ActiveFlag);
    }

    [Fact]
    public void ATemplateIsBuiltAndPlacedWholeBeforeAnyHookRuns()
    {
        var template = new Template("Rocket", root =>
        {
            // The hook looks for a child that is added only after this probe, and for the position
            // given to Create, so it notes "True@7" only if both are in place before it runs.
            root.Add(new Probe("root", Note, "created", self => Note($"{self.Object.Child("Fin")?.IsActive}@{self.Transform.Position.X}")));
            root.AddChild("Fin");
            Note("built");
        });

        var copy = template.Create(new(7, 0, 0), Quaternion.Identity);

        Assert.Equal("built root.created True@7 root.enabled", Noted());
        Assert.Equal("Rocket(Clone)", copy.Name);
    }

    [Fact]
    public void DestroyingWaitsForTheEndOfTheFrameAndTakesTheSubtree()
    {
        // The car asks for its destruction again while one is pending; its hooks must still come
        // once, with the whole subtree disabled before any of it is destroyed.
        var car = Spawn("car", on: "frame", act: self => self.Object.Destroy());
        var wheel = Spawn("wheel", car);
        car.Object.Destroy();
        Assert.True(car.Exists());

        game.Frames(2);

        Assert.Equal(
            "car.after wheel.after car.disabled wheel.disabled car.destroyed wheel.destroyed",
            Noted("after", "disabled", "destroyed"));
        Assert.False(car.Exists() || car.Object.Exists() || wheel.Exists() || wheel.Object.Exists());
        Assert.Empty(World.Current.Roots);
    }

    /// <summary>
    /// The flags choose whether the object or just the component is destroyed, first from outside
    /// and then again from within the dying hook.
    /// </summary>
    [Theory]
    [InlineData("disabled", false, false)]
    [InlineData("disabled", true, false)]
    [InlineData("disabled", false, true)]
    [InlineData("destroyed", false, false)]
    [InlineData("destroyed", true, false)]
    [InlineData("destroyed", false, true)]
    [InlineData("destroyed", true, true)]
    public void DestroyingAgainFromADyingHookEndsEachLifeOnce(string hook, bool objectFirst, bool objectAgain)
    {
        var first = Spawn("first", on: hook, act: self => (objectAgain ? self.Object : (Destroyable)self).DestroyNow());
        var second = first.Object.Add(new Probe("second", Note));
        Noted();

        (objectFirst ? first.Object : (Destroyable)first).DestroyNow();
        // Where only the component was destroyed, this ends the second probe too; where the object
        // has already gone, it must do nothing.
        first.Object.DestroyNow();

        // Sorted, because the order of the hooks depends on the case; what matters is that each
        // comes exactly once.
        Assert.Equal(["first.destroyed", "first.disabled", "second.destroyed", "second.disabled"], Noted().Split(' ').Order());
        Assert.False(first.Exists() || second.Exists());
    }

    [Fact]
    public void AHookThatMovesItsObjectAwayDoesNotMakeASiblingMissItsTurn()
    {
        var car = Spawn("car");
        // The door must come before the roof: when it leaves the list of children during the walk,
        // the roof moves into its place and could be skipped.
        Spawn("door", car, on: "disabled", act: self => self.Transform.SetParent(null));
        var roof = Spawn("roof", car);

        car.Object.SetActive(false);

        Assert.False(roof.IsRunning);
        Assert.True(SceneObject.Find("door")!.Require<Probe>().IsRunning);
    }

    [Fact]
    public void ReparentingKeepsThePoseInTheWorldAndThenFollowsTheNewParent()
    {
        var (car, bonnet) = (new SceneObject("car").Transform, new SceneObject("bonnet").Transform);
        (car.Position, car.EulerAngles, car.LocalScale) = (new(10, 0, 0), new(0, 90, 0), new(2));
        (bonnet.Position, bonnet.EulerAngles) = (new(14, 1, 0), new(20, 30, 40));

        bonnet.SetParent(car);

        Near.Equal(new(14, 1, 0), bonnet.Position, 0.001f);
        Near.Equal(new(20, 30, 40), bonnet.EulerAngles, 0.001f);
        Near.Equal(Vector3.One, bonnet.Scale, 0.001f);
        // The bonnet is 4 along x and 1 up from the car. Turned back by 90 degrees and halved for
        // the car's scale, that is 2 along local z and 0.5 up.
        Near.Equal(new(0, 0.5f, 2), bonnet.LocalPosition, 0.001f);
        car.EulerAngles = new(0, -180, 0);
        // With the car facing backwards, local z of 2 at scale 2 is 4 towards negative z. The yaw
        // relative to the car is 30 - 90 = -60, which with -180 makes 120.
        Near.Equal(new(10, 1, -4), bonnet.Position, 0.001f);
        Near.Equal(new(20, 120, 40), bonnet.EulerAngles, 0.001f);
    }
}
