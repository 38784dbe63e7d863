namespace RustbowlRally.Tests;

/// <summary>
/// A save cut short, or broken on a line, as the store reads it for any game: the text that the cut fell in reaches the game as far
/// as it was whole, and what can't be told of the rest is said.
/// </summary>
public sealed class CutSaveTests : IDisposable
{
    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("rustbowl-");
    readonly List<string> warnings = [];
    readonly List<(string Key, string Cut, string? Backup)> offered = [];

    string Folder => Path.Combine(root.FullName, "save");
    string Main => Path.Combine(Folder, PreferencesFile.Name);

    public void Dispose() => root.Delete(recursive: true);

    /// <summary>A cut within an escape leaves it out; the text before it comes whole. The file writes "é" as \u00E9.</summary>
    [Theory]
    [InlineData("a_b_c", 3, "a_b")]
    [InlineData("a_b_c", 0, "")]
    [InlineData("x\u00e9y", 3, "x")]
    [InlineData("x\u00e9y", 6, "x")]
    [InlineData("x\u00e9y", 7, "x\u00e9")]
    [InlineData("x\ny", 2, "x")]
    [InlineData("x\ny", 3, "x\n")]
    public void TheCutTextReachesTheGameAsFarAsItWasWhole(string text, int bytesKept, string whole)
    {
        var printed = Printed(("coins", 4), ("list", text), ("gems", 2));
        var start = printed.AsSpan().IndexOf("\"list\": \""u8) + "\"list\": \""u8.Length;
        Write(printed[..(start + bytesKept)]);

        var preferences = Recover(mended: "kept");

        Assert.Equal([("list", whole, null)], offered);
        Assert.Equal(("kept", 4, false), (preferences.GetText("list"), preferences.GetInt("coins"), preferences.Has("gems")));
        Assert.Equal(["The save was damaged: any gems or trophies that it held may be lost."], warnings);
    }

    /// <summary>What the game makes of the cut text is said: part lost, or the rest taken from the backup, or nothing at all kept.</summary>
    [Theory]
    [InlineData("lost", "a_b_", "The save was damaged: gems came back from the backup, but part of the list could not be recovered. Any trophies that it held may be lost too.")]
    [InlineData("from backup", "a_b", "The save was damaged: list and gems came back from the backup. Any trophies that it held may be lost too.")]
    [InlineData(null, "a_b", "The save was damaged: list and gems came back from the backup. Any trophies that it held may be lost too.")]
    public void WhatTheGameKeepsOfTheCutTextIsSaid(string? mended, string list, string said)
    {
        Write(Printed(("coins", 4), ("list", "a_b"), ("gems", 3)));
        File.Move(Main, Main + ".bak");
        var printed = Printed(("coins", 5), ("list", "a_b_c"), ("gems", 3));
        Write(printed[..(printed.AsSpan().IndexOf("_c"u8) + 1)]);

        var preferences = Recover(mended);

        Assert.Equal([("list", "a_b_", "a_b")], offered);
        Assert.Equal((list, 5, 3), (preferences.GetText("list"), preferences.GetInt("coins"), preferences.GetInt("gems")));
        Assert.Equal([said], warnings);
    }

    /// <summary>
    /// A broken line costs its entry, which is named where its key still reads; one whose key is gone, or a save cut after a line
    /// that ends in its comma, lost what can't be told, and so did one that holds part of an integer's entries. A number at the very
    /// end may have lost digits, and is for the game to judge.
    /// </summary>
    [Theory]
    [InlineData("{\n  \"coins\": 4,\n  \"list\": \"a\u00ff\",\n  \"gems\": 2\n}", "The save was damaged: list could not be recovered.")]
    [InlineData("{\n  \"coins\": 4,\n  \u00ff\"list\": \"a\",\n  \"gems\": 2\n}", "The save was damaged: any trophies that it held may be lost.")]
    [InlineData("{\n  \"coins\": 4,\n  \"list\": \"a\",\n", "The save was damaged: any gems or trophies that it held may be lost.")]
    [InlineData("{\n  \"coins\": 4,\n  \"list\": \"a\",\n  \"gems\": 2\n", "The save was damaged: the game goes on with all that it still held.")]
    [InlineData("{\n  \"coins\": 4,\n  \"list\": \"a\",\n  \"gems\": 2", "The save was damaged: any trophies that it held may be lost.")]
    [InlineData("{\n  \"coins\": 4,\n  \"list\": \"a\",\n  \"gems\": tr", "The save was damaged: gems could not be recovered. Any trophies that it held may be lost too.")]
    [InlineData("{\"coins\": 4, \"list\": \"a\", \"gems_used_key\": 2}", "The save was damaged: gems could not be recovered. Any trophies that it held may be lost too.")]
    public void WhatABrokenOrCutLineCostsIsSaid(string saved, string said)
    {
        Write(System.Text.Encoding.Latin1.GetBytes(saved));

        var preferences = Recover("kept");

        Assert.Equal((4, "a"), (preferences.GetInt("coins"), preferences.GetText("list", "a")));
        Assert.Equal([said], warnings);
        Assert.Empty(offered);
    }

    Preferences Recover(string? mended)
    {
        var preferences = new Preferences(new PreferencesFile(Folder, (sentence, _) => warnings.Add(sentence)));
        preferences.Recover((copy, key) => copy.Has(key), key => key, alwaysSaved: ["coins"], earned: ["gems", "trophies"],
            mendCut: (key, cut, backup) =>
            {
                offered.Add((key, cut, backup));
                return mended switch
                {
                    null => null,
                    "lost" => new(cut, Lost: true),
                    "from backup" => new(backup!, FromBackup: true),
                    _ => new(mended),
                };
            });
        return preferences;
    }

    static byte[] Printed(params (string Key, object Value)[] entries)
    {
        var folder = Directory.CreateTempSubdirectory("rustbowl-print-");
        try
        {
            var file = new Preferences(new PreferencesFile(folder.FullName, (_, _) => { }));
            foreach (var (key, value) in entries)
            {
                if (value is int number)
                    file.Set(key, number);
                else
                    file.Set(key, (string)value);
            }
            file.Save();
            return File.ReadAllBytes(Path.Combine(folder.FullName, PreferencesFile.Name));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    void Write(byte[] bytes)
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllBytes(Main, bytes);
    }
}
