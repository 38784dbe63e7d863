namespace RustbowlRally.Tests;

/// <summary>A player who keeps the save in a synced folder, with a link to it where the game looks.</summary>
public sealed class LinkedSaveTests : GarageFixture
{
    string Main => Path.Combine(game.SaveFolder, PreferencesFile.Name);

    string Synced => Path.Combine(game.SaveFolder, "synced");

    string Target => Path.Combine(Synced, PreferencesFile.Name);

    /// <summary>The link stays a link, the file it leads to holds what was won, and the backup lies beside that file.</summary>
    [Fact]
    public void ASaveBehindALinkGetsTheNewProgressAndStaysALink()
    {
        SaveTwice();
        Directory.CreateDirectory(Synced);
        foreach (var name in new[] { PreferencesFile.Name, PreferencesFile.Name + ".bak" })
            File.Move(Path.Combine(game.SaveFolder, name), Path.Combine(Synced, name));
        File.CreateSymbolicLink(Main, Target);

        Relaunch();
        Assert.Equal(("123456", "40"), Wallet);
        game.Visit("UIDailyRewardButton/Button", "DailyRewardCollection");
        Assert.Equal(("125456", "40"), Wallet);
        game.Seconds(1);
        Relaunch();

        Assert.Equal(("125456", "40"), Wallet);
        Assert.Contains("123456", File.ReadAllText(Target + ".bak"));
        Assert.Equal(Target, new FileInfo(Main).LinkTarget);
        Assert.Equal([Main, Synced], Directory.GetFileSystemEntries(game.SaveFolder).Order());
        Assert.Equal([Target, Target + ".bak"], Directory.GetFileSystemEntries(Synced).Order());
        Assert.False(game.IsShown("Notice"));
    }

    /// <summary>
    /// The synced folder is not there at one start, as when it is not mounted yet: the player hears that the save can't be read,
    /// plays a new game that saves nothing, and the next start that finds the folder has the save.
    /// </summary>
    [Fact]
    public void ASaveBehindALinkIntoAFolderThatIsNotThereIsNotTakenForNoSave()
    {
        SaveTwice();
        var away = Path.Combine(game.SaveFolder, "away");
        Directory.CreateDirectory(away);
        File.Move(Main, Path.Combine(away, PreferencesFile.Name));
        File.Delete(Main + ".bak");
        File.CreateSymbolicLink(Main, Target);

        Relaunch();
        Assert.Equal(("5000", "0"), Wallet);
        Assert.StartsWith("The save can't be read just now, so it is left as it is and nothing is saved.", game.Label("Notice"));
        game.Seconds(3);
        Relaunch();

        Assert.Equal(Target, new FileInfo(Main).LinkTarget);
        Assert.Equal([away, Main], Directory.GetFileSystemEntries(game.SaveFolder).Order());
        Directory.Move(away, Synced);
        Relaunch();
        Assert.Equal(("123456", "40"), Wallet);
    }
}
