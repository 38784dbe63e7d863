/*
 * Opens single arenas without playing a match and checks what their setup leaves in the scene:
 * lights, flare, fog, sky, decoration and lightmap. Open does the common part, setting the
 * device's memory class before it builds the arena and then running two frames. The tests that
 * open an arena make a GameRun of their own and dispose of it at the end. The last test opens
 * nothing and only compares start positions.
 */
using RustbowlRally.Content.Arenas;

namespace RustbowlRally.Tests;

public class GameSceneSetupTests
{
    /// <summary>
    /// The flag is static, so it is written on each call, and a test of a short device cannot pass
    /// it on to the next one.
    /// </summary>
    static GameSceneSetup Open(GameRun run, int arena, int look, int level = 20, bool lowDevice = false)
    {
        GlobalManager.LowDevice = lowDevice;
        var scenery = Sparring.OpenArena(arena, look, level);
        run.Frames(2);
        return scenery.Require<GameSceneSetup>();
    }

    static bool IsDecorated(GameSceneSetup setup) => setup.Transform.Children.Any(child => child.Object.Name.Contains("NotImportant"));

    [Theory]
    [InlineData(0, 2, false, true, LightKind.Directional, 3)]
    [InlineData(2, 2, true, false, LightKind.Spot, 3)]
    [InlineData(4, 1, true, true, LightKind.Directional, 1)]
    public void ALookBringsItsOwnLightsFlareSkyAndBakedSun(int arena, int look, bool hasFlare, bool isDecorated, LightKind second, int sky)
    {
        using var run = new GameRun();
        var setup = Open(run, arena, look);
        // The presets are looked up by arena first and look second, the same pair that opened the
        // arena.
        var preset = GameSceneSetup.allGameSceneSettingData[arena][look];

        Assert.Equal((hasFlare, isDecorated, second), (setup.sunflare.Exists(), IsDecorated(setup), setup.light2!.Require<Light>().Kind));
        Assert.Equal((true, preset.fogColor), (Lighting.Current.Fog, Lighting.Current.FogColour));
        Assert.Same(Skies.Picture(sky), setup.skybox.Require<MeshRenderer>().Material.Texture);
        // The first light shines along its forward axis, so the reverse points to the sun. It may
        // stray 0.1 degrees at most from the sun that was baked into the lightmap, or live and
        // baked shadows would disagree.
        Assert.InRange(Space.Angle(-setup.light1!.Transform.Forward, Lighting.Current.Lightmap!.ToSun), 0, 0.1f);
        Assert.All(setup.Object.GetAllInChildren<MeshRenderer>(), renderer => Assert.True(renderer.IsLightmapped));
    }

    [Fact]
    public void ADeviceShortOfMemoryKeepsOnlyTheLightmapAndTheSky()
    {
        using var run = new GameRun();
        // The same arena and look have a flare, fog and decoration in the test above, so their
        // absence here comes from the memory flag.
        var setup = Open(run, arena: 4, look: 1, lowDevice: true);

        Assert.Empty(Light.All);
        Assert.Equal((false, false, false), (setup.sunflare.Exists(), IsDecorated(setup), Lighting.Current.Fog));
        Assert.NotNull(Lighting.Current.Lightmap);
        Assert.NotNull(setup.skybox.Require<MeshRenderer>().Material.Texture);
    }

    /// <summary>
    /// The level before the threshold and the threshold itself: the crates are missing at 8 and
    /// present at 9.
    /// </summary>
    [Theory]
    [InlineData(8, false)]
    [InlineData(9, true)]
    public void TheYardsCratesAppearFromLevelNine(int level, bool present)
    {
        using var run = new GameRun();
        Open(run, arena: 3, look: 0, level);
        Assert.Equal(present, SceneObject.Find("scene3Boxes").Exists());
    }

    [Fact]
    public void ABusStartsHigherThanACar() =>
        Assert.Equal(0.54f, Scene.getPlayerCarPosition(2, carType: 10).Y - Scene.getPlayerCarPosition(2, carType: 9).Y, 0.001f);
}
