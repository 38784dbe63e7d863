namespace RustbowlRally.Engine;

/// <summary>Sprites and glyphs, each rasterised when it is first painted at a size. They share pages, so that they share draws.</summary>
sealed class WidgetAtlas : WorldService
{
    const int UsualPages = 6, SparePages = 3, SmallPage = 1024, LargePage = 2048;
    const float LargestSprite = LargePage * 0.75f;

    readonly Dictionary<(SpriteArt, Vector2), AtlasTile> sprites = [];
    readonly Dictionary<Glyph, AtlasTile> glyphs = [];
    readonly HashSet<string> reported = [];
    readonly List<AtlasPage> pages = [];
    float screenScale;

    /// <summary>0 until the first picture after a fresh start has shown how many it needs.</summary>
    int mostPages;

    public static WidgetAtlas Current => World.Service<WidgetAtlas>();

    public SpriteArt? Find(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        if (!World.Current.Content.Skin.Sprites.TryGetValue(name, out var art) && reported.Add(name))
            Log.Error($"There is no sprite \"{name}\".");
        return art;
    }

    public AtlasTile Sprite(SpriteArt art, Vector2 size)
    {
        size = Vector2.Clamp(Vector2.Round(size), Vector2.One, new(LargestSprite));
        return sprites.TryGetValue((art, size), out var tile) ? tile : sprites[(art, size)] = Add(art, size);
    }

    public AtlasTile Glyph(Glyph glyph) =>
        glyphs.TryGetValue(glyph, out var tile) ? tile : glyphs[glyph] = Add(glyph);

    /// <summary>Starts afresh between pictures when the scene or the resolution has changed, or when sizes long unused have piled up.</summary>
    internal override void Run(Phase phase)
    {
        if (phase != Phase.Layout)
            return;

        // On a very large screen one picture alone takes more than the usual pages, and would be rasterised anew for every frame.
        if (mostPages == 0)
            mostPages = Math.Max(UsualPages, pages.Count + SparePages);
        if (screenScale != ScreenRoot.PixelsPerUnit || pages.Count > mostPages)
            StartAfresh();
    }

    internal override void OnSceneUnloaded() => screenScale = 0;

    void StartAfresh()
    {
        (screenScale, mostPages) = (ScreenRoot.PixelsPerUnit, 0);
        sprites.Clear();
        glyphs.Clear();
        for (; pages.Count > 1; pages.RemoveAt(1))
            pages[1].Retire();
        pages.ForEach(static page => page.Clear());
    }

    AtlasTile Add(SpriteArt art, Vector2 size)
    {
        var bleed = Vector2.Min(Vector2.Round(art.Bleed * size / art.Size), new(LargestSprite / 8));
        return Add(art.Rasterise(size, bleed), bleed, () => art.Rasterise(size, bleed));
    }

    AtlasTile Add(Glyph glyph) => Add(glyph.Typeface.Rasterise(glyph, out var origin), origin, () => glyph.Typeface.Rasterise(glyph, out _));

    AtlasTile Add(Texture picture, Vector2 origin, Func<Texture> rasterise)
    {
        var side = Math.Max(App.ScreenSize.Height, Math.Max(picture.Width, picture.Height) + 2) > SmallPage ? LargePage : SmallPage;
        for (var i = 0; ; i++)
        {
            if (i == pages.Count)
                pages.Add(new(side));
            if (pages[i].TryAdd(picture, origin, rasterise) is { } tile)
                return tile;
        }
    }
}
