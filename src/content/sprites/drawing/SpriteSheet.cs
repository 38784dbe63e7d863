using SkiaSharp;

namespace RustbowlRally.Content;

/// <summary>Adds sprites to the skin, a line for each. They are drawn when first shown, for the window's resolution.</summary>
public static class SpriteSheet
{
    public const float IconSide = 64;

    /// <summary>A sprite drawn on a square of 64.</summary>
    public static void Icon(this Skin skin, string name, Action<Easel> draw) => skin.Plain(name, IconSide, IconSide, draw, bleed: 2);

    /// <param name="bleed">Room on every side for a shadow or a glow. It does not count towards the size.</param>
    public static void Plain(this Skin skin, string name, float width, float height, Action<Easel> draw, float bleed = 0) =>
        skin.Sprites.Add(name, Art(new(width, height), draw) with { Bleed = bleed });

    /// <summary>A sprite for widgets of any size: its border stays as drawn, and its middle is stretched.</summary>
    public static void Sliced(this Skin skin, string name, float width, float height, float border, Action<Easel> draw, float bleed = 0) =>
        skin.Sprites.Add(name, Art(new(width, height), draw) with { Stretch = Stretch.Slice, Border = border, Bleed = bleed });

    /// <summary>A pattern that is repeated from left to right.</summary>
    public static void Repeated(this Skin skin, string name, float width, float height, Action<Easel> draw) =>
        skin.Sprites.Add(name, Art(new(width, height), draw) with { Stretch = Stretch.Repeat });

    static SpriteArt Art(Vector2 size, Action<Easel> draw) => new(size, (pixels, bleed) =>
        Pictures.Draw((int)(pixels.X + 2 * bleed.X), (int)(pixels.Y + 2 * bleed.Y), canvas =>
        {
            canvas.Translate(bleed.X, bleed.Y);
            canvas.Scale(pixels.X / size.X, pixels.Y / size.Y);
            draw(new(canvas, size));
        }))
    {
        HoldsLetters = new(() => MakesLetters(size, draw)),
    };

    /// <summary>Draws it once on a canvas that keeps nothing, to see whether it sets any letters.</summary>
    static bool MakesLetters(Vector2 size, Action<Easel> draw)
    {
        var before = Shape.LettersMade;
        using var canvas = new SKNoDrawCanvas((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        draw(new(canvas, size));
        return Shape.LettersMade != before;
    }
}
