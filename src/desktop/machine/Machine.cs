namespace RustbowlRally.Desktop;

/// <summary>What the game takes from the player's computer.</summary>
static class Machine
{
    public static string SaveFolder { get; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "RustbowlRally");

    /// <summary>Where the log goes when the save folder can't take it.</summary>
    public static string LogFolderElsewhere { get; } = Path.Combine(Path.GetTempPath(), "RustbowlRally");

    /// <summary>What the save's store has to say goes into the log at once, and onto the screen once there is one.</summary>
    /// <param name="disk">The save's calls to the disk; the workbench's trials give one that fails.</param>
    public static Host Host(LogFile log, DiskCalls? disk = null)
    {
        var notices = new Notices();
        return new()
        {
            Preferences = new(new PreferencesFile(SaveFolder, notices.From("Save", log.Write), log.Write, disk)),
            Notices = notices,
            Calendar = TimeProvider.System,
            Seeds = new(),
            Log = log.Write,
            Activity = new DesktopActivity(),
            MemoryMB = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
        };
    }
}
