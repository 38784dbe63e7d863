namespace RustbowlRally.Content.Arenas;

/// <summary>
/// The pictures on the level tiles. The garage can't wait for five arenas to be built, so each is a small diorama of that arena's
/// landmarks, drawn without the renderer, under the look's own sky and light.
/// </summary>
public static class ArenaPictures
{
    public const int Width = 384, Height = 288;

    const float Spread = 0.46f;

    static readonly Lazy<Texture[]>[] Tiles = [.. ArenaContent.All.Select(arena => new Lazy<Texture[]>(() => Paint(arena)))];

    /// <summary>An opaque picture, made on first use, on whichever thread asks.</summary>
    public static Texture Tile(int arena, int look) => Tiles[arena].Value[look];

    /// <summary>All looks at once, so that the diorama need not be kept.</summary>
    static Texture[] Paint(Arena arena)
    {
        var diorama = new Diorama(arena.ModelDiorama);
        Texture[] tiles = [.. Enumerable.Range(0, arena.Moods.Length).Select(look => Paint(diorama, arena, look))];
        foreach (var (_, material) in diorama.Parts)
            material.Texture?.Release();
        return tiles;
    }

    static Texture Paint(Diorama diorama, Arena arena, int look)
    {
        var light = new DioramaLight(diorama, arena, look);

        // Each look is seen from another side, so that neighbouring tiles differ in more than colour.
        var view = new MeshView(diorama.Parts, from: new(2 * (look - 1), 2.9f, 0), at: new(3 * (1 - look), 7.6f, 45),
            Spread, 2 * Width, 2 * Height);
        return Pictures.Compute(Width, Height, uv =>
        {
            var (x, y) = (2 * (int)(uv.X * Width), 2 * (int)(uv.Y * Height));
            Colour? sky = null;
            var sum = Colour.Black;
            for (var i = 0; i < 4; i++)
                sum += view.Seen(x + i % 2, y + i / 2) is { } hit ? light.On(hit) : sky ??= light.Sky(view.Direction(x, y));
            return sum * 0.25f;
        });
    }
}
