namespace RustbowlRally.Content.Arenas;

/// <summary>
/// The pictures on the level tiles. The garage can't wait for five arenas to be built, so each is a small diorama of that arena's
/// landmarks, drawn without the renderer, under the look's own sky and light.
/// </summary>
public static class ArenaPictures
{
    public const int Width = 384, Height = 288;

    const int Looks = 3;
    const float Spread = 0.46f;

    static readonly Lazy<Diorama>[] Models = Array.ConvertAll<Action<Site>, Lazy<Diorama>>(
        [Dioramas.Desert, Dioramas.Speedway, Dioramas.Rustbowl, Dioramas.FreightYard, Dioramas.Island], model => new(() => new(model)));

    static readonly Lazy<Texture>[] Tiles =
        [.. Enumerable.Range(0, Models.Length * Looks).Select(i => new Lazy<Texture>(() => Paint(i / Looks, i % Looks)))];

    /// <summary>An opaque picture, made on first use, on whichever thread asks.</summary>
    public static Texture Tile(int arena, int look) => Tiles[arena * Looks + look].Value;

    static Texture Paint(int arena, int look)
    {
        var diorama = Models[arena].Value;
        var light = new DioramaLight(diorama, ArenaContent.All[arena], look);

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
