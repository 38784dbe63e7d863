using System.Text.Json.Nodes;

namespace RustbowlRally.Tests;

/// <summary>A save that still reads as JSON but holds damage, beside a backup one save older that holds none.</summary>
public class SaveRecoveryTests : CoreFixture
{
    string Main => Path.Combine(game.SaveFolder, PreferencesFile.Name);

    /// <param name="damaged">The entry's new value as JSON, or null to take it out (a key ending in * takes out all that begin so);
    /// with no key, the whole file is "{}".</param>
    [Theory]
    [InlineData("Coin_encryption_check", "\"0\"", 7000, 40, "coins")]
    [InlineData("Coin", null, 7000, 40, "coins")]
    [InlineData("Gem", "\"40\"", 7100, 30, "gems")]
    [InlineData("Gem_used_key", "9", 7100, 30, "gems")]
    [InlineData("LevelAchivement", "\"1_500_x\"", 7100, 40, "level progress")]
    [InlineData("PlayerCarUnlock6", "\"trve\"", 7100, 40, "cars")]
    [InlineData(null, null, 7000, 30, "coins, gems")]
    public void ADamagedEntryComesBackFromTheBackupWhichStaysWhole(string? key, string? damaged, int coins, int gems, string said)
    {
        SaveTwice();
        var backup = File.ReadAllBytes(Main + ".bak");
        Damage(key, damaged);

        Restart(crash: true);
        LevelData.Init();

        Assert.Equal((coins, gems), (GlobalManager.Coin, GlobalManager.Gem));
        Assert.True(CarInfos.ownCar(6));
        Assert.Equal(key is "LevelAchivement" or null ? 300 : 900, LevelData.GetBestPerformance(2));
        Assert.StartsWith($"Save: The save was damaged: {said}", Assert.Single(game.Lines, IsAboutTheSave));

        GlobalManager.addCoin(5);
        PersistenceHelper.Flush();
        Assert.Equal(backup, File.ReadAllBytes(Main + ".bak"));
        Assert.Single(Directory.GetFiles(game.SaveFolder, "*damaged*"));
        Restart(crash: true);
        Assert.Equal(coins + 5, GlobalManager.Coin);
        Assert.Single(game.Lines, IsAboutTheSave);
    }

    /// <summary>A negative balance passes its check, but would be read as a new game's.</summary>
    [Fact]
    public void ANumberThatItsReaderRefusesComesFromTheBackup()
    {
        SaveTwice();
        PersistenceHelper.SetInt("Coin", -1);
        PersistenceHelper.Flush();

        Restart(crash: true);

        Assert.Equal(7100, GlobalManager.Coin);
        Assert.Contains("Save: The save was damaged: coins came back from the backup.", game.Lines);
    }

    /// <summary>What a save that lost entries which every save holds may have lost with them, with no backup to take them from.</summary>
    const string MayBeLost = " Any level progress, experience, player level, cars, car upgrades or equipment that it held may be lost too.";

    /// <summary>A balance that is gone altogether is damage too: the garage writes both when it first opens.</summary>
    [Theory]
    [InlineData("Coin_encryption_check", "\"0\"", "")]
    [InlineData("Coin", null, MayBeLost)]
    [InlineData("Coin*", null, MayBeLost)]
    public void WithNoGoodCopyTheDamageIsSaidAndTheDefaultsHold(string key, string? damaged, string more)
    {
        GlobalManager.addCoin(2000);
        PersistenceHelper.Flush();
        Damage(key, damaged);

        Restart(crash: true);

        Assert.Equal(5000, GlobalManager.Coin);
        Assert.Contains($"Save: The save was damaged: coins could not be recovered.{more}", game.Lines);
    }

    /// <summary>
    /// An entry whose value could not be read, or a save with nothing in it, has lost what the game always writes; and what went
    /// with that may have been anything that the player had earned.
    /// </summary>
    [Theory]
    [InlineData(null, null, "coins and gems could not be recovered." + MayBeLost)]
    [InlineData("PlayerCarUnlock6", "1.5", "cars could not be recovered.")]
    public void ASaveWithNoBackupThatLostEntriesSaysWhich(string? key, string? damaged, string said)
    {
        CarInfos.saveCar(6, true);
        PersistenceHelper.Flush();
        File.Delete(Main + ".bak");
        Damage(key, damaged);

        Restart(crash: true);

        Assert.Equal($"Save: The save was damaged: {said}", Assert.Single(game.Lines, IsAboutTheSave));
    }

    [Fact]
    public void ASaveCutShortWithNoBackupIsSaidAndKeepsAllThatItStillHeld()
    {
        GlobalManager.addCoin(2000);
        PersistenceHelper.Flush();
        File.Delete(Main + ".bak");
        var text = File.ReadAllText(Main);
        File.WriteAllText(Main, text[..(text.LastIndexOf('\n') + 1)]);

        Restart(crash: true);

        Assert.Equal(7000, GlobalManager.Coin);
        Assert.Contains("Save: The save was damaged: the game goes on with all that it still held.", game.Lines);
    }

    /// <summary>Each thing has a name of its own; a thing that came back only in part is said as the part that did not.</summary>
    [Theory]
    [InlineData("PlayerLevel_encryption_check Experience_encryption_check GuideKillCar", "PlayerLevel_encryption_check",
        "experience and tutorials came back from the backup, but player level could not be recovered.")]
    [InlineData("GuideKillCar GuideRace", "GuideRace", "part of the tutorials could not be recovered.")]
    [InlineData("GuideKillCar GuideRace Coin_encryption_check", "GuideRace", "coins came back from the backup, but part of the tutorials could not be recovered.")]
    public void TheDamageSentenceNamesEachThingOnce(string inMain, string inBackup, string said)
    {
        GlobalManager.addPlayerEXP(120);
        PersistenceHelper.SaveGuideKillCar(false);
        PersistenceHelper.SaveGuideRace(false);
        SaveTwice();
        foreach (var key in inMain.Split(' '))
            Damage(key, key.EndsWith("check") ? "\"0\"" : "\"maybe\"");
        foreach (var key in inBackup.Split(' '))
            Damage(key, key.EndsWith("check") ? "\"0\"" : "\"maybe\"", Main + ".bak");

        Restart(crash: true);

        Assert.Equal($"Save: The save was damaged: {said}", Assert.Single(game.Lines, IsAboutTheSave));
    }

    /// <summary>The backup holds the first: 7000 coins, 30 gems, car 6 and a second level at 300. The file holds the second.</summary>
    static void SaveTwice()
    {
        GlobalManager.addCoin(2000);
        GlobalManager.addGem(30);
        CarInfos.saveCar(6, true);
        PersistenceHelper.saveLevelAchievement("1_500_2_300");
        PersistenceHelper.Flush();
        GlobalManager.addCoin(100);
        GlobalManager.addGem(10);
        PersistenceHelper.saveLevelAchievement("1_500_1_900");
        PersistenceHelper.Flush();
    }

    static bool IsAboutTheSave(string line) => line.StartsWith("Save: ", StringComparison.Ordinal);

    void Damage(string? key, string? value, string? path = null)
    {
        path ??= Main;
        var entries = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        if (key is null)
            entries.Clear();
        else if (value is null)
            foreach (var name in entries.Select(entry => entry.Key).Where(name => name == key || key.EndsWith('*') && name.StartsWith(key[..^1])).ToList())
                entries.Remove(name);
        else
            entries[key] = JsonNode.Parse(value);
        File.WriteAllText(path, entries.ToJsonString());
    }
}
