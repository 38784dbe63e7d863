namespace RustbowlRally.Workbench;

/// <summary>
/// Collects a reward on a save folder that refuses to be written, and quits: the game must play on, say so on screen and in
/// its log, and leave the old save as it was.
/// </summary>
static class DiskTrials
{
    const string ReadOnly = "read-only folder", Full = "full disk", WriteRefused = "write refused";

    static readonly string[] Faults = [ReadOnly, Full, WriteRefused];
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(180);

    public static Figures Run(SampleSave save, int count, string root)
    {
        var figures = new Figures("disk");
        // Something in the backup's place is set aside as damage when the game starts, so it can't refuse a later move.
        figures.Notes["notTried"] = "failing syncs and moves: the store offers no way to make them fail";
        var canMount = Environment.IsPrivilegedProcess && OperatingSystem.IsLinux();
        if (!canMount)
            figures.Notes["skipped"] = $"{ReadOnly} and {Full}: mounting needs root";
        var faults = Faults.Where(fault => canMount || fault is WriteRefused).ToList();
        for (var index = 0; index < count; index++)
        {
            var (fault, act) = (faults[index % faults.Count], index / faults.Count % 2 == 0 ? TrialActs.DailyReward : TrialActs.Purchase);
            Console.Error.Write($"\rDisk faults: {index + 1} of {count}, {fault}          ");
            Trial(save, fault, act, Directory.CreateDirectory(Path.Combine(root, $"disk-{index}")).FullName, figures);
        }
        Console.Error.WriteLine();
        return figures;
    }

    static void Trial(SampleSave save, string fault, string act, string home, Figures figures)
    {
        var folder = Path.Combine(home, Path.GetFileName(RustbowlRally.Desktop.Machine.SaveFolder));
        var mounted = false;
        try
        {
            if (fault == Full)
                Commands.Run("mount", "-t", "tmpfs", "-o", "size=192k", "tmpfs", Directory.CreateDirectory(folder).FullName);
            mounted = fault == Full;
            save.PlaceIn(home);
            var main = Path.Combine(folder, PreferencesFile.Name);
            if (fault == WriteRefused)
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(main + ".tmp").FullName, "note.txt"), "in the way");
            if (fault == Full)
                Fill(folder);
            if (fault == ReadOnly)
            {
                Commands.Run("mount", "--bind", folder, folder);
                mounted = true;
                Commands.Run("mount", "-o", "remount,bind,ro", folder);
            }
            var before = Snapshot(folder);

            using var game = new Child(home, null, "fault", act);
            var notice = game.Await<Notice>("noticed", Patience);
            var ended = game.Await<List<string>>("errors", Patience);
            var hung = ended is null && !game.HasEnded;
            game.Kill();
            var kept = Snapshot(folder).Zip(before).All(pair => pair.First.SequenceEqual(pair.Second));
            var crashed = !hung && (ended is null || !game.EndedWell);
            var silent = notice is not null && notice.Said.Count == 0;
            figures.Count($"{fault}, {act}", lost: !kept, crashed, hung, silent, ended?.Count ?? 0,
                example: !kept ? "the old save changed" : crashed ? game.Complaints.Split('\n').LastOrDefault() : silent ? "said nothing" : null);
            if (notice is { OnScreen: false })
                figures.Notes["notOnScreen"] = (int)figures.Notes.GetValueOrDefault("notOnScreen", 0) + 1;
        }
        finally
        {
            if (mounted)
                Commands.Run("umount", folder);
            Directory.Delete(home, recursive: true);
        }
    }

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

    sealed record Notice(List<string> Said, bool OnScreen);
}
