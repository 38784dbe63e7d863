namespace RustbowlRally.Tests;

/// <summary>Tests of the save file in a throw-away folder, with all that it says to the player and to the log.</summary>
public abstract class SaveFolderTests : IDisposable
{
    protected readonly DirectoryInfo root = Directory.CreateTempSubdirectory("rustbowl-");
    protected readonly List<string> warnings = [], logged = [];
    protected readonly List<Tone> tones = [];

    protected string Folder => Path.Combine(root.FullName, "save");
    protected string Main => Path.Combine(Folder, PreferencesFile.Name);
    protected string Backup => Main + ".bak";

    public void Dispose() => root.Delete(recursive: true);

    protected Preferences Open(DiskCalls? disk = null, TimeProvider? clock = null) =>
        new(new PreferencesFile(Folder, Heard, (_, line) => logged.Add(line), disk, clock));

    void Heard(string sentence, Tone tone)
    {
        warnings.Add(sentence);
        tones.Add(tone);
    }

    protected Preferences SaveCoins(int coins)
    {
        var preferences = Open();
        preferences.Set("coins", coins);
        preferences.Save();
        return preferences;
    }
}
