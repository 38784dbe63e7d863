/*
 * Feeds the rank panel from scoring messages: the inherited handle records the event in GameData,
 * then calls updatePlayerInfo to redraw the player's rank and either the score's digits or, in a
 * race, the lap. GameData.setAllCar has to run before construction, because the constructor
 * already draws. lastScore holds back the redraw and its pop while the number is unchanged.
 */
namespace RustbowlRally.Game;

/// <summary>Keeps the score outside a duel, and shows the player's on the rank panel.</summary>
public sealed class ScoreMessageTotalHandler : ScoreHandler
{
    const int HighestDivisor = 100000;
    const int LapCountPlace = 3, SlashPlace = 4, LapPlace = 5;

    readonly Label[] mPlayerScore;
    readonly Label mPlayerRank, mPlayerRankWord, mPlayerKill;

    /// <summary>The score, or the lap, that is on show.</summary>
    int lastScore = -1;

    public ScoreMessageTotalHandler(Label[] playerScore, Label playerRank, Label playerRankWord, Label playerKill)
    {
        (mPlayerScore, mPlayerRank, mPlayerRankWord, mPlayerKill) = (playerScore, playerRank, playerRankWord, playerKill);
        updatePlayerInfo();
    }

    protected override void ScoreKill(string killer, int killeeCarType)
    {
        if (killer == CarInfos.PlayerDriverName)
            SaveKillInfo(killeeCarType);
        // A race's score is the progress that RaceMode reports, so points for a kill would distort
        // the running order.
        if (GlobalManager.GameModeIndex != Mode.Mode_Race)
            GameData.addScoreNumber(killer, DocumentData.Mode1_KillUnit);
    }

    /// <summary>
    /// Runs after other drivers' events too, since their scores can move the player's rank.
    /// </summary>
    protected override void updatePlayerInfo()
    {
        if (Mode.INSTANCE is { } mode && mode.IsModeRace())
            ShowLap(mode.GetPlayerRound(), mode.GetLap());
        else
            UpdateScore(GameData.getScoreNumber(CarInfos.PlayerDriverName));
        var rank = GameData.getPlayerRank();
        (mPlayerRank.Text, mPlayerRankWord.Text) = (StringUtils.GetCachedString(rank), DocumentData.UI_GAME_PlayerRankWord[rank - 1]);
    }

    static void Pop(Label label, int number)
    {
        label.Object.SetActive(true);
        label.Text = StringUtils.GetCachedString(number);
        label.Require<ScaleTween>().Restart();
    }

    void SaveKillInfo(int killeeCarType)
    {
        Pop(mPlayerKill, GameData.addKillCount());
        if (killeeCarType == LevelTaskData.CrashSpecificCarType)
            LevelTaskData.CrashSpecificCarNum++;
        LevelTaskData.CrashAnyCarNum++;
    }

    void UpdateScore(int score)
    {
        var place = mPlayerScore.Length - 1;
        if (score <= 0)
        {
            ShowOnly(place, place);
            return;
        }
        if (score == lastScore)
            return;
        lastScore = score;
        // Digits start at the leftmost label, the array's last, and leading zeros are skipped:
        // with six labels, 350 puts 3, 5 and 0 in places 5, 4 and 3. The highest divisor takes no
        // remainder, so 1234567 begins with 12 in one label.
        for (var divisor = HighestDivisor; divisor > 0; divisor /= 10)
            if (score >= divisor)
                Pop(mPlayerScore[place--], divisor == HighestDivisor ? score / divisor : score / divisor % 10);
    }

    void ShowLap(int lap, int laps)
    {
        if (lap == lastScore)
            return;
        lastScore = lap;
        // Places count from the right, so lap 1 of 2 reads 1/2.
        ShowOnly(LapCountPlace, LapPlace);
        (mPlayerScore[LapCountPlace].Text, mPlayerScore[SlashPlace].Text) = (StringUtils.GetCachedString(laps), "/");
        Pop(mPlayerScore[LapPlace], lap);
    }

    void ShowOnly(int firstPlace, int lastPlace)
    {
        for (var place = 0; place < mPlayerScore.Length; place++)
            mPlayerScore[place].Object.SetActive(place >= firstPlace && place <= lastPlace);
    }
}
