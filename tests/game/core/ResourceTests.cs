/*
 * Checks the shared resources of a match: pooled copies, loaded prefabs and textures, and the
 * background music. Each test registers content or a template first, then asks for it repeatedly
 * and compares identities to see what is reused.
 */
namespace RustbowlRally.Tests;

public class ResourceTests : CoreFixture
{
    /// <summary>
    /// Flame starts switched off, so a copy is whole only if the pool switches on children as well
    /// as the root.
    /// </summary>
    readonly Template rocket = new("Rocket", root => root.AddChild("Flame").SetActive(false));

    [Fact]
    public void APoolHandsOutTheLastCopyGivenBackSwitchedOnWhole()
    {
        var (first, second) = (Pools.obtain(rocket), Pools.obtain(rocket));
        Assert.NotSame(first, second);
        Pools.free(rocket, first);
        Pools.free(rocket, second);
        Assert.DoesNotContain(first.Subtree(), part => part.ActiveFlag);

        Assert.Equal([second, first], new[] { Pools.obtain(rocket), Pools.obtain(rocket) });
        Assert.All(first.Subtree(), part => Assert.True(part.IsActive));
    }

    [Fact]
    public void APoolNeverHandsOutACopyFromAnEarlierMatch()
    {
        var (idle, flying) = (Pools.obtain(rocket), Pools.obtain(rocket));
        Pools.free(rocket, idle);
        Pools.clear();
        // This copy was out when the pool was cleared, so giving it back late must not put it in
        // the new pool.
        Pools.free(rocket, flying);
        flying.DestroyNow();

        Assert.DoesNotContain(Pools.obtain(rocket), new[] { idle, flying });
    }

    [Fact]
    public void AResourceIsKeptOnceItExistsAndMustBeOfTheRightKind()
    {
        // Asking before the light exists must not fix null as the answer: the same call succeeds
        // once the content is added.
        Assert.Null(PrefabSources.GetSceneLight0(3));
        Content.AddUnkept("Effect/3SceneLight0", () => new Template("Light", _ => { }));
        Content.AddUnkept("Effect/SkyBoxTexture/skybox_012", () => new Texture(1, 1));
        Content.Add("Common/car14", () => new Texture(1, 1));

        Assert.NotNull(PrefabSources.GetSceneLight0(3));
        Assert.Same(PrefabSources.GetSceneLight0(3), PrefabSources.GetSceneLight0(3));
        Assert.NotSame(PrefabSources.GetSkybox(12), PrefabSources.GetSkybox(12));
        Assert.Throws<InvalidCastException>(() => PrefabSources.GetCarPrefab(14));
    }

    [Fact]
    public void TheMusicFollowsItsSettingEvenInAPause()
    {
        Content.Add("Sound/gbgm", () => new AudioClip(45, () => []));
        GlobalManager.setSettingMusicState(false);
        BackgroundMusics.Play();
        // A second Play must not start a second player; Single below fails if it does.
        BackgroundMusics.Play();
        var music = Assert.Single(World.Current.Roots, root => root is { Name: "BackgroundMusic", IsKept: true }).Require<AudioSource>();
        Assert.False(music.IsPlaying);

        Clock.Scale = 0;
        foreach (var on in new[] { true, false, true })
        {
            GlobalManager.setSettingMusicState(on);
            game.Frames();
            Assert.Equal(on, music.IsPlaying);
        }
    }
}
