namespace RustbowlRally.Content.Screens;

// A label without a width is as wide as its first text. Give a width to one whose text changes: it shrinks to fit.
public static partial class Kit
{
    static readonly Colour HeadingShade = Colour.Hex(0xE3D2B0);

    /// <summary>Bold text, for names, captions and figures.</summary>
    public static Label Text(string text, float size = 16, float? width = null, Align align = Align.Centre) =>
        Lettering(new() { Text = text, FontSize = size, Align = align, ShrinksToFit = width is not null }, width);

    /// <summary>The size of the smallest text that a player is to read.</summary>
    public const float CaptionSize = 13;

    /// <summary>Small grey text.</summary>
    public static Label Caption(string text, float? width = null, Align align = Align.Centre) =>
        Text(text, CaptionSize, width, align).Tinted(Palette.Quiet);

    /// <summary>Large, shaded and outlined text.</summary>
    public static Label Heading(string text, float size = 24, float? width = null, Align align = Align.Centre) => Lettering(
        new() { Text = text, FontSize = size, Align = align, ShrinksToFit = width is not null, Spacing = 0.035f, Shade = HeadingShade },
        width).Tinted(Colour.White).Outlined();

    /// <summary>Sentences, wrapped to a width. With a height they shrink to fit it.</summary>
    public static Label Paragraph(string text, float width, float? height = null, float size = 17, Align align = Align.Centre) => Lettering(
        new()
        {
            Text = text,
            FontSize = size,
            Align = align,
            Typeface = SpriteContent.Regular,
            Wraps = true,
            ShrinksToFit = height is not null,
        },
        width, height);

    static Label Lettering(Label label, float? width, float? height = null)
    {
        (label.Colour, label.OutlineColour, label.Size) = (Palette.Cream, Palette.Ink, new(width ?? 0, height ?? 0));
        return Piece("Text", label).Sized(width ?? MathF.Ceiling(label.TextSize.X), height ?? MathF.Ceiling(label.TextSize.Y));
    }
}
