using System.Runtime.InteropServices;
using RustbowlRally.Desktop;
using SkiaSharp;

namespace RustbowlRally.Workbench;

/// <summary>The real renderer behind a hidden window. It opens for the first picture, so sounds alone need no display.</summary>
sealed class Darkroom : IDisposable
{
    Window? window;
    Renderer? renderer;

    /// <summary>Runs one frame and returns what it drew.</summary>
    public SKImage Capture(GameRun run, bool showsMarkers)
    {
        window ??= new(hidden: true);
        renderer ??= new(Quality.OfDevice() with { IsSmooth = true });
        renderer.ShowsMarkers = showsMarkers;
        using var target = new SmoothTarget(App.ScreenSize);
        target.Begin();
        World.Current.Drawing += renderer.Draw;
        run.Frames();
        World.Current.Drawing -= renderer.Draw;

        var (width, height) = target.Size;
        var opaque = Colour.Black.Packed;
        uint[] pixels = [.. target.Read().Chunk(width).Reverse().SelectMany(row => row).Select(pixel => pixel | opaque)];
        return SKImage.FromPixelCopy(new(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque), MemoryMarshal.AsBytes(pixels.AsSpan()));
    }

    public void Dispose() => window?.Dispose();
}
