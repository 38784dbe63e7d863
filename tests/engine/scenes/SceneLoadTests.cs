/*
 * Checks how one scene replaces another, at once or in the background. The constructor opens scene
 * 0 and gives scene 1 a content task that each test completes or fails itself, so it decides when
 * a load can go on.
 */
namespace RustbowlRally.Tests;

public sealed class SceneLoadTests : RuntimeFixture
{
    readonly TaskCompletionSource arenaContent = new();

    public SceneLoadTests()
    {
        Content.Scenes[0] = new(() => Spawn("garage"));
        Content.Scenes[1] = new(
            () => Spawn("arena", on: "created", act: _ => Note($"{Scenes.Current}:{Lighting.Current.Fog}")),
            () => arenaContent.Task);
        Scenes.Open(0);
    }

    [Fact]
    public void ALoadComesAtTheEndOfTheFrameWakesTheNewSceneWithinItAndSparesOnlyTheKept()
    {
        var music = Spawn("music", Spawn("kept"));
        music.Object.Parent!.IsKept = true;
        // Debris made while the old scene is being destroyed must go with it and not turn up among
        // the new scene's roots.
        Spawn("wreck", on: "destroyed", act: _ => new SceneObject("debris"));
        Spawn("button", on: "frame", act: _ => Scenes.Load(1));
        Lighting.Current.Fog = true;
        arenaContent.SetResult();
        Noted();

        game.Frames();

        Assert.Equal(
            "garage.after garage.destroyed arena.created 1:False arena.first",
            Noted("garage.after", "garage.destroyed", "created", "False", "True", "arena.first"));
        Assert.Equal(["kept", "arena"], World.Current.Roots.Select(root => root.Name));
        Assert.True(music.IsRunning);
    }

    [Fact]
    public void ABackgroundLoadKeepsTheOldSceneRunningUntilTheContentIsMade()
    {
        Scenes.LoadInBackground(1);
        game.Frames(2);
        arenaContent.SetResult();
        game.Frames(2);

        // The content is ready before the third frame, but the old scene still runs that frame and
        // is replaced at its end.
        Assert.Equal("garage.frame garage.frame garage.frame arena.frame", Noted("frame"));
    }

    [Fact]
    public void ALoadThatFailsIsLoggedOnceAndLeavesTheOldScene()
    {
        Scenes.Load(9);
        // The failed request for scene 9 must not stop this one from being taken up.
        Scenes.LoadInBackground(1);
        arenaContent.SetException(new InvalidOperationException("no mesh"));

        game.Frames(3);

        Assert.Collection(game.TakeErrors(), error => Assert.Contains("no scene 9", error), error => Assert.Contains("no mesh", error));
        Assert.Equal((0, "garage"), (Scenes.Current, Assert.Single(World.Current.Roots).Name));
    }
}
