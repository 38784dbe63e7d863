namespace RustbowlRally.Tests;

public sealed class PreferencesTests : SaveFolderTests
{
    [Fact]
    public void OnlyWhatWasSavedComesBack()
    {
        var preferences = Open();
        preferences.Set("coins", int.MinValue);
        preferences.Set("name \"é\"", "7\n_");
        preferences.Save();
        preferences.Set("gems", 5);

        var again = Open();

        Assert.Equal((int.MinValue, "7\n_", false), (again.GetInt("coins"), again.GetText("name \"é\""), again.Has("gems")));
        Assert.Equal([Main], Directory.GetFiles(Folder));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"coins\": 3")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    public void ABadSaveGivesWayToTheBackupAndIsKeptAside(string bad)
    {
        SaveCoins(1);
        for (var time = 0; time < 2; time++)
        {
            SaveCoins(2);
            File.WriteAllText(Main, bad);
            Assert.Equal(1, Open().GetInt("coins"));
        }
        SaveCoins(3);

        Assert.Equal(3, Open().GetInt("coins"));
        // The same damage twice is kept once.
        Assert.Equal([bad], Directory.GetFiles(Folder, "*damaged*").Select(File.ReadAllText));
        // Each start that finds the damage says so, until a save replaces the damaged file.
        Assert.Equal(Enumerable.Repeat("The save was damaged: the game goes on from the backup.", 4), warnings);
    }

    [Fact]
    public void WhatADamagedSaveStillHeldSurvivesAGameThatDiesBeforeItIsMended()
    {
        SaveCoins(1);
        SaveCoins(2);
        File.WriteAllText(Main, "{\n  \"coins\": 2,\n  \"gems\": 7,\n  \"na");

        for (var start = 0; start < 2; start++)
            Assert.Equal((2, 7), (Open().GetInt("coins"), Open().GetInt("gems")));
        SaveCoins(3);

        Assert.Equal(3, Open().GetInt("coins"));
        Assert.Contains("\"coins\": 1", File.ReadAllText(Main + ".bak"));
        Assert.Single(Directory.GetFiles(Folder, "*damaged*"));
    }

    [Fact]
    public void ABadSaveWithNoBackupIsAFreshStart()
    {
        SaveCoins(1);
        File.WriteAllText(Main, "{ \"coins\": ");

        Assert.False(Open().Has("coins"));
        Assert.Single(Directory.GetFiles(Folder, "*damaged*"));
        Assert.Equal("The save was damaged and could not be recovered: a new game begins.", Assert.Single(warnings));
    }

    /// <summary>Values that no save of the game holds, and a key that is not text.</summary>
    [Theory]
    [InlineData("\"odd\": \"\\uD800\"")]
    [InlineData("\"odd\": NaN")]
    [InlineData("\"odd\": \"\u00FF\u00FE\"")]
    [InlineData("\"\u00FF\": 1")]
    public void ABadEntryLosesOnlyItself(string entry)
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllBytes(Main, Latin1($"{{\n  \"coins\": 4,\n  {entry},\n  \"name\": \"Rust\"\n}}"));

        var preferences = Open();

        Assert.Equal((4, "Rust"), (preferences.GetInt("coins"), preferences.GetText("name")));
        // Nor is it kept with its bytes read as something else.
        Assert.DoesNotContain(new[] { "odd", "\u00FF", "\uFFFD" }, key => preferences.Has(key));
    }

    /// <summary>Reading from a pipe would wait for a writer that never comes.</summary>
    [Theory]
    [InlineData("pipe")]
    [InlineData("folder")]
    public async Task SomethingElseInTheSavesPlaceIsSetAsideAndTheBackupTaken(string kind)
    {
        SaveCoins(1);
        SaveCoins(2);
        File.Delete(Main);
        if (kind == "folder")
            Directory.CreateDirectory(Main);
        else
            System.Diagnostics.Process.Start("mkfifo", Main).WaitForExit();

        var preferences = await Task.Run(() => Open()).WaitAsync(TimeSpan.FromSeconds(5));
        Assert.Equal(1, preferences.GetInt("coins"));
        preferences.Set("coins", 3);
        preferences.Save();

        Assert.Equal(3, Open().GetInt("coins"));
        Assert.Single(Directory.GetFileSystemEntries(Folder, "*damaged*"));
    }

    [Fact]
    public void ASaveThatGoesBadWhileTheGameRunsNeverBecomesTheBackup()
    {
        SaveCoins(1);
        var running = SaveCoins(2);
        File.WriteAllText(Main, "{");
        running.Set("coins", 3);
        running.Save();

        File.Delete(Main);

        Assert.Equal(1, Open().GetInt("coins"));
    }

    [Theory]
    [InlineData("\"12\"", -1, "12")]
    [InlineData("12", 12, "absent")]
    [InlineData("1.5", -1, "absent")]
    [InlineData("99999999999", -1, "absent")]
    [InlineData("{ \"a\": [true, null] }", -1, "absent")]
    public void AnEntryOfTheWrongKindReadsAsAbsent(string json, int number, string text)
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllText(Main, $$"""{ "odd": {{json}}, "coins": 4 }""");

        var preferences = Open();

        Assert.Equal((number, text, 4), (preferences.GetInt("odd", -1), preferences.GetText("odd", "absent"), preferences.GetInt("coins")));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsSaidOnceAndSavedToAsSoonAsItCanBe()
    {
        File.WriteAllText(Folder, "in the way");
        var preferences = SaveCoins(1);
        preferences.Set("coins", 2);
        preferences.Save();
        Assert.Equal("Progress can't be saved: the save folder can't be written.", Assert.Single(warnings));

        File.Delete(Folder);
        preferences.Save();
        preferences.Save();

        Assert.Equal(2, Open().GetInt("coins"));
        Assert.Equal("Progress is being saved again.", warnings[^1]);
        Assert.Equal([Tone.Trouble, Tone.GoodNews], tones);
    }

    static byte[] Latin1(string text) => System.Text.Encoding.Latin1.GetBytes(text);

    /// <summary>The player reads a sentence of what happened and what it means; the log keeps the system's error and the path.</summary>
    [Theory]
    [InlineData(FailingDisk.Creating, FailingDisk.Enospc, "the disk is full")]
    [InlineData(FailingDisk.Writing, FailingDisk.Enospc, "the disk is full")]
    [InlineData(FailingDisk.FileSync, FailingDisk.Eio, "the disk reported an error")]
    [InlineData(FailingDisk.FileSync, FailingDisk.Enospc, "the disk is full")]
    [InlineData(FailingDisk.Rename, FailingDisk.Eacces, "the save folder can't be written")]
    [InlineData(FailingDisk.Rename, FailingDisk.Erofs, "the save folder can't be written")]
    public void AFailingCallKeepsTheOldSaveIsSaidPlainlyAndIsTriedAgain(string call, int error, string cause)
    {
        SaveCoins(1);
        var disk = new FailingDisk(call, error);
        var preferences = Open(disk);
        preferences.Set("coins", 2);
        preferences.Save();
        preferences.Save();

        Assert.Equal(1, Open().GetInt("coins"));
        Assert.Equal([$"Progress can't be saved: {cause}."], warnings);
        Assert.Contains(logged, line => line.Contains($"(error {error})") && line.Contains(Folder));

        disk.Mended = true;
        preferences.Save();

        Assert.Equal(2, Open().GetInt("coins"));
        Assert.Contains("\"coins\": 1", File.ReadAllText(Main + ".bak"));
        Assert.Equal([$"Progress can't be saved: {cause}.", "Progress is being saved again."], warnings);
    }

    /// <summary>The folder's sync runs behind the game, so its failure is found at the save after.</summary>
    [Fact]
    public void AFolderSyncThatFailsForGoodIsSaidOnceAndNeverTakenBack()
    {
        SaveCoins(1);
        var clock = new TestCalendar();
        // Nothing else changes, and still the player hears of it.
        var (preferences, disk) = SaveOnAFailingFolderSyncUntilItIsHeard(2, clock, TimeSpan.FromSeconds(1));
        Assert.Equal(["Progress can't be saved: the disk reported an error."], warnings);

        for (var coins = 3; coins <= 5; coins++)
        {
            preferences.Set("coins", coins);
            preferences.Save();
            preferences.Save();
        }
        Assert.Equal(["Progress can't be saved: the disk reported an error."], warnings);

        disk.Mended = true;
        preferences.Save();

        Assert.Equal("Progress is being saved again.", warnings[^1]);
        Assert.Equal((2, 5), (warnings.Count, Open().GetInt("coins")));
    }

    [Fact]
    public void AFailureThatGoesOnIsSaidAgainWithALaterChangeButNotWithEachRetry()
    {
        var clock = new TestCalendar();
        var preferences = Open(new FailingDisk(FailingDisk.Creating, FailingDisk.Enospc), clock);
        foreach (var (coins, later) in new[] { (1, 0), (2, 30), (2, 120), (3, 0), (4, 59) })
        {
            clock.Now += TimeSpan.FromSeconds(later);
            preferences.Set("coins", coins);
            preferences.Save();
            preferences.Save();
        }

        Assert.Equal(Enumerable.Repeat("Progress can't be saved: the disk is full.", 2), warnings);
    }

    /// <summary>
    /// A pipe there would take the save and become the main file; a folder would refuse every save; a link that leads nowhere would
    /// have the save written where it leads; one that loops would fail every save.
    /// </summary>
    [Theory]
    [InlineData("pipe")]
    [InlineData("folder")]
    [InlineData("link")]
    [InlineData("loop")]
    public async Task SomethingElseAtTheTemporaryNameIsSetAsideAndTheSaveGoesThrough(string kind)
    {
        SaveCoins(1);
        var temporary = Main + ".tmp";
        var nowhere = Path.Combine(root.FullName, "nowhere");
        if (kind == "folder")
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(temporary).FullName, "note"), "in the way");
        else if (kind == "link")
            File.CreateSymbolicLink(temporary, nowhere);
        else if (kind == "loop")
            File.CreateSymbolicLink(temporary, temporary);
        else
            System.Diagnostics.Process.Start("mkfifo", temporary).WaitForExit();

        var preferences = Open();
        preferences.Set("coins", 2);
        await Task.Run(preferences.Save).WaitAsync(TimeSpan.FromSeconds(5));

        Assert.Equal(2, Open().GetInt("coins"));
        Assert.Contains("\"coins\": 1", File.ReadAllText(Main + ".bak"));
        Assert.Equal([temporary + ".damaged-1"], Directory.GetFileSystemEntries(Folder, "*.tmp*"));
        Assert.False(File.Exists(nowhere));
        Assert.Empty(warnings);
        Assert.Contains(logged, line => line.Contains(temporary));
    }

    /// <summary>A pipe set aside once is never read as a copy to compare an empty save with: it would hold the start.</summary>
    [Fact]
    public async Task AnEmptySaveBesideAPipeSetAsideStartsTheGame()
    {
        SaveCoins(1);
        SaveCoins(2);
        File.Delete(Main);
        System.Diagnostics.Process.Start("mkfifo", Main).WaitForExit();
        Open();
        SaveCoins(3);
        File.WriteAllText(Main, "");

        var preferences = await Task.Run(() => Open()).WaitAsync(TimeSpan.FromSeconds(5));

        Assert.Equal(1, preferences.GetInt("coins"));
        Assert.Equal(2, Directory.GetFileSystemEntries(Folder, "*damaged*").Length);
    }

    [Fact]
    public void OnlyTheNewestThreeDamagedCopiesAreKept()
    {
        for (var start = 1; start <= 5; start++)
        {
            SaveCoins(start);
            File.WriteAllText(Main, $"{{ damage {start}");
            Open();
        }

        Assert.Equal(["{ damage 3", "{ damage 4", "{ damage 5"], Directory.GetFiles(Folder, "*damaged*").Order().Select(File.ReadAllText));
    }

    /// <summary>Unknown keys are bounded by their count, and by what they hold in all.</summary>
    [Theory]
    [InlineData(Preferences.MostUnknownKeys + 500, 0, Preferences.MostUnknownKeys)]
    [InlineData(10, Preferences.MostUnknownCharacters / 4 - 10, 4)]
    public void KeysThatTheGameDoesNotKnowAreKeptOnlyUpToABound(int count, int length, int kept)
    {
        var cluttered = SaveCoins(1);
        for (var key = 0; key < count; key++)
        {
            if (length == 0)
                cluttered.Set($"clutter{key}", key);
            else
                cluttered.Set($"clutter{key}", new string('x', length));
        }
        cluttered.Set("gems", 2);
        cluttered.Save();

        var preferences = Open();
        preferences.Recover((_, _) => true, key => key is "coins" or "gems" ? key : null);
        preferences.Save();

        var again = Open();
        Assert.Equal((1, 2), (again.GetInt("coins"), again.GetInt("gems")));
        Assert.True(again.Has($"clutter{kept - 1}"));
        Assert.False(again.Has($"clutter{kept}"));
        Assert.Equal($"The save held {count} entries that this game does not know: it keeps the first {kept}.", Assert.Single(warnings));
        Assert.Contains(logged, line => line.Contains($"{count} of ") && line.Contains($"{Preferences.MostUnknownCharacters} characters"));
    }

    /// <summary>Damage that costs the player nothing is for the log alone.</summary>
    [Theory]
    [InlineData("{ \"coins\": 4, \"odd\": \"\\uD800\" }", null, "\"odd\", held a value that is not valid text")]
    [InlineData("{ \"coins\": 4 }", "{ \"coins\": 3", "preferences.json.bak was damaged")]
    public void DamageThatCostsNothingIsLogged(string main, string? backup, string said)
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllText(Main, main);
        if (backup is not null)
            File.WriteAllText(Main + ".bak", backup);

        var preferences = Open();
        preferences.Recover((_, _) => true, key => key is "coins" ? key : null);

        Assert.Equal(4, preferences.GetInt("coins"));
        Assert.Empty(warnings);
        Assert.Contains(logged, line => line.Contains(said));
    }

    const string LeftAloneWithBackup = "The save can't be read just now, so it is left as it is and nothing is saved. Meanwhile the game goes on from the backup; restart to try again.",
        LeftAloneAlone = "The save can't be read just now, so it is left as it is and nothing is saved. Meanwhile a new game begins; restart to try again.",
        BackupLeftAlone = "The save was damaged, and its backup can't be read just now, so both are left as they are and nothing is saved. Restart to try again.";

    /// <summary>A file that another program holds for a moment, as a virus scanner or a backup may, reads at a later try.</summary>
    [Theory]
    [InlineData(FailingDisk.Looking, PreferencesFile.Name)]
    [InlineData(FailingDisk.Opening, PreferencesFile.Name)]
    [InlineData(FailingDisk.Reading, PreferencesFile.Name)]
    [InlineData(FailingDisk.Opening, PreferencesFile.Name + ".bak")]
    [InlineData(FailingDisk.Reading, PreferencesFile.Name + ".bak")]
    public void AReadThatFailsForAMomentIsTriedAgain(string call, string file)
    {
        SaveCoins(1);
        SaveCoins(2);
        var needsBackup = file.EndsWith(".bak");
        if (needsBackup)
            File.WriteAllText(Main, "{ \"coins\": ");
        var disk = new FailingDisk(call, FailingDisk.Eio, file, times: PreferencesFile.ReadPauses.Length);

        var preferences = Open(disk);

        Assert.Equal(needsBackup ? 1 : 2, preferences.GetInt("coins"));
        Assert.Equal(needsBackup ? ["The save was damaged: the game goes on from the backup."] : [], warnings);
        Assert.InRange(disk.Pauses.Sum(pause => pause.TotalSeconds), 0.5, 1.5);
        Assert.Contains(logged, line => line.Contains("(error 5)") && line.Contains(file));
    }

    /// <summary>
    /// A save that the system still refuses after a second is not damaged: it is never moved, copied aside or replaced, nor made the
    /// backup, and this run saves nothing. The player hears why, and never that it was damaged or that saving works again.
    /// </summary>
    [Theory]
    [InlineData(FailingDisk.Opening, true)]
    [InlineData(FailingDisk.Reading, true)]
    [InlineData(FailingDisk.Looking, true)]
    [InlineData(FailingDisk.Opening, false)]
    [InlineData(FailingDisk.Reading, false)]
    public void ASaveThatCannotBeReadIsNeverReplaced(string call, bool withBackup)
    {
        SaveCoins(1);
        SaveCoins(2);
        if (!withBackup)
            File.Delete(Main + ".bak");
        var before = Files();
        var (disk, clock) = (new FailingDisk(call, FailingDisk.Eio, PreferencesFile.Name), new TestCalendar());

        var preferences = Open(disk, clock);
        preferences.Recover((copy, key) => copy.Has(key), key => key, alwaysSaved: ["coins", "gems"]);
        Assert.Equal(withBackup ? 1 : -1, preferences.GetInt("coins", -1));
        for (var coins = 3; coins <= 5; coins++)
        {
            clock.Now += TimeSpan.FromMinutes(2);
            preferences.Set("coins", coins);
            Assert.False(preferences.Save());
            preferences.SaveWhenDue(clock);
        }

        Assert.Equal(before, Files());
        Assert.Equal([withBackup ? LeftAloneWithBackup : LeftAloneAlone, .. Enumerable.Repeat("Progress can't be saved: the save can't be read just now.", 3)], warnings);
        Assert.Contains(logged, line => line.Contains("(error 5)") && line.Contains(Main));
        Assert.Equal(2, Open().GetInt("coins"));
    }

    /// <summary>
    /// The system's own refusals, which every user meets: a save that another program holds for itself alone, and, behind a link,
    /// a file that the system won't open and one whose read fails. A save behind a link has its backup beside what the link leads
    /// to, and those have none: a backup beside the link is not theirs, and is left as it is too.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(RefusedFile.Unopenable)]
    [InlineData(RefusedFile.Unreadable)]
    public void ASaveThatTheSystemRefusesIsLeftAsItIs(string? refusing)
    {
        SaveCoins(1);
        SaveCoins(2);
        var before = Files();
        using (IDisposable refused = refusing is null ? new HeldFile(Main) : new RefusedFile(Main, refusing))
        {
            var preferences = Open();
            Assert.Equal(refusing is null ? 1 : 0, preferences.GetInt("coins"));
            preferences.Set("coins", 3);
            Assert.False(preferences.Save());

            Assert.True(refused is not RefusedFile link || link.IsInPlace);
            Assert.Equal([Main, Main + ".bak"], Directory.GetFileSystemEntries(Folder).Order());
            // An open refused for lack of rights lasts, and names the file that the save's link leads to; a read that fails may pass.
            Assert.Equal(refusing switch
            {
                null => LeftAloneWithBackup,
                RefusedFile.Unopenable => $"Access to the save {RefusedFile.Unopenable} is refused, so nothing is saved. Meanwhile a new game begins.",
                _ => LeftAloneAlone,
            }, Assert.Single(warnings));
        }
        Assert.Equal(before, Files());
        Assert.Equal(2, Open().GetInt("coins"));
    }

    /// <summary>
    /// A damaged save is mended from its backup at the one moment the backup is needed. When that can't be read, neither file is
    /// touched, the player hears that the backup can't be read, not that anything is lost, and the next start mends the save.
    /// </summary>
    [Theory]
    [InlineData("{ \"coins\": ", 1)]
    [InlineData("{\n  \"coins\": 2,\n  \"gems\": 7,\n  \"na", 2)]
    [InlineData("{ \"gems\": 7 }", 1)]
    public void ADamagedSaveWhoseBackupCannotBeReadIsLeftForTheNextStart(string damaged, int coins)
    {
        SaveCoins(1);
        SaveCoins(2);
        File.WriteAllText(Main, damaged);
        var before = Files(PreferencesFile.Name, PreferencesFile.Name + ".bak");

        var preferences = Open(new FailingDisk(FailingDisk.Opening, FailingDisk.Eio, PreferencesFile.Name + ".bak"));
        preferences.Recover((copy, key) => copy.Has(key), key => key, alwaysSaved: ["coins"]);
        preferences.Set("coins", 9);
        preferences.Save();

        Assert.Equal(before, Files(PreferencesFile.Name, PreferencesFile.Name + ".bak"));
        Assert.Equal(BackupLeftAlone, Assert.Single(warnings));
        var next = Open();
        next.Recover((copy, key) => copy.Has(key), key => key, alwaysSaved: ["coins"]);
        Assert.Equal(coins, next.GetInt("coins"));
    }

    /// <summary>
    /// While the folder's sync fails for good, a save with nothing new in it is tried only a handful of times in any two minutes,
    /// soon after the failure as long after it; a new change is tried at once; and the backup stays the last save whose syncs all worked.
    /// </summary>
    [Fact]
    public void WhileSavesFailTheyAreTriedLessOftenAndTheBackupKeepsTheLastSureSave()
    {
        SaveCoins(1);
        SaveCoins(2);
        var clock = new TestCalendar();
        var (preferences, disk) = SaveOnAFailingFolderSyncUntilItIsHeard(3, clock, TimeSpan.FromSeconds(1 / 60.0));
        Assert.NotEmpty(warnings);

        var tried = new List<double>();
        for (var frame = 0; frame < 60 * 360; frame++)
        {
            clock.Now += TimeSpan.FromSeconds(1 / 60.0);
            var made = disk.Made[FailingDisk.Creating];
            preferences.SaveWhenDue(clock);
            if (disk.Made[FailingDisk.Creating] > made)
                tried.Add(frame / 60.0);
        }
        Assert.InRange(tried.Count(time => time < 120), 3, 10);
        Assert.InRange(tried.Count(time => time >= 240), 3, 10);
        Assert.Contains("\"coins\": 2", File.ReadAllText(Main + ".bak"));

        preferences.Set("coins", 4);
        var before = disk.Made[FailingDisk.Creating];
        clock.Now += TimeSpan.FromSeconds(1 / 60.0);
        preferences.SaveWhenDue(clock);
        Assert.Equal(before + 1, disk.Made[FailingDisk.Creating]);
        Assert.Contains("\"coins\": 2", File.ReadAllText(Main + ".bak"));

        disk.Mended = true;
        preferences.Save();
        preferences.Set("coins", 5);
        preferences.Save();
        Assert.Contains("\"coins\": 4", File.ReadAllText(Main + ".bak"));
    }

    /// <summary>
    /// Saves a change on a disk whose folder sync fails for good, then lets the clock run by the step until the failure, which is
    /// found behind the game, is said.
    /// </summary>
    (Preferences, FailingDisk) SaveOnAFailingFolderSyncUntilItIsHeard(int coins, TestCalendar clock, TimeSpan step)
    {
        var disk = new FailingDisk(FailingDisk.FolderSync, FailingDisk.Eio);
        var preferences = Open(disk);
        preferences.Set("coins", coins);
        preferences.Save();
        for (var tries = 0; warnings.Count == 0 && tries < 100; tries++)
        {
            Thread.Sleep(20);
            clock.Now += step;
            preferences.SaveWhenDue(clock);
        }
        return (preferences, disk);
    }

    /// <summary>A handle that can't be synced, such as one that only names its file: the runtime's own flush would return as if it had worked.</summary>
    [Fact]
    public void AFileSyncThatTheSystemRefusesIsAFailure()
    {
        var path = Path.Combine(root.FullName, "named");
        File.WriteAllText(path, "x");
        var handle = OpenOnlyToName(path, OnlyToName);
        Assert.True(handle >= 0);
        using var file = new FileStream(new Microsoft.Win32.SafeHandles.SafeFileHandle(handle, ownsHandle: true), FileAccess.Write, bufferSize: 0);

        var failure = Assert.Throws<IOException>(() => DiskCalls.Real.SyncFile(file));

        Assert.Equal(BadHandle, failure.HResult);
    }

    const int OnlyToName = 0x200000, BadHandle = 9;

    [System.Runtime.InteropServices.DllImport("libc.so.6", EntryPoint = "open")]
    static extern int OpenOnlyToName(string path, int flags);

    /// <summary>The files in the save's folder by name, with their bytes, or only those named.</summary>
    List<(string, string)> Files(params string[] names) =>
    [
        .. Directory.GetFileSystemEntries(Folder).Order().Where(path => names.Length == 0 || names.Contains(Path.GetFileName(path)))
            .Select(path => (Path.GetFileName(path), File.Exists(path) ? Convert.ToBase64String(File.ReadAllBytes(path)) : "not a file")),
    ];

}
