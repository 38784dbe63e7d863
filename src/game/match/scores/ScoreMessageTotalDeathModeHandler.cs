namespace RustbowlRally.Game;

/// <summary>Keeps a duel's score, which is not shown until the result.</summary>
public sealed class ScoreMessageTotalDeathModeHandler : ScoreHandler
{
    protected override void ScoreKill(string killer, int killeeCarType)
    {
        GameData.addScoreNumber(killer, DocumentData.Mode2_KillScore);
        if (killer == CarInfos.PlayerDriverName)
            GameData.addKillCount();
    }
}
