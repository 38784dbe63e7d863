using System.Runtime.InteropServices;
using SkiaSharp;

namespace RustbowlRally.Engine;

/// <summary>A character as it is rasterised: its size, how far it is fattened for an outline and its shift to the right, in pixels.</summary>
readonly record struct Glyph(Typeface Typeface, char Character, float Size, float Spread, float Shift);

/// <summary>A font file, opened on first use. Its measures are for a font size of 1.</summary>
public sealed class Typeface(Func<SKTypeface> open)
{
    const float DesignSize = 256;
    const char Substitute = '?';

    readonly Lazy<SKFont> font = new(() => new(open(), DesignSize) { Hinting = SKFontHinting.None, LinearMetrics = true });
    readonly Dictionary<char, float> advances = [];
    float? capHeight;

    internal float CapHeight => capHeight ??= font.Value.Metrics.CapHeight / DesignSize;

    internal float Advance(char character) => advances.TryGetValue(character, out var advance)
        ? advance
        : advances[character] = font.Value.GetGlyphWidths([GlyphOf(character)])[0] / DesignSize;

    /// <summary>The glyph in white.</summary>
    internal Texture Rasterise(Glyph glyph, out Vector2 origin)
    {
        using var path = font.Value.GetGlyphPath(GlyphOf(glyph.Character)) ?? new SKPath();
        var scale = glyph.Size / DesignSize;
        var bounds = SKMatrix.CreateScale(scale, scale).MapRect(path.Bounds);
        bounds.Inflate(glyph.Spread + 1, glyph.Spread + 1);
        var box = SKRectI.Ceiling(bounds, outwards: true);
        origin = new(-box.Left, box.Bottom);

        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (glyph.Spread > 0)
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, 2 * glyph.Spread / scale);
        canvas.Clear();
        canvas.Translate(glyph.Shift - box.Left, -box.Top);
        canvas.Scale(scale);
        canvas.DrawPath(path, paint);
        return new(box.Width, box.Height, MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray());
    }

    ushort GlyphOf(char character) => font.Value.GetGlyph(character) is > 0 and var glyph ? glyph : font.Value.GetGlyph(Substitute);
}
