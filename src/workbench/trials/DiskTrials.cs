using System.Text.RegularExpressions;

namespace RustbowlRally.Workbench;

/// <summary>
/// Collects a reward on a save folder that refuses to be written, whose calls fail, or where something stands at the name
/// that a save is written under first, and quits: the game must play on, say plainly what it could not save, on screen and
/// in its log, and leave the old save as it was; or, where nothing need fail, save what the player was shown, through a link at
/// the save's name too, which must stay a link with the backup beside what it leads to. A read of the
/// save or of its backup that fails at start, once or for that whole run, must lose nothing: the next start that can read it
/// has all that it held, and the player is never told that it was damaged.
/// </summary>
static partial class DiskTrials
{
    const string ReadOnly = "read-only folder", Full = "full disk at start", WriteFails = "write fails", CreateFails = "create fails",
        FileSyncFails = "file sync fails", RenameFails = "rename fails", FolderSyncFails = "folder sync fails for good",
        PipeInTheWay = "pipe at the temporary name", FolderInTheWay = "folder at the temporary name", Linked = "save behind a link";

    const string Main = PreferencesFile.Name, Backup = PreferencesFile.Name + ".bak";

    /// <param name="Call">The call that fails in it, if any.</param>
    /// <param name="SavesAnyway">The save must still go through.</param>
    /// <param name="File">The one file whose calls fail, or null for all.</param>
    /// <param name="Times">How often the call fails: once, or all through the first run.</param>
    /// <param name="Damaged">The save is damaged, so that the game must read the backup.</param>
    /// <param name="Rewritten">Another program rewrites the save in place as the game starts, and is done within half a second.</param>
    sealed record Fault(string Name, string? Call = null, int Error = 0, bool SavesAnyway = false, string? File = null, int Times = int.MaxValue, bool Damaged = false,
        bool Rewritten = false)
    {
        public bool Reads => Call is FailingDisk.Opening or FailingDisk.Reading or FailingDisk.Looking || Rewritten;

        public bool Lasts => Times == int.MaxValue;

        /// <summary>The system refuses for lack of rights, which lasts until the player mends it.</summary>
        public bool Refused => Error == FailingDisk.Eacces;
    }

    static readonly Fault[] Faults =
    [
        new(ReadOnly),
        new(Full),
        new(WriteFails, FailingDisk.Writing, FailingDisk.Enospc),
        new(CreateFails, FailingDisk.Creating, FailingDisk.Eacces),
        new(FileSyncFails, FailingDisk.FileSync, FailingDisk.Eio),
        new(RenameFails, FailingDisk.Rename, FailingDisk.Erofs),
        new(FolderSyncFails, FailingDisk.FolderSync, FailingDisk.Eio, SavesAnyway: true),
        new(PipeInTheWay, SavesAnyway: true),
        new(FolderInTheWay, SavesAnyway: true),
        new(Linked, SavesAnyway: true),
        new("save's open fails once at start", FailingDisk.Opening, FailingDisk.Eio, File: Main, Times: 1),
        new("save's read fails once at start", FailingDisk.Reading, FailingDisk.Eio, File: Main, Times: 1),
        new("save's open fails all through a run", FailingDisk.Opening, FailingDisk.Eio, File: Main),
        new("save's read fails all through a run", FailingDisk.Reading, FailingDisk.Eio, File: Main),
        new("backup's open fails once beside a damaged save", FailingDisk.Opening, FailingDisk.Eio, File: Backup, Times: 1, Damaged: true),
        new("backup's open fails all through a run beside a damaged save", FailingDisk.Opening, FailingDisk.Eio, File: Backup, Damaged: true),
        new("save's open refused all through a run", FailingDisk.Opening, FailingDisk.Eacces, File: Main),
        new("backup's open refused all through a run beside a damaged save", FailingDisk.Opening, FailingDisk.Eacces, File: Backup, Damaged: true),
        new("save rewritten in place as the game starts", File: Main, Times: 1, Rewritten: true),
    ];

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(180);

    /// <summary>What the child's save calls the disk with in a fault, or null for the real disk.</summary>
    public static FailingDisk? DiskFor(string fault) =>
        Faults.FirstOrDefault(each => each.Name == fault) is { Call: { } call } failing ? new FailingDisk(call, failing.Error, failing.File, failing.Times) : null;

    /// <summary>The fault lasts all through a run that reads the save: the next run is to read it on a sound disk.</summary>
    public static bool IsMendedForTheNextRun(string fault) => Faults.FirstOrDefault(each => each.Name == fault) is { Reads: true, Lasts: true };

    /// <summary>On a full disk the log, kept with the save as the game program keeps it, must go on elsewhere.</summary>
    public static bool KeepsLogWithSave(string fault) => fault == Full;

    public static Figures Run(SampleSave save, int count, string root)
    {
        var figures = new Figures("disk");
        var canMount = Environment.IsPrivilegedProcess && OperatingSystem.IsLinux();
        if (!canMount)
            figures.Notes["skipped"] = $"{ReadOnly} and {Full}: mounting needs root";
        var faults = Faults.Where(fault => canMount || fault.Name is not (ReadOnly or Full)).ToList();
        for (var index = 0; index < count; index++)
        {
            var (fault, act) = (faults[index % faults.Count], index / faults.Count % 2 == 0 ? TrialActs.DailyReward : TrialActs.Purchase);
            Console.Error.Write($"\rDisk faults: {index + 1} of {count}, {fault.Name}          ");
            var home = Directory.CreateDirectory(Path.Combine(root, $"disk-{index}")).FullName;
            if (fault.Reads)
                ReadTrial(save, fault, act, home, figures);
            else
                Trial(save, fault.Name, fault.SavesAnyway, act, home, figures);
        }
        Console.Error.WriteLine();
        return figures;
    }

    static void Trial(SampleSave save, string fault, bool savesAnyway, string act, string home, Figures figures)
    {
        var folder = Path.Combine(home, Path.GetFileName(RustbowlRally.Desktop.Machine.SaveFolder));
        var mounted = false;
        try
        {
            if (fault == Full)
                Commands.Run("mount", "-t", "tmpfs", "-o", "size=192k", "tmpfs", Directory.CreateDirectory(folder).FullName);
            mounted = fault == Full;
            save.PlaceIn(home);
            var temporary = Path.Combine(folder, PreferencesFile.Name + ".tmp");
            if (fault == FolderInTheWay)
                System.IO.File.WriteAllText(Path.Combine(Directory.CreateDirectory(temporary).FullName, "note.txt"), "in the way");
            if (fault == PipeInTheWay)
                Commands.Run("mkfifo", temporary);
            var synced = Path.Combine(home, "synced", Main);
            if (fault == Linked)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(synced)!);
                System.IO.File.Move(Path.Combine(folder, Main), synced);
                System.IO.File.Move(Path.Combine(folder, Backup), synced + ".bak");
                System.IO.File.CreateSymbolicLink(Path.Combine(folder, Main), synced);
            }
            if (fault == Full)
                Fill(folder);
            if (fault == ReadOnly)
            {
                Commands.Run("mount", "--bind", folder, folder);
                mounted = true;
                Commands.Run("mount", "-o", "remount,bind,ro", folder);
            }
            var before = Snapshot(folder);

            using var game = new Child(home, null, "fault", act, fault);
            var notice = game.Await<Notice>("noticed", Patience);
            var shown = game.Seen.Select(line => Child.Value<Holdings>(line, "shown")).LastOrDefault(held => held is not null);
            var start = game.Await<Holdings>("start", Patience);
            var ended = game.Await<List<string>>("errors", Patience);
            var hung = ended is null && !game.HasEnded;
            game.Kill();
            var kept = Snapshot(folder).Zip(before).All(pair => pair.First.SequenceEqual(pair.Second));
            var lostSince = shown is null || start is null ? ["all"] : shown.LostIn(start);
            var unlinked = fault == Linked && (new FileInfo(Path.Combine(folder, Main)).LinkTarget != synced || !System.IO.File.Exists(synced + ".bak")
                || Path.Exists(Path.Combine(folder, Backup)));
            var lost = (savesAnyway ? lostSince.Count > 0 : !kept) || unlinked;
            var crashed = !hung && (ended is null || !game.EndedWell);
            var said = notice?.Said ?? [];
            var silent = notice is not null && (savesAnyway ? fault == FolderSyncFails && said.Count == 0 : said.Count == 0)
                || KeepsLogWithSave(fault) && notice is { LogMoved: false };
            var misled = said.FirstOrDefault(sentence => !IsPlain(sentence) || fault == FolderSyncFails && sentence.Contains("again"));
            figures.Count($"{fault}, {act}", lost, crashed, hung, silent, ended?.Count ?? 0, misled: misled is not null,
                example: unlinked ? "the link was not kept, or the backup is not beside what it leads to"
                : lost ? (savesAnyway ? $"lost {string.Join(", ", lostSince)}" : "the old save changed")
                : crashed ? game.Complaints.Split('\n').LastOrDefault()
                : silent ? (said.Count > 0 ? "the log was lost" : "said nothing")
                : misled is not null ? $"said \"{misled}\"" : null);
            if (!savesAnyway && notice is { OnScreen: false })
                figures.Notes["notOnScreen"] = (int)figures.Notes.GetValueOrDefault("notOnScreen", 0) + 1;
        }
        finally
        {
            if (mounted)
                Commands.Run("umount", folder);
            Directory.Delete(home, recursive: true);
        }
    }

    /// <summary>
    /// Starts on a save whose read fails, plays and quits, and starts again on a sound disk. A read that fails once is tried again,
    /// so that the game goes on as if nothing had failed. One that fails all through a run leaves both files as they were, and is
    /// said as a save that can't be read, never as one that was damaged; the next start has all that the files held.
    /// </summary>
    static void ReadTrial(SampleSave save, Fault fault, string act, string home, Figures figures)
    {
        try
        {
            var folder = save.PlaceIn(home);
            if (fault.Damaged)
                System.IO.File.WriteAllBytes(Path.Combine(folder, Main), SaveHarm.Make("flipped check", save, new Random(1)).Main!);
            var before = Snapshot(folder);
            var held = new SavedCopies(SavedCopies.Parse(before[0]), SavedCopies.Parse(before[1])).Held();

            // The writer is begun before the game, and writes all but its first piece once the game opens its log, just before the save.
            using var writer = fault.Rewritten ? new InPlaceWriter(Path.Combine(folder, Main), before[0], after: Path.Combine(home, "trial-log")) : null;
            using var game = new Child(home, null, "fault", act, fault.Name);
            var notice = game.Await<Notice>("noticed", Patience);
            var shown = game.Seen.Select(line => Child.Value<Holdings>(line, "shown")).OfType<Holdings>().ToList();
            var between = fault.Lasts ? game.Await<List<byte[]>>("files", Patience) : null;
            var start = game.Await<Holdings>("start", Patience);
            var ended = game.Await<List<string>>("errors", Patience);
            var hung = ended is null && !game.HasEnded;
            game.Kill();
            List<string> lost = start is null || shown.Count == 0 ? ["all"]
                : fault.Lasts ? held.LostIn(start) : [.. held.LostIn(shown[0]).Union(shown[^1].LostIn(start))];
            if (fault.Lasts && (between is null || !between.Zip(before).All(pair => pair.First.SequenceEqual(pair.Second))))
                lost.Add("the files changed");
            var crashed = !hung && (ended is null || !game.EndedWell);
            var said = notice?.Said ?? [];
            // A refusal names the file that the player may mend, and is never said to pass.
            var path = Path.Combine(folder, fault.File ?? Main);
            var cantRead = fault.Refused ? $"{path} is refused" : fault.File == Backup ? "backup can't be read" : "save can't be read";
            var silent = fault.Lasts && notice is not null && !said.Any(sentence => sentence.Contains(cantRead));
            var misled = said.FirstOrDefault(sentence => !IsPlain(sentence.Replace(path, "it")) || sentence.Contains("saved again") || sentence.Contains("could not be recovered")
                || fault.File == Main && sentence.Contains("damaged") || !fault.Lasts && sentence.Contains("can't be read")
                || sentence.Contains(fault.Refused ? "just now" : "refused"));
            figures.Count($"{fault.Name}, {act}", lost.Count > 0, crashed, hung, silent, ended?.Count ?? 0, misled: misled is not null,
                example: lost.Count > 0 ? $"lost {string.Join(", ", lost)}"
                : crashed ? game.Complaints.Split('\n').LastOrDefault()
                : silent ? $"did not say that {(fault.Refused ? $"{path} is refused" : "it can't be read")}"
                : misled is not null ? $"said \"{misled}\"" : null);
        }
        finally
        {
            Directory.Delete(home, recursive: true);
        }
    }

    /// <summary>A sentence for a player: no path, no error number, no system text.</summary>
    static bool IsPlain(string sentence) => !SystemWords().IsMatch(sentence);

    [GeneratedRegex(@"[/\d(]|\s[:.,]")]
    private static partial Regex SystemWords();

    /// <summary>Leaves the folder no room for another file of any size.</summary>
    static void Fill(string folder)
    {
        try
        {
            using var filler = System.IO.File.Create(Path.Combine(folder, "filler"));
            var block = new byte[4096];
            while (true)
                filler.Write(block);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>The save and the backup, as they stand; a missing one as no bytes.</summary>
    public static List<byte[]> Snapshot(string folder) =>
    [
        .. new[] { Main, Backup }.Select(name => Path.Combine(folder, name)).Select(path => System.IO.File.Exists(path) ? System.IO.File.ReadAllBytes(path) : []),
    ];

    /// <param name="LogMoved">The log said that it went on elsewhere, and why.</param>
    sealed record Notice(List<string> Said, bool OnScreen, bool LogMoved);
}
