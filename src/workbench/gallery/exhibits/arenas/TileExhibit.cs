using System.Runtime.InteropServices;
using RustbowlRally.Content.Arenas;
using SkiaSharp;

namespace RustbowlRally.Workbench;

/// <summary>The level tiles' pictures on one sheet: an arena to a column, a look to a row.</summary>
sealed record TileExhibit() : Piece("arena-tiles"), IExhibit
{
    public IEnumerable<Piece> Pieces() => [this];

    public override string Save(string path, Darkroom darkroom)
    {
        var (width, height, arenas) = (ArenaPictures.Width, ArenaPictures.Height, ArenaContent.All);
        using var sheet = new SKBitmap(width * arenas.Count, height * arenas[0].Moods.Length, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var canvas = new SKCanvas(sheet);
        foreach (var arena in arenas)
            for (var look = 0; look < arena.Moods.Length; look++)
            {
                var pixels = MemoryMarshal.AsBytes(ArenaPictures.Tile(arena.Index, look).Pixels.AsSpan());
                using var tile = SKImage.FromPixelCopy(new(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque), pixels);
                canvas.DrawImage(tile, arena.Index * width, look * height, SKSamplingOptions.Default);
            }
        using var file = File.Create(path + ".png");
        sheet.Encode(file, SKEncodedImageFormat.Png, 100);
        return file.Name;
    }
}
