using System.Text;
using System.Text.Json;

namespace RustbowlRally.Engine;

/// <summary>
/// The preferences on disk: one flat JSON object, replaced whole, with the last good file kept as a backup. A file that
/// can't be read, or that held damage, is set aside beside them and never becomes the backup.
/// </summary>
/// <param name="warn">Told in a sentence for the player, once each time, when the save was damaged, when progress can't be
/// saved and when it can again.</param>
/// <param name="log">Told what the player need not read: the system's own words for a failure, and damage that cost nothing.</param>
/// <param name="disk">The calls to the disk, which a test may make fail.</param>
/// <param name="clock">Times how often a failure that goes on is said again.</param>
public sealed class PreferencesFile(string folder, Action<string, Tone> warn, Action<LogLevel, string>? log = null, DiskCalls? disk = null, TimeProvider? clock = null)
{
    public const string Name = "preferences.json";

    /// <summary>Far more than any save of the game; a larger file is damage.</summary>
    const long LargestFile = 64 << 20;

    /// <summary>
    /// The folder's sync after this file's last save. The renames before it are already safe from a killed game; this makes
    /// them safe from a power cut too, without holding the frame for a journal commit.
    /// </summary>
    Task syncing = Task.CompletedTask;

    /// <summary>The folder's sync after the last save failed, behind the game: the save is to be made again, and the sync waited for.</summary>
    internal bool SyncFailed => syncing.IsFaulted;

    /// <summary>The last sync of any file, which the process waits for as it ends.</summary>
    static Task lastSync = Task.CompletedTask;

    /// <summary>
    /// A failure that goes on is said again with a save of a new change, such as the next reward, but no more often than
    /// this: often enough that a player who missed it hears it again, seldom enough not to cover every screen.
    /// </summary>
    public static readonly TimeSpan FailureRepeat = TimeSpan.FromMinutes(1);

    /// <summary>Damaged copies kept of each file; older ones are deleted, so that a save that keeps breaking can't fill the disk.</summary>
    public const int DamagedCopiesKept = 3;

    /// <summary>
    /// The waits between the tries of a read that the system fails, about a second in all: a file that another program holds open
    /// for a moment, such as a virus scanner, a backup or a cloud copy, reads at a later try.
    /// </summary>
    public static readonly TimeSpan[] ReadPauses = [.. new[] { 0.1, 0.2, 0.3, 0.4 }.Select(TimeSpan.FromSeconds)];

    readonly DiskCalls disk = disk ?? DiskCalls.Real;
    readonly TimeProvider clock = clock ?? TimeProvider.System;

    bool failing;
    long failureSaid;
    string? failureLogged;

    /// <summary>The main file as this game last read or wrote it: while it is so, it needs no second reading to be trusted.</summary>
    (long Length, DateTime Written)? known;

    /// <summary>
    /// The main file is a save whose syncs all worked, so that it may become the backup. While the folder's sync fails, a save
    /// replaces the one before it and the backup stays the last that was surely kept.
    /// </summary>
    bool mainIsKept;

    /// <summary>Why this run leaves both files as they are and saves nothing, in the player's words; null while it saves.</summary>
    string? leftAlone;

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

    /// <summary>The system failed every read of the backup: what it holds is not known, and it is not to be replaced.</summary>
    internal bool BackupUnreadable { get; private set; }

    /// <summary>Nothing is saved in this run, and neither file is touched, so that the next start that can read them has all they held.</summary>
    internal bool IsLeftAlone => leftAlone is not null;

    /// <summary>Tells the player, in a sentence of their own.</summary>
    internal void Say(string sentence, Tone tone = Tone.Trouble) => warn(sentence, tone);

    /// <summary>Tells the log alone.</summary>
    internal void Note(string line) => log?.Invoke(LogLevel.Info, $"Save file: {line}");

    /// <summary>From now on this run saves nothing, for the reason given; says so once.</summary>
    /// <param name="cause">What keeps it from saving, as it ends "Progress can't be saved: ...".</param>
    internal void LeaveAlone(string sentence, string cause)
    {
        if (leftAlone is not null)
            return;
        leftAlone = cause;
        (failing, failureSaid) = (true, clock.GetTimestamp());
        Say(sentence);
    }

    /// <returns>The entries to go on with and, when they are the main file's, the backup's entries to mend them from.</returns>
    internal (Dictionary<string, object> Entries, Dictionary<string, object>? Backup) Read()
    {
        var main = ReadFile(Main, unreadable);
        FoundMain = main.Found != Found.Nothing;
        (known, mainIsKept) = main.Found == Found.Whole ? (Stamp(Main), true) : (null, false);
        var backup = ReadFile(Backup);
        BackupUnreadable = backup.Found == Found.Unreadable;
        if (main.Found == Found.Unreadable)
        {
            LeaveAlone(backup.Entries is null
                ? "The save can't be read just now, so it is left as it is and nothing is saved. Meanwhile a new game begins; restart to try again."
                : "The save can't be read just now, so it is left as it is and nothing is saved. Meanwhile the game goes on from the backup; restart to try again.",
                "the save can't be read just now");
            return (backup.Entries ?? [], null);
        }
        if (main.Found == Found.Whole && backup.Found is Found.Damaged or Found.Unreadable)
            Note(BackupUnreadable ? $"The backup {Backup} can't be read, and is left as it is."
                : $"The backup {Backup} was damaged, and is set aside; the save itself is sound.");
        WasSalvaged = main.Entries is not null && main.Found == Found.Damaged;
        if (main.Entries is not null)
            return (main.Entries, backup.Entries);
        if (BackupUnreadable)
        {
            if (main.Found == Found.Damaged)
                LeaveDamageAlone();
            else
                LeaveAlone("The save's backup can't be read just now, so it is left as it is and nothing is saved. Meanwhile a new game begins; restart to try again.",
                    "the backup can't be read just now");
            return ([], null);
        }
        if (main.Found == Found.Damaged)
            Say(backup.Entries is null ? "The save was damaged and could not be recovered: a new game begins." : "The save was damaged: the game goes on from the backup.");
        return (backup.Entries ?? [], null);
    }

    /// <summary>A damaged save is to be mended from a backup that can't be read just now: both are left for the next start.</summary>
    internal void LeaveDamageAlone() =>
        LeaveAlone("The save was damaged, and its backup can't be read just now, so both are left as they are and nothing is saved. Restart to try again.",
            "the backup can't be read just now");

    /// <param name="replacesDamaged">The main file held damage: it is set aside, and the backup stays.</param>
    /// <param name="news">The entries hold a change that no earlier save tried to write, so that a failure that goes on may be said again.</param>
    internal bool Write(Dictionary<string, object> entries, bool replacesDamaged, bool news = true)
    {
        // The last save's folder sync ran behind the game, and only now is it known whether it worked.
        var synced = syncing;
        syncing = Task.CompletedTask;
        var unsynced = synced.ContinueWith(task => task.Exception?.InnerException).GetAwaiter().GetResult();
        if (unsynced is not null)
            Note($"The last save's folder sync failed, so it is done again before this save is taken as kept: {unsynced.Message}");
        else if (synced != Task.CompletedTask)
            mainIsKept = true;
        return Attempt(() =>
        {
            if (leftAlone is not null)
                throw new LeftAlone(leftAlone);
            var temporary = Main + ".tmp";
            Directory.CreateDirectory(folder);
            if (disk.Kind(temporary) is var kind && (kind == FileKind.Other || kind == FileKind.Plain && new FileInfo(temporary).LinkTarget is not null))
                Note($"Something that is not a plain file stood at {temporary}: it is moved to {SetAside(temporary)}.");
            using (var stream = disk.Create(temporary))
            {
                disk.Write(stream, Printed(entries));
                disk.SyncFile(stream);
            }
            // Between the two moves there is only the backup, which is then the last saved state. A damaged main, whose copy
            // is already kept, is simply replaced; so is one that is not yet surely kept, or one beside a backup that can't be read.
            if (replacesDamaged)
                KeepDamagedMain();
            else if (mainIsKept && !BackupUnreadable && IsSoundAsKnown())
                disk.Move(Main, Backup);
            disk.Move(temporary, Main);
            (known, mainIsKept) = (Stamp(Main), false);
            // While saves fail, or the last one's folder sync did, the folder is synced before the game goes on: a save is
            // said to work again only once it is safe.
            if (failing || unsynced is not null)
            {
                disk.SyncFolder(folder);
                mainIsKept = true;
            }
            else
            {
                lastSync = syncing = Task.Run(() => disk.SyncFolder(folder));
            }
        }, writes: true, news);
    }

    /// <summary>Before a damaged main file is replaced, a copy of it is surely kept; one that can't be read is not replaced.</summary>
    void KeepDamagedMain()
    {
        var (found, bytes, failure) = Retried(Main);
        if (found == Found.Unreadable)
            throw failure!;
        if (found != Found.Nothing)
            KeepCopy(Main, bytes);
    }

    /// <summary>The main file is the one this game last read or wrote, or else reads whole; one that can't be read is not replaced.</summary>
    bool IsSoundAsKnown()
    {
        if (known is not null && Stamp(Main) == known)
            return true;
        var main = ReadFile(Main);
        return main.Found == Found.Unreadable ? throw main.Failure! : main.Found == Found.Whole;
    }

    static (long, DateTime)? Stamp(string path) => new FileInfo(path) is { Exists: true } file ? (file.Length, file.LastWriteTimeUtc) : null;

    /// <summary>The general serialiser would take several frames to get ready for the first save.</summary>
    static ReadOnlySpan<byte> Printed(Dictionary<string, object> entries)
    {
        var printed = new System.Buffers.ArrayBufferWriter<byte>();
        Print(entries, printed);
        return printed.WrittenSpan;
    }

    static void Print(Dictionary<string, object> entries, System.Buffers.IBufferWriter<byte> bytes)
    {
        using var writer = new Utf8JsonWriter(bytes, new() { Indented = true });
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
    /// broken in one place keeps the rest. A line that is not whole UTF-8 is lost, rather than kept under a key or with a
    /// text that the save never held.
    /// </summary>
    static Dictionary<string, object> Salvage(byte[] bytes)
    {
        var entries = new Dictionary<string, object>();
        foreach (var line in bytes.AsSpan().Split((byte)'\n'))
        {
            var entry = bytes.AsSpan(line).Trim(" \t\r"u8).TrimEnd(","u8);
            if (!entry.StartsWith("\""u8) || Parse([(byte)'{', .. entry, (byte)'}']) is not { Count: 1 } one)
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

    enum Found
    {
        Nothing,
        Whole,

        /// <summary>Not a save, or not whole: a copy is kept, and what still reads of it is in the entries.</summary>
        Damaged,

        /// <summary>The system failed every try to read it, which says nothing of what it holds.</summary>
        Unreadable,
    }

    /// <param name="Bytes">The file as it was read, where it was.</param>
    /// <param name="Failure">Why it could not be read.</param>
    sealed record Reading(Found Found, Dictionary<string, object>? Entries = null, byte[]? Bytes = null, Exception? Failure = null);

    /// <summary>
    /// Reads a file, trying again while the system fails the read. Of one that can't be read as a whole a copy is set aside, and
    /// what still reads of it is returned; the file stays in place until a mended save replaces it, so that a crash before then
    /// loses nothing that it still held. Whatever is not a file is moved aside. A file that the system would not let be read
    /// is left as it is.
    /// </summary>
    Reading ReadFile(string path, ISet<string>? unreadable = null)
    {
        var (found, bytes, failure) = Retried(path);
        if (found == Found.Unreadable)
        {
            Note($"Could not read {path}, after {ReadPauses.Length + 1} tries, and it is left as it is: {Detail(failure!)}");
            return new(found, Failure: failure);
        }
        if (found == Found.Nothing)
            return new(found);
        if (bytes is null)
        {
            Attempt(() => SetAside(path));
            return new(Found.Damaged);
        }
        if (Parse(bytes, unreadable) is { } entries)
            return new(Found.Whole, entries, bytes);
        Attempt(() => KeepCopy(path, bytes));
        return new(Found.Damaged, Salvage(bytes) is { Count: > 0 } salvaged ? salvaged : null, bytes);
    }

    /// <returns>Nothing there; or damage, with no bytes for what is not a plain file or is far too large; or the whole file; or the
    /// last failure, once every try has failed.</returns>
    /// <param name="patient">Tries again over <see cref="ReadPauses"/>; else only once, for a file that is only compared.</param>
    (Found, byte[]?, Exception?) Retried(string path, bool patient = true)
    {
        for (var tried = patient ? 0 : ReadPauses.Length; ; tried++)
        {
            try
            {
                return disk.Kind(path) switch
                {
                    FileKind.Nothing => (Found.Nothing, null, null),
                    FileKind.Other => (Found.Damaged, null, null),
                    _ => ReadWhole(path) is { } bytes ? (Found.Whole, bytes, null) : (Found.Damaged, null, null),
                };
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                if (tried == ReadPauses.Length)
                    return (Found.Unreadable, null, exception);
                if (tried == 0)
                    Note($"Could not read {path}, and tries again: {Detail(exception)}");
                disk.Pause(ReadPauses[tried]);
            }
        }
    }

    /// <summary>Every byte of a plain file, to its end, each read's answer checked; null for one too large to be a save.</summary>
    byte[]? ReadWhole(string path)
    {
        using var file = disk.Open(path);
        var bytes = new byte[Math.Min(file.Length, LargestFile) + 1];
        var length = 0;
        while (disk.Read(file, bytes.AsSpan(length)) is var count and not 0)
        {
            if (count < 0 || count > bytes.Length - length)
                throw new IOException($"A read of {path} answered {count} bytes where {bytes.Length - length} were asked.");
            length += count;
            if (length == bytes.Length)
            {
                if (length > LargestFile)
                    return null;
                Array.Resize(ref bytes, (int)Math.Min(2L * length, LargestFile + 1));
            }
        }
        return bytes[..length];
    }

    /// <summary>Keeps a copy of a damaged file under a name of its own, unless one is kept already: a game that died before it
    /// could mend the file finds it again at the next start.</summary>
    /// <param name="bytes">The file as it was read, or null for what is not a plain file.</param>
    void KeepCopy(string path, byte[]? bytes)
    {
        if (bytes is null)
        {
            SetAside(path);
            return;
        }
        var kept = Copies(path).Select(copy => copy.Path).Any(aside => Retried(aside, patient: false) is (Found.Whole, { } copy, _) && copy.AsSpan().SequenceEqual(bytes));
        if (kept)
            return;
        using var stream = disk.Create(NextAside(path));
        disk.Write(stream, bytes);
        disk.SyncFile(stream);
    }

    /// <summary>Moves whatever stands in a file's place out of the way, under a name of its own.</summary>
    /// <returns>That name.</returns>
    string? SetAside(string path)
    {
        if (!Path.Exists(path))
            return null;
        var aside = NextAside(path);
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        return aside;
    }

    /// <summary>The name for a new damaged copy, numbered after the others, with room made for it among the copies kept.</summary>
    string NextAside(string path)
    {
        var copies = Copies(path);
        foreach (var (old, _) in copies.Skip(DamagedCopiesKept - 1))
        {
            if (Directory.Exists(old) && new DirectoryInfo(old).LinkTarget is null)
                Directory.Delete(old, recursive: true);
            else
                File.Delete(old);
            Note($"An old damaged copy, {old}, is deleted.");
        }
        return $"{path}.damaged-{(copies.Count > 0 ? copies[0].Number + 1 : 1)}";
    }

    /// <summary>The damaged copies of a file, newest (highest number) first.</summary>
    static List<(string Path, int Number)> Copies(string path) =>
    [
        .. Directory.EnumerateFileSystemEntries(Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".damaged-*")
            .Select(copy => (copy, Number: int.TryParse(copy.AsSpan((path + ".damaged-").Length), out var number) ? number : 0))
            .Where(copy => copy.Number > 0).OrderByDescending(copy => copy.Number),
    ];

    /// <param name="writes">Success says that progress is saved again; a read that succeeds says nothing of that.</param>
    /// <param name="news">See <see cref="Write"/>.</param>
    bool Attempt(Action work, bool writes = false, bool news = false)
    {
        try
        {
            work();
            if (writes && failing)
                Say("Progress is being saved again.", Tone.GoodNews);
            failing &= !writes;
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            var again = failing && news && clock.GetElapsedTime(failureSaid) >= FailureRepeat;
            var detail = Detail(exception);
            if (!failing || again || detail != failureLogged)
                Note($"{(writes ? "Could not save to" : "Could not set aside a damaged file in")} {folder}: {detail}");
            failureLogged = detail;
            if (!failing || again)
            {
                Say($"Progress can't be saved: {Cause(exception)}.");
                failureSaid = clock.GetTimestamp();
            }
            failing = true;
            return false;
        }
    }

    /// <summary>The system's own words for a failure, for the log.</summary>
    static string Detail(Exception exception) =>
        $"{exception.GetType().Name}{(Error(exception) is > 0 and var number ? $" (error {number})" : "")}: {exception.Message}";

    /// <summary>What a save throws in a run that leaves the files alone.</summary>
    sealed class LeftAlone(string cause) : IOException(cause);

    const int Eperm = 1, Eacces = 13, Eexist = 17, Enotdir = 20, Eisdir = 21, Enospc = 28, Erofs = 30, Edquot = 122;

    /// <summary>The system's error number, where the runtime keeps it.</summary>
    static int Error(Exception exception) => exception.HResult is > 0 and < 4096 ? exception.HResult : 0;

    /// <summary>What went wrong, in the player's words.</summary>
    static string Cause(Exception exception) => exception switch
    {
        LeftAlone => exception.Message,
        UnauthorizedAccessException or DirectoryNotFoundException => "the save folder can't be written",
        _ => Error(exception) switch
        {
            Enospc or Edquot => "the disk is full",
            Eperm or Eacces or Erofs or Eexist or Enotdir or Eisdir => "the save folder can't be written",
            _ => "the disk reported an error",
        },
    };
}
