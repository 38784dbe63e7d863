using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace RustbowlRally.Desktop;

/// <summary>The process's one window, with its OpenGL context. Where none can be had, the process ends with a sentence.</summary>
public sealed unsafe class Window : IDisposable
{
    const string Title = "Rustbowl Rally";
    const int Width = 1280, Height = 720, LeastWidth = 640, LeastHeight = 360;

    /// <summary>Raylib goes on to crash after either of these warnings, so the process has to end while they are being logged.</summary>
    static readonly (string Warning, string Sentence)[] Failures =
    [
        ("GLFW: Failed to initialize GLFW", $"{Title} needs a display to open its window on, and found none."),
        ("GLFW: Failed to initialize Window", $"{Title} needs OpenGL 3.3, which this display's graphics driver does not offer."),
    ];

    /// <param name="hidden">For drawing off the screen only.</param>
    public Window(bool hidden = false)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
        Raylib.SetConfigFlags(hidden ? ConfigFlags.HiddenWindow : ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow);
        Raylib.InitWindow(Width, Height, Title);
        Raylib.SetWindowMinSize(LeastWidth, LeastHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    public void Dispose() => Raylib.CloseWindow();

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        var text = new string(format);
        if (text.StartsWith("SHADER") && text.Contains("error:"))
            Console.Error.WriteLine(Logging.GetLogMessage((nint)format, (nint)arguments));
        foreach (var (warning, sentence) in Failures)
        {
            if (!text.StartsWith(warning))
                continue;
            Console.Error.WriteLine(sentence);
            Environment.Exit(1);
        }
    }
}
