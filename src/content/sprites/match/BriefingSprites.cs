/*
 * Registers the pictures of the loading scene and gives out the names to find them by. Photo, Haze
 * and Title build those names both for Register and for whoever shows the sprites, so both sides
 * agree. Each look of an arena is drawn twice from the same tile: Print frames it as a photograph,
 * and OutOfFocus blurs and darkens it as a backdrop. Titles are set flush left by FromTheLeft.
 */
using RustbowlRally.Content.Arenas;
using SkiaSharp;
using static RustbowlRally.Content.Shape;

namespace RustbowlRally.Content;

/// <summary>The loading scene's pictures: each look of each arena as a photograph and as a haze behind it, and the modes' titles.</summary>
public static class BriefingSprites
{
    public const string Band = "briefing-band";

    const float TitleSize = 53, Border = 7;

    /// <summary>By game mode.</summary>
    static readonly (string Text, Colour Colour)[] Titles =
        [("COMBAT", Palette.Rust.Lighter(0.12f)), ("KINGDOM", Palette.Yellow), ("RACE", Palette.Cyan), ("DUEL", Palette.Red)];

    public static string Photo(int arena, int look) => $"briefing-photo-{arena}-{look}";

    public static string Haze(int arena, int look) => $"briefing-haze-{arena}-{look}";

    /// <summary>
    /// The mode is a position in Titles, 0 to 3; other numbers give a name that is not registered.
    /// </summary>
    public static string Title(int mode) => $"briefing-title-{mode}";

    public static void Register(Skin skin)
    {
        skin.Plain(Band, 128, 85, SteelBand);
        foreach (var (mode, (text, colour)) in Titles.Index())
            skin.Plain(Title(mode), 290, 60, art => FromTheLeft(art, text, colour), bleed: 6);
        foreach (var arena in ArenaContent.All)
            foreach (var look in Enumerable.Range(0, arena.Moods.Length))
            {
                // The border is added around the picture, which keeps its 256 by 192 inside a
                // print of 270 by 206.
                skin.Plain(Photo(arena.Index, look), 256 + 2 * Border, 192 + 2 * Border,
                    art => Print(art, ArenaPictures.Tile(arena.Index, look)), bleed: 18);
                skin.Plain(Haze(arena.Index, look), 128, 72, art => OutOfFocus(art, ArenaPictures.Tile(arena.Index, look)));
            }
    }

    /// <summary>
    /// Chunky places a word by its middle. Measured around zero, the word's right bound is half its
    /// width, so adding 6 starts each title 6 from the left: a word 200 wide gets its middle at
    /// 106. The size and spacing measured here must be those Chunky draws with.
    /// </summary>
    static void FromTheLeft(Easel art, string text, Colour colour) =>
        art.Chunky(text, Letters(text, 0, 0, TitleSize, ChunkyLetters.Spacing).Bounds.Right + 6, art.Height / 2, TitleSize, colour);

    static void SteelBand(Easel art)
    {
        var band = Block(0, 0, art.Width, art.Height);
        art.Fill(band, Palette.Raised, Palette.Plate, Palette.Plate * 0.8f);
        art.Brush(band);
    }

    static void Print(Easel art, Texture picture)
    {
        var (paper, image) =
            (Block(0, 0, art.Width, art.Height, 3), Block(Border, Border, art.Width - 2 * Border, art.Height - 2 * Border));
        art.Shadow(paper, 5, 0.85f);
        art.Fill(paper, Colour.White, Palette.Cream * 0.86f);
        art.Photo(image, picture);
        art.Hollow(image, 1.2f, 0.5f);
    }

    static void OutOfFocus(Easel art, Texture picture)
    {
        // The picture overlaps the sprite by 6 on each side, so the blur does not draw in
        // transparency at the edges.
        var all = Block(-6, -6, art.Width + 12, art.Height + 12);
        using var blur = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(1.1f, 1.1f) };
        art.Canvas.SaveLayer(blur);
        art.Photo(all, picture);
        // The blur is applied when the layer is restored, so this has to come before the gradient,
        // which would otherwise be blurred too.
        art.Canvas.Restore();
        art.Fill(all, Palette.Ink.Faded(0.15f), Palette.Ink.Faded(0.3f), Palette.Ink.Faded(0.55f), Palette.Ink.Faded(0.92f));
    }
}
