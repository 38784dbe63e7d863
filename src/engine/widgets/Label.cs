namespace RustbowlRally.Engine;

public enum Align { Left, Centre, Right }

/// <summary>A widget that shows a text, centred between top and bottom. "[FF0000]" turns what follows red, and "[-]" turns it back.</summary>
public sealed class Label : Widget
{
    const float LineHeight = 1.2f, SmallestFont = 6, LargestPixels = 512;

    /// <summary>Small glyphs come in this many shifts to a pixel, or their spacing would look uneven.</summary>
    const float Shifts = 3, ShiftedBelowPixels = 32;

    readonly TextLayout layout = new();
    (string Text, float FontSize, Vector2 Box) laidOutFor;
    float fittedSize;

    public string Text { get; set => field = value ?? ""; } = "";
    public float FontSize { get; set; } = 16;
    public Align Align { get; set; } = Align.Centre;

    /// <summary>Null is the skin's.</summary>
    public Typeface? Typeface { get; init; }

    /// <summary>Breaks lines between words to stay within its width.</summary>
    public bool Wraps { get; init; }

    public bool ShrinksToFit { get; init; }

    /// <summary>Added between letters, as a fraction of the font size.</summary>
    public float Spacing { get; init; }

    /// <summary>The outline's width in units. It lies a little low, as a shadow would.</summary>
    public float Outline { get; set; }

    public Colour OutlineColour { get; set; } = Colour.Black;

    /// <summary>Multiplies the colour towards the foot of each letter.</summary>
    public Colour Shade { get; set; } = Colour.White;

    /// <summary>The font size after shrinking to fit, in units.</summary>
    public float FittedSize
    {
        get
        {
            LayOut();
            return fittedSize;
        }
    }

    /// <summary>
    /// Where its letters stand on the screen, in pixels from the bottom left: a text may be narrower than its label, or overflow it.
    /// The last line's gap below is left out.
    /// </summary>
    public Rect InkOnScreen()
    {
        var place = RectOnScreen();
        if (Width <= 0)
            return place;
        var text = TextSize;
        var size = new Vector2(text.X, Math.Max(0, text.Y - (LineHeight - 1) * fittedSize)) * (place.Width / Width);
        var left = place.X + (place.Width - size.X) * (int)Align / 2;
        return new(left, place.Centre.Y - size.Y / 2, size.X, size.Y);
    }

    /// <summary>The room that the text takes, after wrapping and shrinking.</summary>
    public Vector2 TextSize
    {
        get
        {
            LayOut();
            return new Vector2(layout.Width, layout.LineWidths.Count * LineHeight) * fittedSize;
        }
    }

    Typeface Face => Typeface ?? World.Current.Content.Skin.Typeface ?? throw new InvalidOperationException("The skin has no typeface.");

    internal override void Paint(WidgetPainter painter)
    {
        LayOut();
        if (Outline > 0)
            PaintLetters(painter, Outline * painter.Scale * fittedSize / FontSize);
        PaintLetters(painter, 0);
    }

    void LayOut()
    {
        if (laidOutFor == (Text, FontSize, Size))
            return;
        laidOutFor = (Text, FontSize, Size);
        for (fittedSize = FontSize; ; fittedSize--)
        {
            layout.Set(Text, Face, Spacing, Wraps ? Width / fittedSize : float.MaxValue);
            var lines = layout.LineWidths.Count;
            var fits = layout.Width * fittedSize <= Width && (lines == 1 || lines * LineHeight * fittedSize <= Height);
            if (fits || !ShrinksToFit || fittedSize <= SmallestFont)
                return;
        }
    }

    void PaintLetters(WidgetPainter painter, float spread)
    {
        var (face, size) = (Face, Math.Min(fittedSize * painter.Scale, LargestPixels));
        var shifts = size < ShiftedBelowPixels ? Shifts : 1;
        var firstBaseline = (painter.Size.Y + size * ((layout.LineWidths.Count - 1) * LineHeight - face.CapHeight)) / 2;
        var drop = MathF.Round(spread * 0.4f);
        foreach (var letter in layout.Letters)
        {
            var indent = (painter.Size.X - layout.LineWidths[letter.Line] * size) * (int)Align / 2;
            var x = MathF.Round((indent + letter.X * size) * shifts);
            var pen = new Vector2(MathF.Floor(x / shifts), MathF.Round(firstBaseline - letter.Line * LineHeight * size) - drop);
            var tile = WidgetAtlas.Current.Glyph(new(face, letter.Character, size, spread, (x - pen.X * shifts) / shifts));
            var top = spread > 0 ? OutlineColour : letter.Colour ?? painter.Tint with { A = 1 };
            top = top with { A = top.A * painter.Tint.A };
            var corner = pen - tile.Origin;
            painter.Quad(tile.Page, Rect.Between(corner, corner + tile.Size), tile.Uv(), top, spread > 0 ? top : top * Shade);
        }
    }
}
