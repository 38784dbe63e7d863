/*
 * Gathers pictures in one array of pixels, row by row from the top, and encodes it as a PNG on
 * Save.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace RustbowlRally.Workbench;

/// <summary>A picture file, pasted together from opaque textures.</summary>
sealed class Png(int width, int height)
{
    readonly uint[] pixels = new uint[width * height];

    public void Paste(Texture picture, int left, int top)
    {
        // Rows are copied whole and nothing is clipped, so the picture must fit: one too wide
        // would run on into the next row.
        for (var row = 0; row < picture.Height; row++)
            picture.Pixels.AsSpan(row * picture.Width, picture.Width).CopyTo(pixels.AsSpan((top + row) * width + left));
    }

    /// <inheritdoc cref="Piece.Save"/>
    public string Save(string path)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(pixels.AsSpan()));
        using var encoded = image.Encode();
        using var file = File.Create(path + ".png");
        encoded.SaveTo(file);
        return file.Name;
    }
}
