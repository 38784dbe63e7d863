namespace RustbowlRally.Game;

public static partial class PersistenceHelper
{
    public const string CoinKeyName = "Coin";
    public const string GemKeyName = "Gem";
    public const string PlayerLevel = "PlayerLevel";
    public const string PlayerExperience = "Experience";

    const string VideoDate = "VideoDate", VideoCourage = "VideoCourage";

    public static int getCoin() => OpenBalance(CoinKeyName, DocumentData.OriginalCoin);
    public static int getGem() => OpenBalance(GemKeyName, DocumentData.OriginalGem);

    public static void addCoin(int increment) => Add(CoinKeyName, increment);
    public static void addGem(int increment) => Add(GemKeyName, increment);

    /// <summary>Takes the coins from the saved and the game-wide balance. False, and no change, when there are too few.</summary>
    public static bool costCoin(int cost) => Spend(CoinKeyName, cost, ref GlobalManager.Coin);

    /// <summary>Takes the gems from the saved and the game-wide balance. False, and no change, when there are too few.</summary>
    public static bool costGem(int cost) => Spend(GemKeyName, cost, ref GlobalManager.Gem);

    public static int getPlayerExperience() => GetIntWithin(PlayerExperience, 0, int.MaxValue, DocumentData.DefaultPlayerEXP);
    public static int getPlayerLevel() => GetIntWithin(PlayerLevel, 1, PlayerCareer.TopLevel, DocumentData.DefaultPlayerLevel);

    /// <returns>The experience within the level reached: at least 1 in a new level, and at most a full bar in the last.</returns>
    public static int addPlayerExperince(int increment, out int returnLevel)
    {
        var level = getPlayerLevel();
        var experience = TarvoMath.AddClamped(getPlayerExperience(), increment);
        var couldRise = level < PlayerCareer.TopLevel;
        while (couldRise && experience >= PlayerCareer.LevelExperience[level - 1])
        {
            AndroidVornInteract.OnAnalytics(AnalyticsType.stage_level, level);
            if (level == PlayerCareer.TopLevel)
                break;
            experience = Math.Max(1, experience - PlayerCareer.LevelExperience[level - 1]);
            SetInt(PlayerLevel, ++level);
        }
        experience = Math.Min(experience, PlayerCareer.LevelExperience[^1]);
        SetInt(PlayerExperience, experience);
        returnLevel = level;
        return experience;
    }

    public static string GetVideoCourageDate() => Store.GetText(VideoDate);
    public static int GetVideoCourageTimes() => Math.Max(0, Store.GetInt(VideoCourage));

    public static void SaveVideoCourage(string date, int times)
    {
        Store.Set(VideoDate, date);
        Store.Set(VideoCourage, times);
    }

    /// <summary>A missing or damaged balance is written anew, so that what the player is shown is also what they can spend.</summary>
    static int OpenBalance(string key, int original)
    {
        if (GetInt(key, -1) < 0)
            SetInt(key, original);
        return GetInt(key, original);
    }

    static bool Spend(string key, int cost, ref int balance)
    {
        var rest = GetInt(key, 0) - cost;
        if (rest >= 0)
            SetInt(key, balance = rest);
        return rest >= 0;
    }
}
