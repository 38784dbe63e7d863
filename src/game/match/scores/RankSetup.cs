namespace RustbowlRally.Game;

/// <summary>The rank and score panel. It starts the match's ranking, and keeps the handler that does the scoring.</summary>
public sealed class RankSetup : Component
{
    /// <summary>The places of the score, from right to left. Each, like the kill count, carries a scale tween.</summary>
    public required Label[] playerScore;

    public required Label playerRank, playerRankWord, totalCarNumber, scoreTitle, playerKill;
    public required Sprite rankBG;

    MessageHandler? scoring;

    static bool IsDuel => GlobalManager.GameModeIndex == Mode.Mode_Death;

    /// <summary>Shows or hides the rank. The score stays.</summary>
    public void SetAllShowState(bool state)
    {
        if (IsDuel)
            return;
        foreach (var piece in (Widget[])[playerRank, playerRankWord, totalCarNumber, rankBG])
            piece.Object.SetActive(state);
    }

    protected override void OnFirstFrame()
    {
        string[] names =
            [.. Enumerable.Range(1, GlobalManager.getMaxAICarNumber()).Select(CarInfos.getAICarDriverName), CarInfos.PlayerDriverName];
        GameData.setAllCar(names);
        if (IsDuel)
        {
            foreach (var child in Transform.Children.ToArray())
                child.Object.DestroyNow();
            scoring = new ScoreMessageTotalDeathModeHandler();
            return;
        }
        if (GlobalManager.GameModeIndex == Mode.Mode_Race)
            scoreTitle.Text = "Lap";
        totalCarNumber.Text = $"/{names.Length}";
        scoring = new ScoreMessageTotalHandler(playerScore, playerRank, playerRankWord, playerKill);
    }

    protected override void OnDestroyed() => scoring?.remove();
}
