using System.Text.RegularExpressions;

namespace RustbowlRally.Workbench;

/// <summary>
/// Collects a reward on a save folder that refuses to be written, whose calls fail, or where something stands at the name
/// that a save is written under first, and quits: the game must play on, say plainly what it could not save, on screen and
/// in its log, and leave the old save as it was; or, where nothing need fail, save what the player was shown.
/// </summary>
static partial class DiskTrials
{
    const string ReadOnly = "read-only folder", Full = "full disk at start", WriteFails = "write fails", CreateFails = "create fails",
        FileSyncFails = "file sync fails", RenameFails = "rename fails", FolderSyncFails = "folder sync fails for good",
        PipeInTheWay = "pipe at the temporary name", FolderInTheWay = "folder at the temporary name";

    /// <summary>Each fault, with the call that fails in it, if any, and whether the save must still go through.</summary>
    static readonly (string Fault, string? Call, int Error, bool SavesAnyway)[] Faults =
    [
        (ReadOnly, null, 0, false),
        (Full, null, 0, false),
        (WriteFails, FailingDisk.Writing, FailingDisk.Enospc, false),
        (CreateFails, FailingDisk.Creating, FailingDisk.Eacces, false),
        (FileSyncFails, FailingDisk.FileSync, FailingDisk.Eio, false),
        (RenameFails, FailingDisk.Rename, FailingDisk.Erofs, false),
        (FolderSyncFails, FailingDisk.FolderSync, FailingDisk.Eio, true),
        (PipeInTheWay, null, 0, true),
        (FolderInTheWay, null, 0, true),
    ];

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(180);

    /// <summary>What the child's save calls the disk with in a fault, or null for the real disk.</summary>
    public static DiskCalls? DiskFor(string fault) =>
        Faults.FirstOrDefault(each => each.Fault == fault) is { Call: { } call } failing ? new FailingDisk(call, failing.Error) : null;

    /// <summary>On a full disk the log, kept with the save as the game program keeps it, must go on elsewhere.</summary>
    public static bool KeepsLogWithSave(string fault) => fault == Full;

    public static Figures Run(SampleSave save, int count, string root)
    {
        var figures = new Figures("disk");
        var canMount = Environment.IsPrivilegedProcess && OperatingSystem.IsLinux();
        if (!canMount)
            figures.Notes["skipped"] = $"{ReadOnly} and {Full}: mounting needs root";
        var faults = Faults.Where(fault => canMount || fault.Fault is not (ReadOnly or Full)).ToList();
        for (var index = 0; index < count; index++)
        {
            var (fault, act) = (faults[index % faults.Count], index / faults.Count % 2 == 0 ? TrialActs.DailyReward : TrialActs.Purchase);
            Console.Error.Write($"\rDisk faults: {index + 1} of {count}, {fault.Fault}          ");
            Trial(save, fault.Fault, fault.SavesAnyway, act, Directory.CreateDirectory(Path.Combine(root, $"disk-{index}")).FullName, figures);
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
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(temporary).FullName, "note.txt"), "in the way");
            if (fault == PipeInTheWay)
                Commands.Run("mkfifo", temporary);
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
            var lost = savesAnyway ? lostSince.Count > 0 : !kept;
            var crashed = !hung && (ended is null || !game.EndedWell);
            var said = notice?.Said ?? [];
            var silent = notice is not null && (savesAnyway ? fault == FolderSyncFails && said.Count == 0 : said.Count == 0)
                || KeepsLogWithSave(fault) && notice is { LogMoved: false };
            var misled = said.FirstOrDefault(sentence => !IsPlain(sentence) || fault == FolderSyncFails && sentence.Contains("again"));
            figures.Count($"{fault}, {act}", lost, crashed, hung, silent, ended?.Count ?? 0, misled: misled is not null,
                example: lost ? (savesAnyway ? $"lost {string.Join(", ", lostSince)}" : "the old save changed")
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

    /// <summary>A sentence for a player: no path, no error number, no system text.</summary>
    static bool IsPlain(string sentence) => !SystemWords().IsMatch(sentence);

    [GeneratedRegex(@"[/\d(]|\s[:.,]")]
    private static partial Regex SystemWords();

    /// <summary>Leaves the folder no room for another file of any size.</summary>
    static void Fill(string folder)
    {
        try
        {
            using var filler = File.Create(Path.Combine(folder, "filler"));
            var block = new byte[4096];
            while (true)
                filler.Write(block);
        }
        catch (IOException)
        {
        }
    }

    static byte[][] Snapshot(string folder) =>
    [
        .. new[] { PreferencesFile.Name, PreferencesFile.Name + ".bak" }.Select(name => Path.Combine(folder, name))
            .Select(path => File.Exists(path) ? File.ReadAllBytes(path) : []),
    ];

    /// <param name="LogMoved">The log said that it went on elsewhere, and why.</param>
    sealed record Notice(List<string> Said, bool OnScreen, bool LogMoved);
}
