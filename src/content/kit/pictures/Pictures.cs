using System.Runtime.InteropServices;
using SkiaSharp;

namespace RustbowlRally.Content;

/// <summary>Makes textures: drawn with Skia, or computed pixel by pixel.</summary>
public static class Pictures
{
    /// <summary>Draws on a clear canvas, in pixels from the top left.</summary>
    public static Texture Draw(int width, int height, Action<SKCanvas> draw, bool repeats = false) =>
        new Texture(width, height) { Repeats = repeats }.DrawOver(draw);

    /// <summary>The same for a large picture, which is drawn when it is wanted rather than kept.</summary>
    public static Texture DrawOnDemand(int width, int height, Action<SKCanvas> draw, bool repeats = false) =>
        new(width, height, () => Draw(width, height, draw)) { Repeats = repeats };

    /// <summary>Computes each pixel, in parallel, from its place between (0, 0) at the top left and (1, 1).</summary>
    public static Texture Compute(int width, int height, Func<Vector2, Colour> shade, bool repeats = false)
    {
        var texture = new Texture(width, height) { Repeats = repeats };
        Parallel.For(0, height, y =>
        {
            for (var x = 0; x < width; x++)
            {
                var colour = shade(new((x + 0.5f) / width, (y + 0.5f) / height));
                texture.Pixels[y * width + x] = (colour * Maths.Clamp01(colour.A)).Packed;
            }
        });
        return texture;
    }

    public static Texture ComputeOnDemand(int width, int height, Func<Vector2, Colour> shade, bool repeats = false) =>
        new(width, height, () => Compute(width, height, shade)) { Repeats = repeats };

    /// <summary>A white picture, given by its opacity at a point from -1 to 1 and at that point's distance from the middle.</summary>
    public static Texture Round(int size, Func<Vector2, float, float> opacity) => Compute(size, size, uv =>
    {
        var at = 2 * uv - Vector2.One;
        return Colour.White with { A = opacity(at, at.Length()) };
    });

    /// <summary>Computes a cube map from the colour seen in each direction.</summary>
    public static Cubemap Cube(int size, Func<Vector3, Colour> shade) => new([.. Enumerable.Range(0, 6)
        .Select(face => Compute(size, size, uv => shade(Cubemap.Direction(face, 2 * uv.X - 1, 2 * uv.Y - 1))))]);

    /// <summary>Draws over what a texture already holds.</summary>
    public static Texture DrawOver(this Texture texture, Action<SKCanvas> draw)
    {
        using var pinned = new PinnedGCHandle<uint[]>(texture.Pixels);
        using var surface = SKSurface.Create(FormatOf(texture), Marshal.UnsafeAddrOfPinnedArrayElement(texture.Pixels, 0));
        draw(surface.Canvas);
        texture.MarkChanged();
        return texture;
    }

    /// <summary>The pixel at a place between (0, 0) and (1, 1).</summary>
    public static Colour ColourAt(this Texture texture, Vector2 uv) =>
        Colour.Unpack(texture.Pixels[(int)(uv.Y * (texture.Height - 1)) * texture.Width + (int)(uv.X * (texture.Width - 1))]);

    public static SKColor ToSkia(this Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A).Clamp();

    public static SKImage ToSkia(this Texture texture) =>
        SKImage.FromPixelCopy(FormatOf(texture), MemoryMarshal.AsBytes(texture.Pixels.AsSpan()));

    static SKImageInfo FormatOf(Texture texture) => new(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
