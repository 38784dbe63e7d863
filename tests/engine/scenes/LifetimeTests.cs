namespace RustbowlRally.Tests;

public sealed class LifetimeTests : RuntimeFixture
{
    [Fact]
    public void An_object_is_active_and_found_only_while_all_its_ancestors_are_on()
    {
        var car = Spawn("car");
        var wheel = Spawn("wheel", Spawn("axle", car)).Object;
        wheel.Tag = "Round";
        Noted();

        car.Object.SetActive(false);
        Assert.Equal("car.disabled axle.disabled wheel.disabled", Noted());
        Assert.Equal((true, false), (wheel.ActiveFlag, wheel.IsActive));
        Assert.Null(SceneObject.Find("wheel") ?? SceneObject.FindWithTag("Round"));

        wheel.Transform.SetParent(null);
        Assert.Equal("wheel.enabled", Noted());
        Assert.Equal((wheel, wheel), (SceneObject.Find("wheel"), SceneObject.FindWithTag("Round")));
    }

    [Fact]
    public void Creation_waits_for_an_active_object_but_not_for_an_enabled_component()
    {
        var hidden = Spawn("hidden");
        hidden.Object.SetActive(false);
        Noted();
        var late = Spawn("late", hidden, enabled: false);
        var never = Spawn("never", hidden);
        never.Object.DestroyNow();
        Game.Frames();
        Assert.Equal("", Noted());

        hidden.Object.SetActive(true);
        hidden.Enabled = false;
        Game.Frames();
        Assert.Equal("hidden.enabled late.created hidden.disabled", Noted());

        late.Enabled = true;
        Game.Frames();
        late.Object.SetActive(false);
        late.Object.SetActive(true);
        Game.Frames();
        Assert.Equal("late.enabled late.first late.enabled", Noted("created", "enabled", "first"));
    }

    [Fact]
    public void Showing_recursively_sets_all_flags_first_so_a_hook_has_the_last_word()
    {
        var dialog = Spawn("dialog", on: "enabled", act: self => self.Object.Child("badge")?.SetActive(false));
        var (badge, title) = (Spawn("badge", dialog).Object, Spawn("title", dialog).Object);
        dialog.Object.SetActiveRecursively(false);
        Assert.False(title.ActiveFlag);
        Noted();

        dialog.Object.SetActiveRecursively(true);

        Assert.Equal("dialog.enabled title.enabled", Noted());
        Assert.False(badge.ActiveFlag);
    }

    [Fact]
    public void A_template_is_built_and_placed_whole_before_any_hook_runs()
    {
        var template = new Template("Rocket", root =>
        {
            root.Add(new Probe("root", Note, "created", self => Note($"{self.Object.Child("Fin")?.IsActive}@{self.Transform.Position.X}")));
            root.AddChild("Fin");
            Note("built");
        });

        var copy = template.Create(new(7, 0, 0), Quaternion.Identity);

        Assert.Equal("built root.created True@7 root.enabled", Noted());
        Assert.Equal("Rocket(Clone)", copy.Name);
    }

    [Fact]
    public void Destroying_waits_for_the_end_of_the_frame_and_takes_the_subtree()
    {
        var car = Spawn("car", on: "frame", act: self => self.Object.Destroy());
        var wheel = Spawn("wheel", car);
        car.Object.Destroy();
        Assert.True(car.Exists());

        Game.Frames(2);

        Assert.Equal(
            "car.after wheel.after car.disabled wheel.disabled car.destroyed wheel.destroyed",
            Noted("after", "disabled", "destroyed"));
        Assert.False(car.Exists() || car.Object.Exists() || wheel.Exists() || wheel.Object.Exists());
        Assert.Empty(World.Current.Roots);
    }

    [Theory]
    [InlineData("disabled", false, false)]
    [InlineData("disabled", true, false)]
    [InlineData("disabled", false, true)]
    [InlineData("destroyed", false, false)]
    [InlineData("destroyed", true, false)]
    [InlineData("destroyed", false, true)]
    [InlineData("destroyed", true, true)]
    public void Destroying_again_from_a_dying_hook_ends_each_life_once(string hook, bool objectFirst, bool objectAgain)
    {
        var first = Spawn("first", on: hook, act: self => (objectAgain ? self.Object : (Destroyable)self).DestroyNow());
        var second = first.Object.Add(new Probe("second", Note));
        Noted();

        (objectFirst ? first.Object : (Destroyable)first).DestroyNow();
        first.Object.DestroyNow();

        Assert.Equal(["first.destroyed", "first.disabled", "second.destroyed", "second.disabled"], Noted().Split(' ').Order());
        Assert.False(first.Exists() || second.Exists());
    }

    [Fact]
    public void A_hook_that_moves_its_object_away_does_not_make_a_sibling_miss_its_turn()
    {
        var car = Spawn("car");
        Spawn("door", car, on: "disabled", act: self => self.Transform.SetParent(null));
        var roof = Spawn("roof", car);

        car.Object.SetActive(false);

        Assert.False(roof.IsRunning);
        Assert.True(SceneObject.Find("door")!.Require<Probe>().IsRunning);
    }

    [Fact]
    public void Reparenting_keeps_the_pose_in_the_world_and_then_follows_the_new_parent()
    {
        var (car, bonnet) = (new SceneObject("car").Transform, new SceneObject("bonnet").Transform);
        (car.Position, car.EulerAngles, car.LocalScale) = (new(10, 0, 0), new(0, 90, 0), new(2));
        (bonnet.Position, bonnet.EulerAngles) = (new(14, 1, 0), new(20, 30, 40));

        bonnet.SetParent(car);

        Near(new(14, 1, 0), bonnet.Position);
        Near(new(20, 30, 40), bonnet.EulerAngles);
        Near(Vector3.One, bonnet.Scale);
        Near(new(0, 0.5f, 2), bonnet.LocalPosition);
        car.EulerAngles = new(0, -180, 0);
        Near(new(10, 1, -4), bonnet.Position);
        Near(new(20, 120, 40), bonnet.EulerAngles);

        static void Near(Vector3 expected, Vector3 actual) =>
            Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual}, not {expected}");
    }
}
