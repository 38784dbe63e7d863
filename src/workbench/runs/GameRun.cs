using System.Runtime.CompilerServices;
using RustbowlRally.Desktop;

namespace RustbowlRally.Workbench;

/// <summary>
/// A fresh run of the game on a throw-away save, stepped by hand, with no window. It begins with no scene.
/// Disposing it throws if the game logged an error that nobody took.
/// </summary>
public sealed partial class GameRun : IDisposable
{
    static readonly StaticState Pristine = new(typeof(GlobalManager).Assembly);

    readonly ContentLibrary content;
    readonly Func<Host, Host> adjust;
    readonly Random seeds;
    readonly List<string> errors = [];

    /// <param name="adjust">Changes the device, for example to one with little memory.</param>
    /// <param name="content">Takes the place of the game's own content.</param>
    public GameRun(int seed = 1, Func<Host, Host>? adjust = null, ContentLibrary? content = null)
    {
        (seeds, this.adjust, this.content) = (new(seed), adjust ?? (host => host), content ?? GameContent.Library);
        Boot();
    }

    public string SaveFolder { get; } = Path.Combine(Path.GetTempPath(), $"rustbowl-{Guid.NewGuid():N}");
    public TestCalendar Calendar { get; } = new();
    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>Everything logged that was not an error, and each sentence that the save told the player, as "Save: ...".</summary>
    public List<string> Lines { get; } = [];

    /// <summary>Opens the first scene, as starting the program does.</summary>
    public GameRun Launch()
    {
        Scenes.Open(GameContent.FirstScene);
        Frames(2);
        return this;
    }

    /// <summary>Ends the run and begins another on the same save. After a crash, what was not yet written is lost.</summary>
    public GameRun Restart(bool crash = false)
    {
        if (!crash)
            App.Preferences.Save();
        Boot();
        return this;
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Calendar.Now += TimeSpan.FromSeconds(FrameSeconds);
            World.Current.RunFrame(FrameSeconds);
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Runs until the condition holds, and throws if it has not after that many seconds.</summary>
    public void Until(Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > seconds)
                throw new TimeoutException(string.Join('\n', errors.Take(3).Prepend($"Still not so after {seconds} s: {what}")));
            Frames();
        }
    }

    public void Hold(Control control, bool held = true) => Input.Feed.Set(control, held ? 1 : 0);

    /// <summary>Taps a key, and runs the frame that sees it.</summary>
    public void Press(Control control)
    {
        Hold(control);
        Hold(control, false);
        Frames();
    }

    /// <summary>The errors logged since the last call. Taking them says that they were expected.</summary>
    public List<string> TakeErrors()
    {
        List<string> taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        if (Directory.Exists(SaveFolder))
            Directory.Delete(SaveFolder, recursive: true);
        if (errors.Count > 0)
            throw new InvalidOperationException($"The game logged {errors.Count} error(s):\n{string.Join('\n', errors.Distinct().Take(3))}");
    }

    void Boot()
    {
        Pristine.Restore();
        World.Start(adjust(new Host
        {
            Preferences = new(new PreferencesFile(SaveFolder, sentence => Lines.Add($"Save: {sentence}"))),
            Calendar = Calendar,
            Seeds = seeds,
            Log = (level, text) => (level == LogLevel.Error ? errors : Lines).Add(text),
            Activity = new DesktopActivity(),
            WaitsForLoads = true,
        }), content);
    }
}
