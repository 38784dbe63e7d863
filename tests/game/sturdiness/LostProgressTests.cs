namespace RustbowlRally.Tests;

/// <summary>
/// A player who has won ten levels and bought a car finds a damaged save on the next start. The sentence names all that they will
/// find gone, and nothing that they keep; a level list cut short keeps the results that reached the file whole.
/// </summary>
public sealed class LostProgressTests : GarageFixture
{
    const string Levels = "\"LevelAchivement\": \"", Car = "\"PlayerCarUnlock6\"";

    readonly string coins;

    string Main => Path.Combine(game.SaveFolder, PreferencesFile.Name);

    public LostProgressTests()
    {
        game.OpenGarage(coins: 90000, passed: 10).Visit(PitLane, Next, "BuyCar", "Confirm", "GotoMainScreen");
        game.Restart().Launch();
        GlobalManager.addGem(5);
        coins = Wallet.Coins;
        game.Restart();
        Assert.True(File.ReadAllText(Main).IndexOf(Levels) < File.ReadAllText(Main).IndexOf(Car));
    }

    /// <summary>The backup is the save before, which holds the car, or one from before it was bought, or none.</summary>
    public enum Backup { Whole, FromBeforeTheCar, None }

    /// <param name="at">Where the save is cut: after that many parts of the level list and so many characters more, or with
    /// -1, so many characters after the start of the line that holds that text.</param>
    /// <param name="named">What the sentence must say, each apart, and after "-" what it must not.</param>
    [Theory]
    [InlineData(22, 2, Backup.None, 11, false, "The save was damaged: any experience, cars, car upgrades or equipment that it held may be lost.")]
    [InlineData(11, 2, Backup.None, 6, false, "part of the level progress could not be recovered.|cars|-came back")]
    [InlineData(11, 2, Backup.Whole, 11, true, "level progress|cars|came back from the backup.|-could not")]
    [InlineData(11, 2, Backup.FromBeforeTheCar, 11, false, "level progress|came back from the backup. Any experience, cars|may be lost too.|-could not")]
    [InlineData(-1, 0, Backup.None, 11, false, "cars|-level progress")]
    [InlineData(-1, 4, Backup.None, 11, false, "cars|-level progress")]
    [InlineData(-2, 0, Backup.None, 1, false, "level progress|cars")]
    public void ASaveCutShortNamesWhatIsGoneAndKeepsTheWholeResults(int parts, int more, Backup backup, int unlocked, bool carKept, string named)
    {
        var text = File.ReadAllText(Main);
        var at = parts switch
        {
            -1 => text.IndexOf('\n', text.IndexOf(Levels)) + 1 + more,
            -2 => text.LastIndexOf('\n', text.IndexOf(Levels)) + 1 + more,
            _ => text.IndexOf(Levels) + Levels.Length + string.Join('_', text[(text.IndexOf(Levels) + Levels.Length)..].Split('_').Take(parts)).Length + 1 + more,
        };
        File.WriteAllText(Main, text[..at]);
        if (backup == Backup.None)
            File.Delete(Main + ".bak");
        if (backup == Backup.FromBeforeTheCar)
            File.WriteAllLines(Main + ".bak", File.ReadAllLines(Main + ".bak").Where(line => !line.Contains(Car)));

        var said = Restart();

        Assert.Equal((unlocked, carKept, coins), (OpenLevels(), CarInfos.ownCar(6), Wallet.Coins));
        AssertNames(said, named);
    }

    /// <summary>A line that no longer reads loses its entry, which is named whatever it was; with both copies broken there, it is lost.</summary>
    [Theory]
    [InlineData(Levels, false, 1, true, "level progress could not be recovered|-cars|-came back")]
    [InlineData(Levels, true, 1, true, "level progress could not be recovered|-cars|-came back")]
    [InlineData(Car, true, 11, false, "cars could not be recovered|-level progress")]
    [InlineData(Car, false, 11, false, "cars could not be recovered|-level progress")]
    public void ALineBrokenInTheSaveIsNamedAndSoIsOneBrokenInBoth(string line, bool alsoInBackup, int unlocked, bool carKept, string named)
    {
        Break(Main, line);
        if (alsoInBackup)
            Break(Main + ".bak", line);
        else
            File.Delete(Main + ".bak");

        var said = Restart();

        Assert.Equal((unlocked, carKept, coins), (OpenLevels(), CarInfos.ownCar(6), Wallet.Coins));
        AssertNames(said, named);
    }

    /// <summary>
    /// Only the closing brace is gone, after the last entry's line break: nothing is lost, and nothing is said to be. Without that
    /// line break the last entry might have been cut before its comma, with more after it.
    /// </summary>
    [Theory]
    [InlineData("}", "the game goes on with all that it still held.")]
    [InlineData("\n}", "may be lost.")]
    public void ASaveCutAfterItsLastEntryKeepsAllThatItHeld(string cutOff, string said)
    {
        File.WriteAllText(Main, File.ReadAllText(Main).TrimEnd()[..^cutOff.Length]);
        File.Delete(Main + ".bak");

        Assert.EndsWith(said, Restart());
        Assert.Equal((11, true, coins), (OpenLevels(), CarInfos.ownCar(6), Wallet.Coins));
    }

    /// <summary>Starts again on the save as it is now, and returns what the notice tells the player, which the log holds too.</summary>
    string Restart()
    {
        Relaunch(crash: true);
        var said = game.Label("Notice");
        Assert.Equal([$"Save: {said}"], game.Lines.Where(line => line.StartsWith("Save: ")));
        return said;
    }

    /// <summary>The level that the list opens framed on, whose tile is open, as the next one's is not.</summary>
    int OpenLevels()
    {
        game.Visit("StartDialog");
        var tiles = game.Widget("Tiles").Object.GetAllInChildren<LevelSelection>();
        var framed = tiles.Single(tile => tile.levelNo == GlobalManager.LevelNo);
        Assert.False(framed.lockLogo.Object.IsActive);
        Assert.All(tiles.Where(tile => tile.levelNo > framed.levelNo), tile => Assert.True(tile.lockLogo.Object.IsActive));
        game.Click("HideStart");
        return framed.levelNo;
    }

    static void AssertNames(string said, string named)
    {
        Assert.StartsWith("The save was damaged: ", said);
        foreach (var part in named.Split('|'))
        {
            if (part.StartsWith('-'))
                Assert.DoesNotContain(part[1..], said);
            else
                Assert.Contains(part, said);
        }
    }

    /// <summary>Spoils the closing quote of the text on that line, so that neither the line nor the file reads.</summary>
    static void Break(string path, string line)
    {
        var bytes = File.ReadAllBytes(path);
        var at = bytes.AsSpan().IndexOf(System.Text.Encoding.UTF8.GetBytes(line));
        Assert.True(at >= 0, $"{path} holds no {line}.");
        at += bytes.AsSpan(at).IndexOf((byte)'\n') - 2;
        Assert.Equal((byte)'"', bytes[at]);
        bytes[at] = 1;
        File.WriteAllBytes(path, bytes);
    }
}
