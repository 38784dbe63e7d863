namespace RustbowlRally.Tests;

/// <summary>
/// A save kept behind a link, as in a synced folder, is saved through it; and the looks at the disk and the backup beside a
/// sound save keep what they promise when the system itself fails or refuses.
/// </summary>
public sealed class SaveLinkTests : SaveFolderTests
{
    string Synced => Path.Combine(root.FullName, "synced");

    const string LeftAlone = "The save can't be read just now, so it is left as it is and nothing is saved. Meanwhile a new game begins; restart to try again.";

    /// <summary>The link stays, the file it leads to gets every save, and the backup lies beside that file, not beside the link.</summary>
    [Theory]
    [InlineData("absolute")]
    [InlineData("relative")]
    [InlineData("two links")]
    public void ASaveBehindALinkIsSavedThroughItAndTheLinkStays(string how)
    {
        Directory.CreateDirectory(Folder);
        var target = Path.Combine(Directory.CreateDirectory(Synced).FullName, "rally.json");
        File.WriteAllText(target, "{ \"coins\": 1 }");
        var between = Path.Combine(root.FullName, "between.json");
        var links = how switch
        {
            "absolute" => new[] { (Main, target) },
            "relative" => [(Main, Path.Combine("..", "synced", "rally.json"))],
            _ => [(Main, between), (between, target)],
        };
        foreach (var (link, to) in links)
            File.CreateSymbolicLink(link, to);

        SaveCoins(2);
        var preferences = SaveCoins(3);
        preferences.Set("coins", 4);
        preferences.Save();

        Assert.All(links, link => Assert.Equal(link.Item2, new FileInfo(link.Item1).LinkTarget));
        Assert.Equal(4, Open().GetInt("coins"));
        Assert.Contains("\"coins\": 4", File.ReadAllText(target));
        Assert.Contains("\"coins\": 3", File.ReadAllText(target + ".bak"));
        Assert.Equal([target, target + ".bak"], Directory.GetFileSystemEntries(Synced).Order());
        Assert.Equal([Main], Directory.GetFileSystemEntries(Folder));
        Assert.Empty(warnings);
        Assert.Contains(logged, line => line.Contains($"{Main} is a link") && line.Contains("rally.json"));
    }

    /// <summary>A damaged save behind a link is mended from the backup beside it, and its copy is kept there too.</summary>
    [Fact]
    public void ADamagedSaveBehindALinkIsMendedFromTheBackupBesideIt()
    {
        var target = LinkInto(Directory.CreateDirectory(Synced).FullName);
        SaveCoins(1);
        SaveCoins(2);
        File.WriteAllText(target, "{ \"coins\": ");

        var preferences = Open();
        Assert.Equal(1, preferences.GetInt("coins"));
        preferences.Set("coins", 5);
        preferences.Save();

        Assert.Equal(target, new FileInfo(Main).LinkTarget);
        Assert.Equal(5, Open().GetInt("coins"));
        Assert.Equal([target, target + ".bak", target + ".damaged-1"], Directory.GetFileSystemEntries(Synced).Order());
        Assert.Equal("{ \"coins\": ", File.ReadAllText(target + ".damaged-1"));
        Assert.Equal(["The save was damaged: the game goes on from the backup."], warnings);
    }

    /// <summary>The renames of a save behind a link are made safe where they happen: in the folder of the file that it leads to.</summary>
    [Fact]
    public void ASaveBehindALinkSyncsTheFolderThatHoldsIt()
    {
        LinkInto(Directory.CreateDirectory(Synced).FullName);
        var preferences = Open(new FailingDisk(FailingDisk.FolderSync, FailingDisk.Eio, Path.GetFileName(Synced)));

        preferences.Set("coins", 1);
        Assert.True(preferences.Save());
        preferences.Set("coins", 2);
        Assert.False(preferences.Save());

        Assert.Equal(["Progress can't be saved: the disk reported an error."], warnings);
    }

    /// <summary>A link into a folder that is there, with no save in it yet, gets the first save there.</summary>
    [Fact]
    public void ALinkToASaveNotMadeYetGetsTheFirstSave()
    {
        var target = LinkInto(Directory.CreateDirectory(Synced).FullName);

        SaveCoins(7);

        Assert.Equal(target, new FileInfo(Main).LinkTarget);
        Assert.Equal(7, Open().GetInt("coins"));
        Assert.Equal([target], Directory.GetFileSystemEntries(Synced));
        Assert.Empty(warnings);
    }

    /// <summary>
    /// A link into a folder that is not there, as into a synced folder that is not mounted yet, is not "no save": nothing is saved
    /// over it, the link stays, nothing is made in its place, and the first start that finds the folder has the save.
    /// </summary>
    [Fact]
    public void ALinkIntoAFolderThatIsNotThereIsLeftAsItIsAndNothingIsSaved()
    {
        var target = LinkInto(Synced);

        var preferences = Open();
        preferences.Set("coins", 9);
        Assert.False(preferences.Save());

        Assert.Equal(target, new FileInfo(Main).LinkTarget);
        Assert.Equal([Main], Directory.GetFileSystemEntries(Folder));
        Assert.False(Path.Exists(Synced));
        Assert.Equal([LeftAlone], warnings);
        Assert.Contains(logged, line => line.Contains("in a folder that is not there"));

        Directory.CreateDirectory(Synced);
        File.WriteAllText(target, "{ \"coins\": 123 }");
        Assert.Equal(123, Open().GetInt("coins"));
    }

    /// <summary>
    /// A link to a folder or a pipe, or one that loops, leads to no save: it is set aside as anything else in the save's place is,
    /// and what it leads to is left where it is.
    /// </summary>
    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("loop")]
    public async Task ALinkThatLeadsToNoFileIsSetAsideAndWhatItLeadsToStays(string kind)
    {
        SaveCoins(1);
        SaveCoins(2);
        File.Delete(Main);
        var elsewhere = Path.Combine(root.FullName, "elsewhere");
        if (kind == "folder")
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(elsewhere).FullName, "photo"), "kept");
        else if (kind == "pipe")
            System.Diagnostics.Process.Start("mkfifo", elsewhere).WaitForExit();
        else
            File.CreateSymbolicLink(elsewhere, Main);
        File.CreateSymbolicLink(Main, elsewhere);

        var preferences = await Task.Run(() => Open()).WaitAsync(TimeSpan.FromSeconds(5));
        Assert.Equal(1, preferences.GetInt("coins"));
        preferences.Set("coins", 3);
        preferences.Save();

        Assert.Equal(3, Open().GetInt("coins"));
        Assert.Null(new FileInfo(Main).LinkTarget);
        Assert.Equal(elsewhere, new FileInfo(Main + ".damaged-1").LinkTarget);
        Assert.True(kind != "folder" || File.ReadAllText(Path.Combine(elsewhere, "photo")) == "kept");
        Assert.True(Path.Exists(elsewhere));
    }

    /// <summary>Only nothing there, or no folder to hold it, is nothing; a look that the system fails is not.</summary>
    [Theory]
    [InlineData("absent", FileKind.Nothing)]
    [InlineData("file/inside", FileKind.Nothing)]
    [InlineData("file", FileKind.Plain)]
    [InlineData("folder", FileKind.Other)]
    [InlineData("loop", FileKind.Other)]
    [InlineData("nowhere", FileKind.Other)]
    public void TheRealLookTellsWhatIsThere(string name, FileKind kind)
    {
        var at = (string relative) => Path.Combine(root.FullName, relative);
        File.WriteAllText(at("file"), "x");
        Directory.CreateDirectory(at("folder"));
        File.CreateSymbolicLink(at("loop"), at("loop"));
        File.CreateSymbolicLink(at("nowhere"), at("absent"));

        Assert.Equal(kind, DiskCalls.Real.Kind(at(name)));
    }

    [Fact]
    public void ALookThatTheSystemFailsIsThrown()
    {
        var failure = Assert.ThrowsAny<IOException>(() => DiskCalls.Real.Kind(Path.Combine(root.FullName, new string('n', 300))));

        Assert.Equal(NameTooLong, failure.HResult);
    }

    /// <summary>
    /// A save in a folder whose whole name is longer than the system takes: it is there, but every look at it fails. It is not taken
    /// for no save: it is left as it is, and the player hears that it can't be read.
    /// </summary>
    [Fact]
    public void ASaveWhoseLookFailsIsNotTakenForNoSave()
    {
        // Made one folder at a time from inside the last, as no call could name the deepest from outside.
        var step = new string('d', 200);
        const int depth = 22;
        var made = System.Diagnostics.Process.Start("bash", ["-c", $"cd \"$0\" && for i in $(seq {depth}); do mkdir {step} && cd {step} || exit 1; done && echo '{{ \"coins\": 7 }}' > {PreferencesFile.Name}", root.FullName]);
        made.WaitForExit();
        Assert.Equal(0, made.ExitCode);
        var deep = Path.Combine([root.FullName, .. Enumerable.Repeat(step, depth)]);
        try
        {
            var preferences = new Preferences(new PreferencesFile(deep, (sentence, _) => warnings.Add(sentence), (_, line) => logged.Add(line)));
            preferences.Set("coins", 5000);

            Assert.False(preferences.Save());
            Assert.Equal([LeftAlone], warnings);
            Assert.Contains(logged, line => line.Contains($"(error {NameTooLong})"));
        }
        finally
        {
            System.Diagnostics.Process.Start("rm", ["-rf", Path.Combine(root.FullName, step)]).WaitForExit();
        }
    }

    const int NameTooLong = 36;

    /// <summary>
    /// A backup that the system refuses beside a sound save is never replaced: what it holds is not known. The save is replaced
    /// alone, and the log tells the truth of it.
    /// </summary>
    [Theory]
    [InlineData(RefusedFile.Unopenable)]
    [InlineData(RefusedFile.Unreadable)]
    public void AnUnreadableBackupBesideASoundSaveIsKeptAsItIs(string refusing)
    {
        SaveCoins(1);
        SaveCoins(2);
        using var refused = new RefusedFile(Main + ".bak", refusing);

        var preferences = Open();
        Assert.Equal(2, preferences.GetInt("coins"));
        preferences.Set("coins", 3);
        Assert.True(preferences.Save());
        preferences.Set("coins", 4);
        Assert.True(preferences.Save());

        Assert.True(refused.IsInPlace);
        Assert.Contains("\"coins\": 4", File.ReadAllText(Main));
        Assert.Equal([Main, Main + ".bak"], Directory.GetFileSystemEntries(Folder).Order());
        Assert.Contains(logged, line => line.Contains("can't be read, and is left as it is"));
        Assert.Empty(warnings);
    }

    /// <summary>Puts a link at the save's name to a file in the given folder, which may not be there.</summary>
    /// <returns>That file.</returns>
    string LinkInto(string folder)
    {
        Directory.CreateDirectory(Folder);
        var target = Path.Combine(folder, "rally.json");
        File.CreateSymbolicLink(Main, target);
        return target;
    }

}
