namespace RustbowlRally.Tests;

/// <summary>
/// Another program, such as a copy or a sync tool, rewrites the save in place just as the game starts: the game waits for it to
/// be whole and goes on from it, not from the older backup, and takes none of the torn pieces for damage.
/// </summary>
public sealed class SaveBeingWrittenTests : GarageFixture
{
    [Fact]
    public void TheGameGoesOnFromASaveThatWasStillBeingWrittenAsItStarted()
    {
        game.OpenGarage(coins: 100000, gems: 30);
        Relaunch();
        GlobalManager.addCoin(23456);
        Relaunch();
        var main = Path.Combine(game.SaveFolder, PreferencesFile.Name);

        using (new InPlaceWriter(main, File.ReadAllBytes(main)))
            Relaunch(crash: true);

        Assert.Equal(("123456", "30"), Wallet);
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("Save: "));
        Assert.Empty(Directory.GetFileSystemEntries(game.SaveFolder, "*damaged*"));
        Assert.Contains("\"Coin\": 100000", File.ReadAllText(main + ".bak"));
    }
}
