namespace RustbowlRally.Desktop;

/// <summary>
/// The debug log on disk: begun anew for each run, and closed when it is full. Errors go to standard error too. When its
/// folder can't take it, at the start or later, as on a full disk, it goes on elsewhere and says why there.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "log.txt";

    /// <summary>An error in every frame would otherwise fill the disk.</summary>
    public const int MostCharacters = 500_000;

    readonly Lock gate = new();
    readonly TextWriter errors;
    readonly Func<string, TextWriter> open;
    string? elsewhere;
    string folder;
    TextWriter? file;
    int room = MostCharacters;

    /// <param name="elsewhere">Where the log is kept when the folder can't take it, so that it can still say why nothing is saved.</param>
    /// <param name="open">Opens the log at a path; a test may give one that fails as a full disk would.</param>
    public LogFile(string folder, TextWriter errors, string? elsewhere = null, Func<string, TextWriter>? open = null)
    {
        (this.folder, this.errors, this.elsewhere, this.open) = (folder, errors, elsewhere, open ?? OpenFile);
        if (Attempt(() => file = Open(folder)) is { } failure)
            MoveElsewhere(failure);
    }

    public void Write(LogLevel level, string text)
    {
        lock (gate)
        {
            if (room < 0)
                return;
            var line = Line(level, text);
            room -= line.Length;
            if (room < 0)
                line = "The log is full.\n";
            if (level == LogLevel.Error)
                errors.Write(line);
            if (Attempt(() => file?.Write(line)) is { } failure && MoveElsewhere(failure))
                Attempt(() => file?.Write(line));
        }
    }

    public void Dispose() => Attempt(() => file?.Dispose());

    TextWriter Open(string where)
    {
        Directory.CreateDirectory(where);
        return open(Path.Combine(where, Name));
    }

    static string Line(LogLevel level, string text) => $"{DateTime.Now:HH:mm:ss.fff} {level.ToString().ToUpperInvariant()} {text}\n";

    static StreamWriter OpenFile(string path) =>
        new(File.Open(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };

    /// <summary>Goes on in the other folder, once. The game plays on without its log where neither can take it.</summary>
    /// <returns>Whether the log is there now.</returns>
    bool MoveElsewhere(Exception failure)
    {
        Attempt(() => file?.Dispose());
        file = null;
        if (elsewhere is null)
            return false;
        var (from, to) = (folder, elsewhere);
        (folder, elsewhere) = (to, null);
        if (Attempt(() => file = Open(to)) is not null)
            return false;
        var line = Line(LogLevel.Info, $"The log is kept here, since {from} can't be written: {failure.Message}");
        room -= line.Length;
        return Attempt(() => file?.Write(line)) is null;
    }

    /// <returns>What failed, or null.</returns>
    static Exception? Attempt(Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception;
        }
    }
}
