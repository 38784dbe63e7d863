namespace RustbowlRally.Engine;

/// <summary>Saving: the new file is written and synced under a temporary name, the main file becomes the backup once its
/// syncs have all worked, and the new file takes its place.</summary>
public sealed partial class PreferencesFile
{
    /// <summary>
    /// The folder's sync after this file's last save. The renames before it are already safe from a killed game; this makes
    /// them safe from a power cut too, without holding the frame for a journal commit.
    /// </summary>
    Task syncing = Task.CompletedTask;

    /// <summary>The folder's sync after the last save failed, behind the game: the save is to be made again, and the sync waited for.</summary>
    internal bool SyncFailed => syncing.IsFaulted;

    /// <summary>The last sync of any file, which the process waits for as it ends.</summary>
    static Task lastSync = Task.CompletedTask;

    /// <summary>The main file as this game last read or wrote it: while it is so, it needs no second reading to be trusted.</summary>
    (long Length, DateTime Written)? known;

    /// <summary>
    /// The main file is a save whose syncs all worked, so that it may become the backup. While the folder's sync fails, a save
    /// replaces the one before it and the backup stays the last that was surely kept.
    /// </summary>
    bool mainIsKept;

    static PreferencesFile() => AppDomain.CurrentDomain.ProcessExit += (_, _) => lastSync.ContinueWith(_ => { }).Wait(TimeSpan.FromSeconds(2));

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
                disk.Write(stream, PreferencesFormat.Printed(entries));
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
                disk.SyncFolder(Path.GetDirectoryName(Main)!);
                mainIsKept = true;
            }
            else
            {
                lastSync = syncing = Task.Run(() => disk.SyncFolder(Path.GetDirectoryName(Main)!));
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
}
