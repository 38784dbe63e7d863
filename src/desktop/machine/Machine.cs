namespace RustbowlRally.Desktop;

/// <summary>What the game takes from the player's computer.</summary>
static class Machine
{
    public static string SaveFolder { get; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "RustbowlRally");

    public static Host Host(LogFile log) => new()
    {
        Preferences = new(new PreferencesFile(SaveFolder, Console.Error.WriteLine)),
        Calendar = TimeProvider.System,
        Seeds = new(),
        Log = log.Write,
        Activity = new DesktopActivity(),
        MemoryMB = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
    };
}
