namespace RustbowlRally.Game;

/// <summary>The record of the running match.</summary>
public static class GameData
{
    /// <summary>Every driver's score, by name.</summary>
    public static readonly Dictionary<string, int> sAllScore = [];

    /// <summary>How many cars the player has destroyed, and how often the player's car has been.</summary>
    public static int KillCount, DeadCount;

    public static bool GameOver;

    static readonly List<RankItem> sRankItems = [];

    /// <summary>Forgets the match. The ranking stands until the next one begins.</summary>
    public static void reset()
    {
        (KillCount, DeadCount, GameOver) = (0, 0, false);
        sAllScore.Clear();
    }

    /// <summary>Starts the ranking with the player last, or first in the very first game.</summary>
    public static void setAllCar(IReadOnlyList<string> carNames)
    {
        sRankItems.Clear();
        sRankItems.AddRange(carNames.Select(name => new RankItem(name, 0)));
        foreach (var (i, name) in carNames.Index())
            if (name != CarInfos.PlayerDriverName)
                addScoreNumber(name, GlobalManager.GuideFirstGame ? -1 : i + 1);
    }

    public static int getScoreNumber(string carName) => sAllScore.TryAdd(carName, 0) ? 0 : sAllScore[carName];

    /// <returns>The new score.</returns>
    public static int addScoreNumber(string carName, int increment)
    {
        setScoreNumber(carName, getScoreNumber(carName) + increment);
        return sAllScore[carName];
    }

    public static void setScoreNumber(string carName, int value)
    {
        sAllScore[carName] = value;
        if (IndexOf(carName) is var index and >= 0)
            sRankItems[index] = new(carName, value);
        else
            sRankItems.Add(new(carName, value));
    }

    /// <summary>From 1.</summary>
    public static int getPlayerRank()
    {
        var (player, rank) = (IndexOf(CarInfos.PlayerDriverName), 1);
        foreach (var item in sRankItems)
            if (player < 0 || item.CompareTo(sRankItems[player]) > 0)
                rank++;
        return rank;
    }

    public static Dictionary<string, int> getAllScoreNumber() => sAllScore;
    public static int getKillCount() => KillCount;
    public static int getDeadCount() => DeadCount;

    public static int addKillCount() => ++KillCount;

    public static int addDeadCount() => ++DeadCount;

    static int IndexOf(string carName)
    {
        for (var i = 0; i < sRankItems.Count; i++)
            if (sRankItems[i].name == carName)
                return i;
        return -1;
    }
}
