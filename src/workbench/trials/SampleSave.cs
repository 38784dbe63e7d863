namespace RustbowlRally.Workbench;

/// <summary>The save of a player some way into the game, and its backup one save older, with less in it.</summary>
public sealed record SampleSave(byte[] Main, byte[] Backup)
{
    public static SampleSave Play(int seed)
    {
        using var run = new GameRun(seed);
        run.OpenGarage(coins: 90000, gems: 400, playerLevel: 12, passed: 15)
            .Visit("GotoPropScreen", "MainNextCar", "BuyCar", "Confirm", "CarSpeedPurchase", "Confirm", "Prop21", "Confirm", "GotoMainScreen");
        run.Restart().Launch();
        GlobalManager.addCoin(4321);
        GlobalManager.addGem(25);
        GlobalManager.addPlayerEXP(30);
        GlobalManager.savePropState(14, true);
        LevelData.RecordBestPerformance(16, rank: 1, LevelData.IsTimeFormat(LevelDataContainer.getModeIndex(16)) ? 95 : 4250);
        run.Restart();
        var main = Path.Combine(run.SaveFolder, PreferencesFile.Name);
        return new(File.ReadAllBytes(main), File.ReadAllBytes(main + ".bak"));
    }

    /// <summary>Puts it where the game program keeps its save under that data folder, and returns that folder.</summary>
    public string PlaceIn(string home)
    {
        var folder = Directory.CreateDirectory(Path.Combine(home, Path.GetFileName(RustbowlRally.Desktop.Machine.SaveFolder))).FullName;
        File.WriteAllBytes(Path.Combine(folder, PreferencesFile.Name), Main);
        File.WriteAllBytes(Path.Combine(folder, PreferencesFile.Name + ".bak"), Backup);
        return folder;
    }
}
