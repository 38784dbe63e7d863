using System.Text;
using System.Text.Json;

namespace RustbowlRally.Engine;

/// <summary>
/// The preferences on disk: one flat JSON object, replaced whole, with the last good file kept as a backup. A file that
/// can't be read, or that held damage, is set aside beside them and never becomes the backup.
/// </summary>
/// <param name="warn">Told in a sentence for the player, once each time, when the save was damaged, when progress can't be
/// saved and when it can again.</param>
public sealed class PreferencesFile(string folder, Action<string> warn)
{
    public const string Name = "preferences.json";

    /// <summary>Far more than any save of the game; a larger file is damage.</summary>
    const long LargestFile = 64 << 20;

    /// <summary>
    /// The folder's sync after this file's last save. The renames before it are already safe from a killed game; this makes
    /// them safe from a power cut too, without holding the frame for a journal commit.
    /// </summary>
    Task syncing = Task.CompletedTask;

    /// <summary>The last sync of any file, which the process waits for as it ends.</summary>
    static Task lastSync = Task.CompletedTask;

    bool failing;

    /// <summary>The main file as this game last read or wrote it: while it is so, it needs no second reading to be trusted.</summary>
    (long Length, DateTime Written)? known;

    static PreferencesFile() => AppDomain.CurrentDomain.ProcessExit += (_, _) => lastSync.ContinueWith(_ => { }).Wait(TimeSpan.FromSeconds(2));

    string Main => Path.Combine(folder, Name);
    string Backup => Main + ".bak";

    readonly HashSet<string> unreadable = [];

    /// <summary>There was a main file when the game started, so that a save with nothing in it is damaged, not new.</summary>
    internal bool FoundMain { get; private set; }

    /// <summary>Keys of the main file whose values could not be kept: lost, unless the backup holds them.</summary>
    internal IReadOnlySet<string> UnreadableKeys => unreadable;

    /// <summary>The main file could not be read as a whole, and what still read of it is what the game goes on with.</summary>
    internal bool WasSalvaged { get; private set; }

    /// <summary>Tells the player, in a sentence of their own.</summary>
    internal void Say(string sentence) => warn(sentence);

    /// <returns>The entries to go on with and, when they are the main file's, the backup's entries to mend them from.</returns>
    internal (Dictionary<string, object> Entries, Dictionary<string, object>? Backup) Read()
    {
        FoundMain = Path.Exists(Main);
        var main = ReadOrSetAside(Main, out var mainWasDamaged, unreadable);
        known = mainWasDamaged ? null : Stamp(Main);
        var backup = ReadOrSetAside(Backup, out _);
        WasSalvaged = main is not null && mainWasDamaged;
        if (main is not null)
            return (main, backup);
        if (mainWasDamaged)
            Say(backup is null ? "The save was damaged and could not be recovered: a new game begins." : "The save was damaged: the game goes on from the backup.");
        return (backup ?? [], null);
    }

    /// <param name="replacesDamaged">The main file held damage: it is set aside, and the backup stays.</param>
    internal bool Write(Dictionary<string, object> entries, bool replacesDamaged) => Attempt(() =>
    {
        // A sync that failed is said, and this save tried again later.
        var synced = syncing;
        syncing = Task.CompletedTask;
        synced.GetAwaiter().GetResult();

        var temporary = Main + ".tmp";
        Directory.CreateDirectory(folder);
        using (var stream = File.Create(temporary))
        {
            Print(entries, stream);
            stream.Flush(flushToDisk: true);
        }
        // Between the two moves there is only the backup, which is then the last saved state. A damaged main, whose copy
        // is already kept, is simply replaced.
        if (replacesDamaged)
            KeepCopy(Main);
        else if ((known is not null && Stamp(Main) == known) || (ReadOrSetAside(Main, out var damaged) is not null && !damaged))
            File.Move(Main, Backup, overwrite: true);
        File.Move(temporary, Main, overwrite: true);
        known = Stamp(Main);
        lastSync = syncing = Task.Run(() => DiskFiles.Sync(folder));
    }, writes: true);

    static (long, DateTime)? Stamp(string path) => new FileInfo(path) is { Exists: true } file ? (file.Length, file.LastWriteTimeUtc) : null;

    /// <summary>The general serialiser would take several frames to get ready for the first save.</summary>
    static void Print(Dictionary<string, object> entries, Stream stream)
    {
        using var writer = new Utf8JsonWriter(stream, new() { Indented = true });
        writer.WriteStartObject();
        foreach (var (key, value) in entries)
        {
            if (value is int number)
                writer.WriteNumber(key, number);
            else
                writer.WriteString(key, (string)value);
        }
        writer.WriteEndObject();
    }

    /// <returns>Null for a file that is not one JSON object.</returns>
    /// <param name="unreadable">Gets the keys whose values could not be kept.</param>
    static Dictionary<string, object>? Parse(byte[] bytes, ISet<string>? unreadable = null)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            var entries = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
                if (!Take(entry, entries))
                    unreadable?.Add(entry.Name);
            return entries;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// The entries of a damaged file that still read, one a line as <see cref="Print"/> writes them. A save cut short or
    /// broken in one place keeps the rest.
    /// </summary>
    static Dictionary<string, object> Salvage(byte[] bytes)
    {
        var entries = new Dictionary<string, object>();
        foreach (var line in Encoding.UTF8.GetString(bytes).Split('\n'))
        {
            var entry = line.Trim().TrimEnd(',');
            if (!entry.StartsWith('"') || Parse(Encoding.UTF8.GetBytes($"{{{entry}}}")) is not { Count: 1 } one)
                continue;
            var (key, value) = one.First();
            entries.TryAdd(key, value);
        }
        return entries;
    }

    /// <summary>Keeps an integer or a text. Any other value, or a text that is not whole (a lone surrogate), loses only its entry.</summary>
    /// <returns>Whether it was kept.</returns>
    static bool Take(JsonProperty entry, Dictionary<string, object> entries)
    {
        try
        {
            if (entry.Value.ValueKind == JsonValueKind.String)
                entries[entry.Name] = entry.Value.GetString()!;
            else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var number))
                entries[entry.Name] = number;
            else
                return false;
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>
    /// Reads a file. Of one that can't be read as a whole a copy is set aside, and what still reads of it is returned; the
    /// file stays in place until a mended save replaces it, so that a crash before then loses nothing that it still held.
    /// Whatever is not a file is moved aside.
    /// </summary>
    /// <returns>Null when there is no such file, or nothing of it reads.</returns>
    Dictionary<string, object>? ReadOrSetAside(string path, out bool wasDamaged, ISet<string>? unreadable = null)
    {
        Dictionary<string, object>? entries = null;
        var damaged = false;
        Attempt(() =>
        {
            if (!Path.Exists(path))
                return;
            if (DiskFiles.IsRegular(path) && new FileInfo(path).Length <= LargestFile)
            {
                var bytes = File.ReadAllBytes(path);
                if ((entries = Parse(bytes, unreadable)) is not null)
                    return;
                entries = Salvage(bytes) is { Count: > 0 } salvaged ? salvaged : null;
                damaged = true;
                KeepCopy(path);
                return;
            }
            damaged = true;
            SetAside(path);
        });
        wasDamaged = damaged;
        return entries;
    }

    /// <summary>Keeps a copy of a damaged file under a name of its own, unless one is kept already: a game that died before it
    /// could mend the file finds it again at the next start.</summary>
    static void KeepCopy(string path)
    {
        if (!DiskFiles.IsRegular(path))
        {
            SetAside(path);
            return;
        }
        var bytes = File.ReadAllBytes(path);
        var kept = Directory.EnumerateFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".damaged-*")
            .Any(aside => new FileInfo(aside).Length == bytes.Length && File.ReadAllBytes(aside).AsSpan().SequenceEqual(bytes));
        if (!kept)
            File.Copy(path, AsideName(path));
    }

    /// <summary>Moves whatever stands in a file's place out of the way, under a name of its own.</summary>
    static void SetAside(string path)
    {
        if (!Path.Exists(path))
            return;
        if (Directory.Exists(path))
            Directory.Move(path, AsideName(path));
        else
            File.Move(path, AsideName(path));
    }

    static string AsideName(string path) =>
        Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));

    /// <param name="writes">Success says that progress is saved again; a read that succeeds says nothing of that.</param>
    bool Attempt(Action work, bool writes = false)
    {
        try
        {
            work();
            if (writes && failing)
                Say("Progress is being saved again.");
            failing &= !writes;
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!failing)
                Say($"Progress is not being saved: {exception.Message}");
            failing = true;
            return false;
        }
    }
}
