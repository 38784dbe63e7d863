namespace RustbowlRally.Game;

public sealed partial class GameScreen
{
    /// <summary>The best rank that loses, and the rank of every lost duel.</summary>
    public const int LosingRank = 4;

    /// <summary>How far the result panel reaches beyond the screen.</summary>
    const int Overhang = 10;

    static readonly AnalyticsType[] PodiumEvents =
        [AnalyticsType.stage_playtimes01, AnalyticsType.stage_playtimes02, AnalyticsType.stage_playtimes03];

    /// <summary>Records the match, shows the result and pays for it, once.</summary>
    public void ShowGameOverUI(bool success)
    {
        if (gameOverUI is not null)
            return;
        var (levelNo, modeIndex) = (GlobalManager.LevelNo, GlobalManager.GameModeIndex);
        var (score, killCount) = (GameData.getScoreNumber(CarInfos.PlayerDriverName), GameData.KillCount);
        var isRace = LevelData.IsTimeFormat(modeIndex);
        var finished = !isRace || LevelTaskData.PlayerFinishRace;
        var rank = success ? 1 : modeIndex == Mode.Mode_Death ? LosingRank : GameData.getPlayerRank();
        // Outlasted by the end-of-race countdown: lost, wherever the car stood, so it opens no level.
        if (!finished)
            rank = Math.Max(rank, LosingRank);
        ReportOutcome(levelNo, rank);

        var experienceBefore = (GlobalManager.PlayerLevel, GlobalManager.EXP);
        var dailyTasks = DailyTask.settlement(modeIndex, killCount, GameData.DeadCount, rank);
        // The time that the race took to the line, as the panel shows it. A race not finished has none to keep.
        int? raceTime = isRace && finished ? LevelTaskData.GameTime : null;
        LevelData.RecordBestPerformance(levelNo, rank, isRace ? raceTime : score);
        var taskDone = LevelData.RecordLevelTask(levelNo);
        if (taskDone)
            AndroidVornInteract.OnAnalytics(AnalyticsType.stage_stagetask, levelNo);

        var (killReward, rankReward) = (LevelReward.KILLREWARDCOINUNIT * killCount, LevelReward.getTopRankRewardEXP(rank));
        var settlement = new Settlement(
            success, rank, score, killCount,
            levelTaskReward: taskDone ? LevelReward.LEVELTASKREWARDGEM : 0,
            totalCoin: LevelData.GetLevelBasicCoinReward(levelNo) + killReward,
            totalEXP: LevelData.GetLevelBasicEXPReward(levelNo) + rankReward,
            raceTime, dailyTasks, experienceBefore);
        var panel = rank < LosingRank ? PrefabSources.GetUISettlement() : PrefabSources.GetUILossSettlement();
        gameOverUI = Object.AddCovering(panel, -Overhang, -Overhang, Overhang, Overhang);
        // The experience bar starts from what the player had before the match, the daily tasks' pay included in its run.
        gameOverUI.GetInChildren<ShowSettlement>()!.updateUI(settlement);
        Pay(settlement);
    }

    static void ReportOutcome(int levelNo, int rank)
    {
        if (rank >= LosingRank)
        {
            if (LevelData.RecordFirstFailureLevel(levelNo))
                AndroidVornInteract.OnAnalytics(AnalyticsType.stage_loss, levelNo);
            AndroidVornInteract.OnAnalytics(AnalyticsType.stage_playtimesfail, levelNo);
            return;
        }
        if (rank == 1 && LevelData.GetRank(levelNo) != 1)
            AndroidVornInteract.OnAnalytics(AnalyticsType.stage_win, levelNo);
        AndroidVornInteract.OnAnalytics(PodiumEvents[rank - 1], levelNo);
    }

    static void Pay(Settlement settlement)
    {
        if (settlement.levelTaskReward > 0)
            GlobalManager.addGem(settlement.levelTaskReward);
        GlobalManager.addCoin(settlement.totalCoin);
        GlobalManager.addPlayerEXP(settlement.totalEXP);
        PersistenceHelper.Flush();
    }
}
