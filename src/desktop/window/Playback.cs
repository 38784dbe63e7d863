using System.Diagnostics;
using Raylib_cs;

namespace RustbowlRally.Desktop;

/// <summary>Plays the current world in the window: feeds it keys and pointer, runs its frames, and shows and sounds them.</summary>
public sealed class Playback : IDisposable
{
    readonly Window window = new();
    readonly Quality quality;
    readonly Controls controls = new();
    readonly Mouse mouse = new();
    readonly Speakers speakers = new();
    SmoothTarget? target;
    int shownScene = -1;
    volatile bool stopped;

    public Playback()
    {
        quality = Quality.OfDevice();
        Renderer = new(quality);
    }

    public Renderer Renderer { get; }

    /// <summary>Keeps to the game's frame rate, rather than drawing as fast as it can.</summary>
    public bool IsPaced { get; set; } = true;

    /// <summary>Hands the keys, game pads and pointer to the game. Off, something else can work them.</summary>
    public bool TakesInput { get; init; } = true;

    /// <summary>Asked at every turn, minimised or not, whether the window is wanted in front.</summary>
    public Func<bool>? IsCalledForward { get; init; }

    /// <summary>What the log says once a scene's first picture has been shown.</summary>
    public static string OnScreen(int scene) => $"Scene {scene} is on screen.";

    /// <summary>Plays until the window is closed, the game quits or <see cref="Stop"/> is called.</summary>
    /// <param name="runFrame">Runs one frame of the world, given the seconds that have really passed.</param>
    public void Run(Action<float> runFrame)
    {
        var world = World.Current;
        var clock = Stopwatch.StartNew();
        var (last, due, wasFocused) = (0.0, 0.0, false);
        Log.Info($"Drawing on {Gl.DeviceName}.");
        world.Drawing += Show;
        while (!stopped && !window.IsClosing && !App.IsQuitting)
        {
            Listen();
            if (IsCalledForward?.Invoke() == true)
                window.ComeForward();
            if (wasFocused && !window.IsFocused)
                App.Preferences.Save();
            App.HasFocus = window.IsFocused;
            var now = clock.Elapsed.TotalSeconds;

            // Minimised, the game stands still and silent: nobody should come back to a lost match.
            speakers.IsPaused = !window.IsVisible;
            if (window.IsVisible)
                runFrame((float)(now - last));
            speakers.Follow(Voice.All);
            Housekeeping.KeepTidy();
            (last, wasFocused) = (now, window.IsFocused);

            // Frames are due at even intervals, but those that were missed are not made up for.
            now = clock.Elapsed.TotalSeconds;
            due = Math.Max(due + 1.0 / App.TargetFrameRate, now);
            if (IsPaced || !window.IsVisible)
                Raylib.WaitTime(due - now);
        }
        world.Drawing -= Show;
        stopped = false;
    }

    /// <summary>Ends <see cref="Run"/> after the frame. Any thread may call it.</summary>
    public void Stop() => stopped = true;

    public void Dispose()
    {
        speakers.Dispose();
        window.Dispose();
    }

    void Listen()
    {
        mouse.Watch();
        Raylib.PollInputEvents();
        if (window.IsVisible)
            App.ScreenSize = window.Size;
        if (!TakesInput)
            return;
        controls.Report(Input.Feed);
        mouse.Report(Input.Feed, window.Pointer);
    }

    void Show()
    {
        if (quality.IsSmooth && target?.Size != App.ScreenSize)
        {
            target?.Dispose();
            target = new(App.ScreenSize);
        }
        target?.Begin();
        Renderer.Draw();
        target?.CopyToScreen();
        window.VerticalSync = App.VerticalSync && IsPaced;
        window.Present();
        if (shownScene != Scenes.Current)
            Log.Info(OnScreen(shownScene = Scenes.Current));
    }
}
