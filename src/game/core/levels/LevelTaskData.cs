/*
 * Keeps the running match's task counts in static fields, which stay as they are until Reset is
 * called. When a match has ended, LevelData asks GetTaskNumberDone for the count behind the
 * level's task and compares it with the number the level asks for. That has to happen before the
 * next Reset, or the match would be judged by zeros. Deaths and score are not stored here but read
 * from GameData.
 */
namespace RustbowlRally.Game;

/// <summary>The ids of the level tasks, and what the player has done towards them in the running match.</summary>
public static class LevelTaskData
{
    /// <summary>
    /// The ids double as positions: TaskNames here and TaskTexts in LevelData are both read at id -
    /// 1, so renumbering means reordering both. This task and TaskIDGameTime set an upper limit, so
    /// with 2 asked, 2 deaths pass and 3 fail. For the other ids the count has to reach the number.
    /// </summary>
    public const int TaskIDDeath = 1;
    public const int TaskIDCrashSpecificCar = 2;
    public const int TaskIDGameTime = 3;
    public const int TaskIDCrashAnyCar = 4;
    public const int TaskIDScore = 5;
    public const int TaskIDSeizeKingCup = 6;
    public const int TaskIDCrashKingCupOwner = 7;
    public const int TaskIDCompleteKingCup = 8;
    public const int TaskIDCrashCarViaHighSpeed = 9;
    public const int TaskIDCrashCarViaRocket = 10;
    public const int TaskIDCrashCarViaExplosionSelf = 11;
    public const int TaskIDCrashSpecificCarViaHighSpeed = 12;
    public const int TaskIDCrashSpecificCarViaRocket = 13;
    public const int TaskIDCrashSpecificCarViaExplosionSelf = 14;
    public const int TaskIDCrashCarViaProps = 15;

    /// <summary>The car type that the "specific car" counters count: the first of the level's line-up, as the line-up lists it.</summary>
    public static int CrashSpecificCarType = -1;

    /// <summary>
    /// The time task needs this as well as the time, since a GameTime still at 0 would otherwise
    /// meet the limit in a race that was not finished.
    /// </summary>
    public static bool PlayerFinishRace;

    public static int CrashSpecificCarNum;
    public static int GameTime; // whole seconds of the race
    public static int CrashAnyCarNum;
    public static int SeizeKingCupTimes;
    public static int CrashKingCupOwerTimes;
    public static int CompleteKingCupTimes;
    public static int CrashCarNumViaHighSpeed;
    public static int CrashCarNumViaRocket;
    public static int CrashCarViaExplosionSelf;
    public static int CrashSpecificCarNumViaHighSpeed;
    public static int CrashSpecificCarNumViaRocket;
    public static int CrashSpecificCarNumViaExplosionSelf;
    public static int CrashCarNumViaProps;

    /// <summary>
    /// By task id - 1, in the order of the constants above.
    /// </summary>
    static readonly string[] TaskNames =
    [
        "Death", "CrashSpecificCar", "GameTime", "CrashAnyCar", "Score", "SeizeKingCup", "CrashKingCupOwner", "CompleteKingCup",
        "CrashCarViaHighSpeed", "CrashCarViaRocket", "CrashCarViaExplosionSelf", "CrashSpecificCarViaHighSpeed",
        "CrashSpecificCarViaRocket", "CrashSpecificCarViaExplosionSelf", "CrashCarViaProps",
    ];

    /// <summary>
    /// The scores are held by driver name. It is 0 as long as the player has no entry.
    /// </summary>
    static int PlayerScore => GameData.sAllScore.GetValueOrDefault(CarInfos.PlayerDriverName);

    /// <summary>The count by which that task is judged.</summary>
    public static int GetTaskNumberDone(int taskId) => taskId switch
    {
        TaskIDDeath => GameData.DeadCount,
        TaskIDCrashSpecificCar => CrashSpecificCarNum,
        TaskIDGameTime => GameTime,
        TaskIDCrashAnyCar => CrashAnyCarNum,
        TaskIDScore => PlayerScore,
        TaskIDSeizeKingCup => SeizeKingCupTimes,
        TaskIDCrashKingCupOwner => CrashKingCupOwerTimes,
        TaskIDCompleteKingCup => CompleteKingCupTimes,
        TaskIDCrashCarViaHighSpeed => CrashCarNumViaHighSpeed,
        TaskIDCrashCarViaRocket => CrashCarNumViaRocket,
        TaskIDCrashCarViaExplosionSelf => CrashCarViaExplosionSelf,
        TaskIDCrashSpecificCarViaHighSpeed => CrashSpecificCarNumViaHighSpeed,
        TaskIDCrashSpecificCarViaRocket => CrashSpecificCarNumViaRocket,
        TaskIDCrashSpecificCarViaExplosionSelf => CrashSpecificCarNumViaExplosionSelf,
        TaskIDCrashCarViaProps => CrashCarNumViaProps,
        _ => 0,
    };

    /// <summary>
    /// Clears what this class stores. GameData's death count and scores are left alone, so they
    /// need their own reset.
    /// </summary>
    public static void Reset()
    {
        // Car types start at 1, so -1 matches no car until the line-up's type is set.
        CrashSpecificCarType = -1;
        // Left true, it would carry a finish over into the next match's time task.
        PlayerFinishRace = false;
        GameTime = CrashAnyCarNum = CrashSpecificCarNum = CrashCarNumViaProps = 0;
        SeizeKingCupTimes = CrashKingCupOwerTimes = CompleteKingCupTimes = 0;
        CrashCarNumViaHighSpeed = CrashCarNumViaRocket = CrashCarViaExplosionSelf = 0;
        CrashSpecificCarNumViaHighSpeed = CrashSpecificCarNumViaRocket = CrashSpecificCarNumViaExplosionSelf = 0;
    }

    /// <summary>
    /// An id outside 1 to 15 gives an empty text instead of throwing: -1 looks at place -2, finds
    /// nothing, and becomes "".
    /// </summary>
    public static string GetTaskName(int taskId) => TaskNames.ElementAtOrDefault(taskId - 1) ?? "";

    /// <summary>All the counts in one line, for the debug log.</summary>
    public static string ConvertToString() =>
        $"Player Death : {GameData.DeadCount} CrashSpecificCarNum : {CrashSpecificCarNum}  GameTime : {GameTime}"
        + $"  CrashAnyCarNum : {CrashAnyCarNum}  Score : {PlayerScore}  SeizeKingCupTimes : {SeizeKingCupTimes}"
        + $"  CrashKingCupOwerTimes : {CrashKingCupOwerTimes}  CompleteKingCupTimes : {CompleteKingCupTimes}"
        + $"CrashCarNumViaHighSpeed : {CrashCarNumViaHighSpeed}  CrashCarNumViaRocket : {CrashCarNumViaRocket}"
        + $"  CrashCarViaExplosionSelf : {CrashCarViaExplosionSelf}  CrashSpecificCarNumViaHighSpeed : {CrashSpecificCarNumViaHighSpeed}"
        + $"  CrashSpecificCarNumViaRocket : {CrashSpecificCarNumViaRocket}"
        + $"  CrashSpecificCarNumViaExplosionSelf : {CrashSpecificCarNumViaExplosionSelf}  CrashCarNumViaProps : {CrashCarNumViaProps}";
}
