using System.Diagnostics;
using System.Text;

namespace RustbowlRally.Tests;

/// <summary>
/// The save as it is read at start: a read that the system fails for a moment, a file that another program is still writing, and
/// a refusal that lasts, of which the player hears what to mend.
/// </summary>
public sealed class SaveReadingTests : SaveFolderTests
{
    /// <summary>A save of three coins and a long name, as another program puts it in place of the save of two.</summary>
    static readonly byte[] Rewritten = Encoding.UTF8.GetBytes($"{{\n  \"coins\": 3,\n  \"name\": \"{new string('r', 500)}\"\n}}");

    /// <summary>A read that the system fails for less than about a second is read; one that fails for longer is tried for about a second.</summary>
    [Theory]
    [InlineData(0.0)]
    [InlineData(0.4)]
    [InlineData(0.8)]
    [InlineData(60.0)]
    public void AFailedReadIsTriedForAboutASecond(double failsFor)
    {
        SaveCoins(1);
        SaveCoins(2);
        var disk = new FailingForAWhile(PreferencesFile.Name, TimeSpan.FromSeconds(failsFor));

        var preferences = Open(disk);

        var reads = failsFor < 1;
        Assert.Equal(reads ? 2 : 1, preferences.GetInt("coins"));
        Assert.Equal(reads ? [] : ["The save can't be read just now, so it is left as it is and nothing is saved. Meanwhile the game goes on from the backup; restart to try again."],
            warnings);
        if (!reads)
            Assert.InRange((disk.Tries[^1] - disk.Tries[0]).TotalSeconds, 0.8, 2.0);
    }

    /// <summary>The writer is still at work as the save is read, and done within half a second: the game goes on from the save itself.</summary>
    [Fact]
    public void ASaveThatAnotherProgramIsWritingInPlaceIsReadOnceItIsWhole()
    {
        SaveCoins(1);
        SaveCoins(2);

        Preferences preferences;
        using (new InPlaceWriter(Main, Rewritten))
            preferences = Open();

        Assert.Equal(3, preferences.GetInt("coins"));
        Assert.Empty(warnings);
        Assert.Empty(Directory.GetFiles(Folder, "*damaged*"));
        Assert.Contains(logged, line => line.Contains("changed as it was read"));
    }

    /// <summary>
    /// The same through the disk's calls, on a writer that takes so long: one done within about a second is waited for, and one that
    /// is still writing after that counts as damaged, so that a start never waits for long.
    /// </summary>
    [Theory]
    [InlineData(0.3)]
    [InlineData(0.9)]
    [InlineData(3.0)]
    public void ASaveStillBeingWrittenIsWaitedForAboutASecond(double writtenFor)
    {
        SaveCoins(1);
        SaveCoins(2);
        File.WriteAllBytes(Main, Rewritten);
        var disk = new WritingDisk(PreferencesFile.Name, writtenFor);

        var preferences = Open(disk);

        // A torn file still gives up its whole lines: only the whole file holds the name.
        var whole = writtenFor < 1;
        Assert.Equal((3, whole), (preferences.GetInt("coins"), preferences.GetText("name").Length == 500));
        Assert.Equal(whole ? 0 : 1, Directory.GetFiles(Folder, "*damaged*").Length);
        Assert.InRange(disk.Waited.TotalSeconds, whole ? writtenFor : 0.8, whole ? writtenFor + 0.5 : 1.6);
        Assert.Empty(warnings);
    }

    /// <summary>Damage that stays as it is costs only the short pause that shows it is not changing.</summary>
    [Fact]
    public void ADamagedSaveThatDoesNotChangeIsFoundDamagedAtOnce()
    {
        SaveCoins(1);
        SaveCoins(2);
        File.WriteAllBytes(Main, Rewritten[..100]);
        var disk = new WritingDisk(PreferencesFile.Name, writtenFor: 0);

        var preferences = Open(disk);

        Assert.False(preferences.Has("name"));
        Assert.InRange(disk.Waited.TotalSeconds, 0.01, 0.25);
        Assert.Equal([Rewritten[..100]], Directory.GetFiles(Folder, "*damaged*").Select(File.ReadAllBytes));
    }

    /// <summary>
    /// A refusal of rights lasts until the player mends it: they hear that access is refused, and to which file or folder, and never
    /// that it will pass. The files are left as they are, and the reminder that progress is not saved says the same.
    /// </summary>
    [Theory]
    [InlineData("save")]
    [InlineData("save, no backup")]
    [InlineData("backup beside a damaged save")]
    [InlineData("backup, no save")]
    [InlineData("folder")]
    public void ALastingRefusalNamesWhatIsRefused(string refused)
    {
        SaveCoins(1);
        SaveCoins(2);
        if (refused == "save, no backup")
            File.Delete(Backup);
        if (refused == "backup, no save")
            File.Delete(Main);
        if (refused == "backup beside a damaged save")
            File.WriteAllText(Main, "{ \"coins\": ");
        var before = Files();
        var clock = new TestCalendar();
        // As the administrator a folder can't be closed to this process: the look into it is refused as it is to a player. A refused
        // file beside its backup is refused in its place too, as the real refusal is a link, which leads the save away from its backup.
        var disk = refused switch
        {
            "folder" => new FailingDisk(FailingDisk.Looking, FailingDisk.Eacces),
            "save" => new FailingDisk(FailingDisk.Opening, FailingDisk.Eacces, PreferencesFile.Name),
            _ => null,
        };
        using var link = disk is not null ? null : new RefusedFile(refused.StartsWith("save") ? Main : Backup, RefusedFile.Unopenable);

        var preferences = Open(disk, clock);
        preferences.Recover((copy, key) => copy.Has(key), key => key, alwaysSaved: ["coins"]);
        var goesOn = preferences.GetInt("coins", -1);
        clock.Now += TimeSpan.FromMinutes(2);
        preferences.Set("coins", 9);
        Assert.False(preferences.Save());

        var (sentence, cause) = refused switch
        {
            "save" => ($"Access to the save {Main} is refused, so nothing is saved. Meanwhile the game goes on from the backup.", $"access to the save {Main} is refused"),
            "save, no backup" => ($"Access to the save {RefusedFile.Unopenable} is refused, so nothing is saved. Meanwhile a new game begins.",
                $"access to the save {RefusedFile.Unopenable} is refused"),
            "backup beside a damaged save" => ($"The save was damaged, and access to the save's backup {Backup} is refused, so both are left as they are and nothing is saved.",
                $"access to the save's backup {Backup} is refused"),
            "backup, no save" => ($"Access to the save's backup {Backup} is refused, so nothing is saved. Meanwhile a new game begins.",
                $"access to the save's backup {Backup} is refused"),
            _ => ($"Access to the save folder {Folder} is refused, so nothing is saved. Meanwhile a new game begins.",
                $"access to the save folder {Folder} is refused"),
        };
        Assert.Equal([sentence, $"Progress can't be saved: {cause}."], warnings);
        Assert.Equal(refused == "save" ? 1 : -1, goesOn);
        // The refusal is the system's own, as a player's would be.
        Assert.Contains(logged, line => line.Contains(disk is not null ? "(error 13)" : nameof(UnauthorizedAccessException)));
        Assert.True(link?.IsInPlace ?? true);
        link?.Dispose();
        Assert.Equal(before, Files());
    }

    /// <summary>The save and its backup as they stand, a missing one as nothing.</summary>
    List<byte[]> Files() => [.. new[] { Main, Backup }.Select(path => File.Exists(path) ? File.ReadAllBytes(path) : [])];


    /// <summary>Fails every open of one file with an error that may pass, until so long after the first; the pauses are waited for real.</summary>
    sealed class FailingForAWhile(string file, TimeSpan lasting) : DiskCalls
    {
        readonly Stopwatch watch = new();

        /// <summary>When each open of the file was tried, from the first.</summary>
        public List<TimeSpan> Tries { get; } = [];

        public override FileStream Open(string path)
        {
            if (Path.GetFileName(path) == file)
            {
                watch.Start();
                Tries.Add(watch.Elapsed);
                if (watch.Elapsed < lasting)
                    throw Failure(FailingDisk.Eio, "open", path);
            }
            return base.Open(path);
        }
    }

    /// <summary>
    /// Shows one file as another program writing it would leave it: only as much of it as that program has written by then, over
    /// so many seconds, and all of it after. Its time passes only with the pauses that the save asks for, which are not waited.
    /// </summary>
    sealed class WritingDisk(string file, double writtenFor) : DiskCalls
    {
        public TimeSpan Waited { get; private set; }

        public override void Pause(TimeSpan time) => Waited += time;

        public override int Read(FileStream stream, Span<byte> bytes)
        {
            if (Path.GetFileName(stream.Name) != file || Waited.TotalSeconds >= writtenFor)
                return base.Read(stream, bytes);
            var written = (long)(stream.Length * (0.1 + 0.9 * Waited.TotalSeconds / writtenFor));
            return base.Read(stream, bytes[..(int)Math.Clamp(written - stream.Position, 0, bytes.Length)]);
        }
    }
}
