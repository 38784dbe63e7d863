namespace RustbowlRally.Content.Arenas;

/// <summary>Sets an arena up in the world, empty, in the look of the current level.</summary>
public static class ArenaScene
{
    /// <summary>Starts making all that <see cref="Build"/> will need, on other threads.</summary>
    public static Task Prepare(Arena arena)
    {
        var look = GlobalManager.DisplaySceneIndex;
        return Task.WhenAll(
            Task.Run(() => ArenaCache.Lightmap(arena, look).Prepare()),
            Task.Run(() => Parallel.ForEach(ArenaCache.Model(arena).Textures, texture => texture.Prepare())),
            Task.Run(Skies.Picture(arena.Preset(look).skyboxIndex).Prepare));
    }

    /// <returns>The object that all of the arena stands under. It lies at the origin, unturned.</returns>
    public static SceneObject Build(Arena arena)
    {
        var model = ArenaCache.Model(arena);
        var sky = new SceneObject("Skybox");
        sky.Add(new MeshRenderer(SkyDome.Mesh, new(Shading.Sky)));

        var scenery = new SceneObject("Arena");
        scenery.Add(new GameSceneSetup { skybox = sky });
        Show(model.Scenery, scenery);
        AddCollider(scenery.AddChild("Ground"), model.Floor, GlobalManager.getSceneLayer());
        AddCollider(scenery.AddChild("Walls"), model.Walls, GlobalManager.getWallLayer());
        arena.Furnish(scenery);

        var look = GlobalManager.DisplaySceneIndex;
        var mood = arena.Moods[look];
        if (mood.Lamps > 0)
            scenery.AddChild("Glares").Add(new Glares { Lamps = model.Glares, Brightness = mood.Lamps });
        Lighting.Current.Reflection = SkyDome.Reflection(arena.Preset(look), arena.GroundColour * mood.Sky);
        return scenery;
    }

    public static void Show(Chunk[] chunks, SceneObject parent)
    {
        foreach (var (mesh, material, drawDistance) in chunks)
            parent.AddChild("Chunk").Add(new MeshRenderer(mesh, material) { DrawDistance = drawDistance });
    }

    static void AddCollider(SceneObject holder, CollisionMesh mesh, int layer)
    {
        holder.Layer = layer;
        holder.Add(new MeshCollider(mesh));
    }
}
