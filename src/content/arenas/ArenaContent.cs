/*
 * Registers the skies, then each arena's scene, map picture and looks. Most entries are functions
 * that run on demand, so registering models no arena and bakes no lightmap. When they do run, they
 * share the meshes and lightmaps held by ArenaCache.
 */
namespace RustbowlRally.Content.Arenas;

/// <summary>The arena scenes, and the resources from which their looks are put together.</summary>
public static class ArenaContent
{
    /// <summary>In the order of their indices.</summary>
    public static IReadOnlyList<Arena> All { get; } = [new Desert(), new Speedway(), new Rustbowl(), new FreightYard(), new Island()];

    public static void Register(ContentLibrary library)
    {
        for (var number = 1; number <= Skies.Count; number++)
            RegisterSky(library, number);
        foreach (var arena in All)
        {
            // Arena scenes are numbered one above their arenas, so arena 0 is scene 1. The first
            // function builds the scene, the arena before the match; the second starts the slow
            // work ahead of it.
            library.Scenes[arena.Index + 1] = new(
                () => MatchScene.Build(ArenaScene.Build(arena)),
                () => Task.WhenAll(ArenaScene.Prepare(arena), MatchScene.Prepare(library)));
            library.Skin.Sprites[UIUtils.GetMapImage(arena.Index)!] = MapPictures.Of(arena);
            RegisterLooks(library, arena);
        }
    }

    /// <summary>
    /// Being a method of its own, it gives each lambda its own number; lambdas made in the for loop
    /// would share one variable and see its last value.
    /// </summary>
    static void RegisterSky(ContentLibrary library, int number) =>
        library.AddUnkept($"Effect/SkyBoxTexture/skybox_0{number}", () => Skies.Picture(number));

    static void RegisterLooks(ContentLibrary library, Arena arena)
    {
        var prefix = $"Effect/{arena.Index}Scene";
        library.AddTemplate(prefix + "Light0", root => root.Add<Light>());
        library.AddTemplate(prefix + "Light1", root => root.Add<Light>().Transform.Position = arena.SpotLightPosition);
        library.AddTemplate(prefix + "SunFlare", root => root.Add(SunFlare.HiddenBy(ArenaCache.Model(arena).Relief)));
        library.AddTemplate(prefix + "NotImportant", root => ArenaScene.Show(ArenaCache.Model(arena).Decoration, root));
        // A foreach variable is new in each round, so each lambda keeps its own look. Look 0 gets
        // the name ending in 1.
        foreach (var look in Enumerable.Range(0, arena.Moods.Length))
            library.AddUnkept($"Lightmap/{PrefabSources.LightmapNames[arena.Index]}{look + 1}", () => ArenaCache.Lightmap(arena, look));
    }
}
