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

        Assert.Equal((4, "Rust", -1), (preferences.GetInt("coins"), preferences.GetText("name"), preferences.GetInt("odd", -1)));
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

        var preferences = await Task.Run(Open).WaitAsync(TimeSpan.FromSeconds(5));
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
        Assert.Contains("not being saved", Assert.Single(warnings));

        File.Delete(Folder);
        preferences.Save();
        preferences.Save();

        Assert.Equal(2, Open().GetInt("coins"));
        Assert.Equal("Progress is being saved again.", warnings[^1]);
        Assert.Equal(2, warnings.Count);
    }

    static byte[] Latin1(string text) => System.Text.Encoding.Latin1.GetBytes(text);

    [Fact]
    public void KeysThatTheGameDoesNotKnowAreKeptOnlyUpToABound()
    {
        var cluttered = SaveCoins(1);
        for (var key = 0; key < Preferences.MostUnknownKeys + 500; key++)
            cluttered.Set($"clutter{key}", key);
        cluttered.Set("gems", 2);
        cluttered.Save();

        var preferences = Open();
        preferences.Recover((_, _) => true, key => key is "coins" or "gems" ? key : null);
        preferences.Save();

        var again = Open();
        Assert.Equal((1, 2), (again.GetInt("coins"), again.GetInt("gems")));
        Assert.True(again.Has($"clutter{Preferences.MostUnknownKeys - 1}"));
        Assert.False(again.Has($"clutter{Preferences.MostUnknownKeys}"));
        Assert.Equal("The save held 1500 entries that this game does not know: it keeps the first 1000.", Assert.Single(warnings));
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
