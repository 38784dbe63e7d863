namespace RustbowlRally.Engine;

/// <summary>
/// The preferences on disk: one flat JSON object, replaced whole, with the last good file kept as a backup. A file that
/// held damage is copied aside beside them and never becomes the backup; one that the system can't read is left as it is.
/// </summary>
/// <param name="warn">Told in a sentence for the player, once each time, when the save was damaged, when progress can't be
/// saved and when it can again.</param>
/// <param name="log">Told what the player need not read: the system's own words for a failure, and damage that cost nothing.</param>
/// <param name="disk">The calls to the disk, which a test may make fail.</param>
/// <param name="clock">Times how often a failure that goes on is said again.</param>
public sealed partial class PreferencesFile(string folder, Action<string, Tone> warn, Action<LogLevel, string>? log = null, DiskCalls? disk = null, TimeProvider? clock = null)
{
    public const string Name = "preferences.json";

    readonly DiskCalls disk = disk ?? DiskCalls.Real;
    readonly TimeProvider clock = clock ?? TimeProvider.System;

    /// <summary>Why this run leaves both files as they are and saves nothing, in the player's words; null while it saves.</summary>
    string? leftAlone;

    string Backup => Main + ".bak";

    readonly HashSet<string> unreadable = [];

    /// <summary>Why every read of the backup failed, when it did.</summary>
    Exception? backupFailure;

    /// <summary>There was a main file when the game started, so that a save with nothing in it is damaged, not new.</summary>
    internal bool FoundMain { get; private set; }

    /// <summary>Keys of the main file whose values could not be kept: lost, unless the backup holds them.</summary>
    internal IReadOnlySet<string> UnreadableKeys => unreadable;

    /// <summary>The main file could not be read as a whole, and what still read of it is what the game goes on with.</summary>
    internal bool WasSalvaged { get; private set; }

    /// <summary>The entry of the copy that the game goes on with on which that copy was cut short, with its text as far as it
    /// reached whole.</summary>
    internal (string Key, string Text)? CutEntry { get; private set; }

    /// <summary>The copy that the game goes on with lost entries that can't be told, past a cut or on a line broken in its key.</summary>
    internal bool LostUnknown { get; private set; }

    /// <summary>The backup to mend from was read whole, and holds all that it held when it was the save.</summary>
    internal bool BackupIsWhole { get; private set; }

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
        var main = Follow() is { } nowhere ? Unreached(nowhere) : ReadFile(Main, unreadable);
        FoundMain = main.Found != Found.Nothing;
        (known, mainIsKept) = main.Found == Found.Whole ? (Stamp(Main), true) : (null, false);
        var backup = ReadFile(Backup);
        (BackupUnreadable, backupFailure) = (backup.Found == Found.Unreadable, backup.Failure);
        if (main.Found == Found.Unreadable)
        {
            var meanwhile = backup.Entries is null ? "a new game begins" : "the game goes on from the backup";
            if (Refusal(Main, "the save", main.Failure!) is { } refused)
                LeaveAlone($"{Capitalised(refused)}, so nothing is saved. Meanwhile {meanwhile}.", refused);
            else
                LeaveAlone($"The save can't be read just now, so it is left as it is and nothing is saved. Meanwhile {meanwhile}; restart to try again.",
                    "the save can't be read just now");
            return (backup.Entries ?? [], null);
        }
        if (main.Found == Found.Whole && backup.Found is Found.Damaged or Found.Unreadable)
            Note(BackupUnreadable ? $"The backup {Backup} can't be read, and is left as it is."
                : $"The backup {Backup} was damaged, and is set aside; the save itself is sound.");
        WasSalvaged = main.Entries is not null && main.Found == Found.Damaged;
        BackupIsWhole = backup.Found == Found.Whole;
        if (main.Entries is not null)
        {
            TakeSalvaged(main.Salvaged);
            return (main.Entries, backup.Entries);
        }
        if (BackupUnreadable)
        {
            if (main.Found == Found.Damaged)
                LeaveDamageAlone();
            else if (Refusal(Backup, "the save's backup", backupFailure!) is { } refused)
                LeaveAlone($"{Capitalised(refused)}, so nothing is saved. Meanwhile a new game begins.", refused);
            else
                LeaveAlone("The save's backup can't be read just now, so it is left as it is and nothing is saved. Meanwhile a new game begins; restart to try again.",
                    "the backup can't be read just now");
            return ([], null);
        }
        if (main.Found == Found.Damaged)
            Say(backup.Entries is null ? "The save was damaged and could not be recovered: a new game begins." : "The save was damaged: the game goes on from the backup.");
        TakeSalvaged(backup.Salvaged);
        return (backup.Entries ?? [], null);
    }

    /// <summary>A save behind a link that leads nowhere just now counts as one that can't be read, and is left as it is.</summary>
    Reading Unreached(IOException why)
    {
        Note($"Could not reach the save, and it is left as it is: {why.Message}");
        return new(Found.Unreadable, Failure: why);
    }

    /// <summary>What is known to be gone from the copy that the game goes on with, where it was damaged.</summary>
    void TakeSalvaged(PreferencesFormat.Salvaged? salvaged)
    {
        if (salvaged is null)
            return;
        unreadable.UnionWith(salvaged.Broken);
        (CutEntry, LostUnknown) = (salvaged.Cut, salvaged.LostUnknown);
    }

    /// <summary>A damaged save is to be mended from a backup that can't be read: both are left for a start that can read it.</summary>
    internal void LeaveDamageAlone()
    {
        if (Refusal(Backup, "the save's backup", backupFailure!) is { } refused)
            LeaveAlone($"The save was damaged, and {refused}, so both are left as they are and nothing is saved.", refused);
        else
            LeaveAlone("The save was damaged, and its backup can't be read just now, so both are left as they are and nothing is saved. Restart to try again.",
                "the backup can't be read just now");
    }
}
