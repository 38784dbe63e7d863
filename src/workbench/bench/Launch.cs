using System.Diagnostics;
using RustbowlRally.Desktop;

namespace RustbowlRally.Workbench;

/// <summary>Starts the game program that was built beside the workbench, as a new player would, and reads its log.</summary>
static class Launch
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>From launching it to the garage on screen. Null where the program can't be given a throw-away save.</summary>
    public static TimeSpan? Time()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        var home = Directory.CreateTempSubdirectory("rustbowl-");
        var program = Path.Combine(AppContext.BaseDirectory, typeof(Playback).Assembly.GetName().Name!);
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo(program) { Environment = { ["XDG_DATA_HOME"] = home.FullName } })!;
        try
        {
            while (!ShowsGarage(home))
                if (game.WaitForExit(milliseconds: 5) || clock.Elapsed > Patience)
                    throw new InvalidOperationException("The game program never showed the garage.");
            return clock.Elapsed;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            home.Delete(recursive: true);
        }
    }

    static bool ShowsGarage(DirectoryInfo home) => home.EnumerateFiles(LogFile.Name, SearchOption.AllDirectories)
        .Any(log => File.ReadAllText(log.FullName).Contains(Playback.OnScreen(GameContent.FirstScene)));
}
