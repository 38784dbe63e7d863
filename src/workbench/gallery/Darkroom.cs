using RustbowlRally.Desktop;

namespace RustbowlRally.Workbench;

/// <summary>The real renderer behind a hidden window. It opens for the first picture, so sounds alone need no display.</summary>
sealed class Darkroom : IDisposable
{
    Window? window;
    Renderer? renderer;

    /// <summary>Runs one frame and returns what it drew.</summary>
    public Texture Capture(GameRun run, bool showsMarkers)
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
        return new(width, height, [.. target.Read().Chunk(width).Reverse().SelectMany(row => row)]);
    }

    public void Dispose() => window?.Dispose();
}
