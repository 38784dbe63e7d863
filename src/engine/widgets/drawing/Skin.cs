namespace RustbowlRally.Engine;

/// <summary>What the content gives the widgets to draw with: sprites by name, and the typeface of labels that name none.</summary>
public sealed class Skin
{
    public Dictionary<string, SpriteArt> Sprites { get; } = [];
    public Typeface? Typeface { get; set; }
}

/// <summary>How a picture fills a widget of another size.</summary>
public enum Stretch
{
    Scale,

    /// <summary>The border keeps its size and the middle is stretched.</summary>
    Slice,

    /// <summary>Sliced, but the middle is repeated from left to right.</summary>
    Repeat,
}

/// <summary>A picture that can be rasterised for any resolution. Its measures are in units.</summary>
/// <param name="Rasterise">Is given the pixels that <paramref name="Size"/> is to cover, and the pixels of bleed to add on each side.</param>
public sealed record SpriteArt(Vector2 Size, Func<Vector2, Vector2, Texture> Rasterise)
{
    public Stretch Stretch { get; init; }
    public float Border { get; init; }

    /// <summary>How far it reaches beyond its widget, for a shadow or a glow.</summary>
    public float Bleed { get; init; }

    /// <summary>It holds letters or figures, which the player reads as they would a label's.</summary>
    public Lazy<bool> HoldsLetters { get; init; } = new(false);

    /// <summary>The pixels at which it is rasterised for a widget of so many.</summary>
    internal Vector2 RasterSize(Vector2 widgetPixels, float pixelsPerUnit) =>
        Stretch == Stretch.Scale ? Vector2.Min(widgetPixels, Size * pixelsPerUnit * 2) : Size * pixelsPerUnit;
}
