namespace RustbowlRally.Workbench;

public sealed partial class GameRun
{
    /// <summary>Opens the garage for a player who has been through the tutorials and has seen the offer.</summary>
    /// <param name="passed">The levels that they have won.</param>
    public GameRun OpenGarage(int coins = DocumentData.OriginalCoin, int gems = 0, int playerLevel = 1, int passed = 0)
    {
        FinishTutorials();
        PersistenceHelper.SaveLimitedTimeOfferFirstState(false);
        PersistenceHelper.SetInt(PersistenceHelper.CoinKeyName, coins);
        PersistenceHelper.SetInt(PersistenceHelper.GemKeyName, gems);
        PersistenceHelper.SetInt(PersistenceHelper.PlayerLevel, playerLevel);
        for (var level = 1; level <= passed; level++)
            LevelData.RecordBestPerformance(level, rank: 1 + level % 3, LevelData.IsTimeFormat(LevelDataContainer.getModeIndex(level)) ? 95 : 4250);
        return Launch();
    }

    /// <summary>Clicks one button after another, giving what each opens the time to unfold.</summary>
    public GameRun Visit(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            Click(button);
            Seconds(0.4f);
        }
        return this;
    }

    /// <summary>Takes the login reward on so many days in a row, and moves to the next day, whose reward then waits.</summary>
    public GameRun TakeLoginRewards(int days)
    {
        for (var day = 0; day < days; day++)
        {
            AndroidVornInteract.SetDailyLogin();
            Calendar.Now += TimeSpan.FromDays(1);
        }
        return this;
    }
}
