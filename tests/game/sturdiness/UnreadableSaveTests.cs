namespace RustbowlRally.Tests;

/// <summary>
/// A save that the system refuses to read, as another program that holds it open makes it do, is not a damaged save: the game
/// plays on without touching it, says why, and the first start that can read it has all of it.
/// </summary>
public sealed class UnreadableSaveTests : GarageFixture
{
    string Main => Path.Combine(game.SaveFolder, PreferencesFile.Name);

    string Backup => Main + ".bak";

    /// <summary>
    /// The save is held by another program for itself alone, or stands behind a link to a file that the system refuses. A save
    /// behind a link has its backup beside what the link leads to, where these have none: a backup beside the link is not its own.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(RefusedFile.Unopenable, true)]
    [InlineData(RefusedFile.Unreadable, true)]
    [InlineData(RefusedFile.Unopenable, false)]
    public void ASaveThatCannotBeReadIsLeftAsItIsAndTheNextStartHasAllOfIt(string? refusing, bool withBackup)
    {
        SaveTwice();
        if (!withBackup)
            File.Delete(Backup);
        var backup = withBackup ? File.ReadAllBytes(Backup) : null;
        var fromBackup = withBackup && refusing is null;

        using (IDisposable refused = refusing is null ? new HeldFile(Main) : new RefusedFile(Main, refusing))
        {
            Relaunch();
            Assert.Equal(fromBackup ? ("100000", "30") : ("5000", "0"), Wallet);
            var said = game.Label("Notice");
            // A refusal of rights lasts, and names the file to mend; a read that fails may pass.
            Assert.StartsWith(refusing == RefusedFile.Unopenable ? $"Access to the save {RefusedFile.Unopenable} is refused, so nothing is saved."
                : "The save can't be read just now, so it is left as it is and nothing is saved.", said);
            Assert.Contains(fromBackup ? "goes on from the backup" : "a new game begins", said);
            Assert.Equal([$"Save: {said}"], game.Lines.Where(line => line.StartsWith("Save: ")));

            if (fromBackup)
            {
                game.Visit("UIDailyRewardButton/Button", "DailyRewardCollection");
                Assert.Equal(("102000", "30"), Wallet);
            }
            else
            {
                game.Seconds(3);
            }
            Relaunch();

            Assert.True(refused is not RefusedFile link || link.IsInPlace);
            Assert.Equal(backup, Path.Exists(Backup) ? File.ReadAllBytes(Backup) : null);
            Assert.Empty(Directory.GetFileSystemEntries(game.SaveFolder, "*damaged*"));
        }

        Relaunch();
        Assert.Equal(("123456", "40"), Wallet);
        Relaunch();
        Assert.Equal(("123456", "40"), Wallet);
    }

    /// <summary>The save's coins fail their check, and the backup that holds them can't be read at the start that needs it.</summary>
    [Fact]
    public void ADamagedSaveWhoseBackupCannotBeReadComesBackFromItAtTheNextStart()
    {
        SaveTwice();
        var main = File.ReadAllText(Main).Replace("\"Coin_encryption_check\": \"", "\"Coin_encryption_check\": \"0");
        File.WriteAllText(Main, main);

        using (var refused = new RefusedFile(Backup, RefusedFile.Unopenable))
        {
            Relaunch();
            Assert.Equal($"The save was damaged, and access to the save's backup {Backup} is refused, so both are left as they are and nothing is saved.",
                game.Label("Notice"));
            Assert.DoesNotContain(game.Lines, line => line.Contains("could not be recovered"));
            game.Visit("UIDailyRewardButton/Button", "DailyRewardCollection");
            Assert.Equal(("7000", "40"), Wallet);
            Relaunch();

            Assert.True(refused.IsInPlace);
            Assert.Equal(main, File.ReadAllText(Main));
        }

        Relaunch();
        Assert.Equal(("100000", "40"), Wallet);
        Assert.Contains("Save: The save was damaged: coins came back from the backup.", game.Lines);
        Relaunch();
        Assert.Equal(("100000", "40"), Wallet);
    }
}
