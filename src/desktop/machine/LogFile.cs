namespace RustbowlRally.Desktop;

/// <summary>The debug log on disk: begun anew for each run, and closed when it is full. Errors go to standard error too.</summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "log.txt";

    /// <summary>An error in every frame would otherwise fill the disk.</summary>
    public const int MostCharacters = 500_000;

    readonly Lock gate = new();
    readonly TextWriter errors;
    StreamWriter? file;
    int room = MostCharacters;

    /// <param name="elsewhere">Where the log is kept when the folder can't take it, so that it can still say why nothing is saved.</param>
    public LogFile(string folder, TextWriter errors, string? elsewhere = null)
    {
        this.errors = errors;
        if (!Open(folder) && elsewhere is not null && Open(elsewhere))
            Write(LogLevel.Info, $"The log is kept here, since {folder} can't be written.");
    }

    public void Write(LogLevel level, string text)
    {
        lock (gate)
        {
            if (room < 0)
                return;
            var line = $"{DateTime.Now:HH:mm:ss.fff} {level.ToString().ToUpperInvariant()} {text}\n";
            room -= line.Length;
            if (room < 0)
                line = "The log is full.\n";
            if (level == LogLevel.Error)
                errors.Write(line);
            Attempt(() => file?.Write(line));
        }
    }

    public void Dispose() => Attempt(() => file?.Dispose());

    bool Open(string folder)
    {
        Attempt(() =>
        {
            Directory.CreateDirectory(folder);
            file = new(File.Open(Path.Combine(folder, Name), FileMode.Create, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        });
        return file is not null;
    }

    /// <summary>The game plays on without its log. That the folder can't be written is said when progress is to be saved.</summary>
    void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            file = null;
        }
    }
}
