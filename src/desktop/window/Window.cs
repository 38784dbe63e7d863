using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace RustbowlRally.Desktop;

/// <summary>The process's one window, with its OpenGL context. Where none can be had, the process ends with a sentence.</summary>
public sealed unsafe class Window : IDisposable
{
    const string Title = "Rustbowl Rally";
    const int Width = 1280, Height = 720, LeastWidth = 640, LeastHeight = 360;


    /// <summary>The share of the monitor's height or width that is taken to be clear of title bars, task bars and docks.</summary>
    const float ClearShare = 0.85f;

    const string NoDisplay = $"{Title} needs a display to open its window on, and found none.";
    const string NoOpenGl = $"{Title} needs OpenGL 3.3, which this display's graphics driver does not offer.";

    /// <summary>Unless it is told to run always, Raylib blocks while the window is minimised, and not even a signal ends the game.</summary>
    const ConfigFlags PlayersWindow = ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.AlwaysRunWindow;

    /// <summary>Raylib goes on to crash after these warnings, so the process has to end while they are being logged.</summary>
    static readonly (string Warning, string Sentence)[] Failures =
    [
        ("GLFW: Failed to initialize GLFW", NoDisplay),
        ("GLFW: Failed to initialize Window", NoOpenGl),
        ("GLFW: Error: 65542", NoOpenGl), // none at all
        ("GLFW: Error: 65543", NoOpenGl), // too old
        ("GLFW: Error: 65545", NoOpenGl), // no fitting pixel format
    ];

    /// <param name="hidden">For drawing off the screen only.</param>
    public Window(bool hidden = false)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
        Raylib.SetConfigFlags(hidden ? ConfigFlags.HiddenWindow : PlayersWindow);
        Raylib.InitWindow(Width, Height, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetMouseScale(1, 1);
        if (hidden)
            return;
        FitMonitor();
        if (!OperatingSystem.IsMacOS())
            SetIcon(WindowIcon.Draw());
    }

    /// <summary>In real pixels, however dense the screen is.</summary>
    public (int Width, int Height) Size => (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>In pixels from the bottom left.</summary>
    public Vector2 Pointer => new Vector2(0, Size.Height) + Raylib.GetMousePosition() * PixelsPerPoint * new Vector2(1, -1);

    public bool IsFocused => Raylib.IsWindowFocused();
    public bool IsVisible => !Raylib.IsWindowMinimized() && Size is ( > 0, > 0);
    public bool IsClosing => Raylib.WindowShouldClose();

    public bool VerticalSync
    {
        get;
        set
        {
            if (value && !field)
                Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else if (!value && field)
                Raylib.ClearWindowState(ConfigFlags.VSyncHint);
            field = value;
        }
    }

    /// <summary>Only macOS measures windows in anything but pixels.</summary>
    static Vector2 PixelsPerPoint => OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI() : Vector2.One;

    /// <summary>Restores the window and puts it in front, as far as the system lets a program do that of itself.</summary>
    public void ComeForward()
    {
        if (Raylib.IsWindowMinimized())
            Raylib.RestoreWindow();
        Raylib.SetWindowFocused();
    }

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => Raylib.SwapScreenBuffer();

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>
    /// On a dense screen the window opens enlarged, and on many a laptop its buttons would then lie behind the task bar. So it grows
    /// only as far as there is room, and shrinks on a monitor that is smaller than it.
    /// </summary>
    static void FitMonitor()
    {
        var density = Raylib.GetWindowScaleDPI().Y / PixelsPerPoint.Y;
        var monitor = Raylib.GetCurrentMonitor();
        var screen = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var room = MathF.Min(screen.X / Width, screen.Y / Height);
        var scale = room < 1 ? room * ClearShare : MathF.Max(1, MathF.Min(density, room * ClearShare));
        Raylib.SetWindowMinSize((int)(LeastWidth * density), (int)(LeastHeight * density));
        if (room == 0 || (scale, density) == (1, 1))
            return;

        var size = Vector2.Round(new Vector2(Width, Height) * scale);
        var corner = Raylib.GetMonitorPosition(monitor) + (screen - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    static void SetIcon(Texture icon)
    {
        fixed (uint* pixels = icon.Pixels)
            Raylib.SetWindowIcon(new() { Data = pixels, Width = icon.Width, Height = icon.Height, Mipmaps = 1, Format = GpuTexture.Format });
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        var text = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (text.StartsWith("SHADER") && text.Contains("error:"))
            Console.Error.WriteLine(text);
        foreach (var (warning, sentence) in Failures)
        {
            if (!text.StartsWith(warning))
                continue;
            Console.Error.WriteLine(sentence);
            Environment.Exit(1);
        }
    }
}
