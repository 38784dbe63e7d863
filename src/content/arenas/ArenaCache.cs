namespace RustbowlRally.Content.Arenas;

/// <summary>
/// Keeps the meshes of the last arena and the lightmap of the last look, so that a restart is quick and memory stays small.
/// </summary>
public static class ArenaCache
{
    static readonly Latest<Arena, ArenaModel> Models = new(arena => new(arena));

    static readonly Latest<(Arena Arena, int Look), Lightmap> Lightmaps = new(key =>
    {
        var sunAngles = key.Arena.Preset(key.Look).light1Rotation;
        return LightmapBaker.Bake(Model(key.Arena), key.Arena.Moods[key.Look], -Space.Euler(sunAngles).Rotate(Space.Forward));
    });

    public static ArenaModel Model(Arena arena) => Models.Get(arena);

    public static Lightmap Lightmap(Arena arena, int look) => Lightmaps.Get((arena, look));

    sealed class Latest<TKey, TValue>(Func<TKey, TValue> make) where TKey : notnull
    {
        readonly Lock gate = new();
        (TKey Key, TValue Value)? kept;

        public TValue Get(TKey key)
        {
            lock (gate)
            {
                // The old one is let go before the new one is made.
                if (kept.HasValue && !key.Equals(kept.Value.Key))
                    kept = null;
                return (kept ??= (key, make(key))).Value;
            }
        }
    }
}
