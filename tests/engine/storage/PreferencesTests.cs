namespace RustbowlRally.Tests;

public sealed class PreferencesTests : IDisposable
{
    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("rustbowl-");
    readonly List<string> warnings = [];

    string Folder => Path.Combine(root.FullName, "save");
    string Main => Path.Combine(Folder, PreferencesFile.Name);

    public void Dispose() => root.Delete(recursive: true);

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
        Assert.Equal([bad, bad], Directory.GetFiles(Folder, "*damaged*").Select(File.ReadAllText));
        Assert.Empty(warnings);
    }

    [Fact]
    public void ABadSaveWithNoBackupIsAFreshStart()
    {
        SaveCoins(1);
        File.WriteAllBytes(Main, [(byte)'{', (byte)'"', 0xFF, (byte)'"', (byte)':', (byte)'1', (byte)'}']);

        Assert.False(Open().Has("coins"));
        Assert.Single(Directory.GetFiles(Folder, "*damaged*"));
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
        Assert.Contains("not being saved", Assert.Single(warnings));

        File.Delete(Folder);
        preferences.Save();

        Assert.Equal(2, Open().GetInt("coins"));
    }

    Preferences Open() => new(new PreferencesFile(Folder, warnings.Add));

    Preferences SaveCoins(int coins)
    {
        var preferences = Open();
        preferences.Set("coins", coins);
        preferences.Save();
        return preferences;
    }
}
