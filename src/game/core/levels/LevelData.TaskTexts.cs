/*
 * Supplies the sentence that describes a level's task, cut in two so that the caller can put the
 * task's number in the middle. The rows follow the ids in LevelTaskData, so a new task needs its
 * row at the same place as its id.
 */
namespace RustbowlRally.Game;

public static partial class LevelData
{
    /// <summary>By task id - 1. The task's number stands between the two.</summary>
    static readonly (string LevelTaskPrefix, string LevelTaskSuffix)[] TaskTexts =
    [
        ("Not destroyed in one run.",      ""),
        ("Destroy",                        "buses in one run."),
        ("Finish in",                      "seconds in one run."),
        ("Destroy",                        "cars in one run."),
        ("Achieve",                        "points in one run."),
        ("Snatch king's crown",            "times in one run."),
        ("Destroy cars with crown",        "times in one run."),
        ("Carry crown to the destination", "times in one run."),
        ("Use RUSH to destroy",            "cars in one run."),
        ("Use MISSILE to destroy",         "cars in one run."),
        ("Use EXPLODE to destroy",         "enemy cars in one run."),
        ("Use SLOW",                       "times in one run."),
        ("Use MISSILE to destroy",         "buses in one run"),
        ("Use EXPLODE to destroy",         "buses in one run"),
        ("Use props to destroy",           "cars in one run"),
    ];

    /// <summary>
    /// Type 3 reads row 2 and gives "Finish in". The -1 of a level without a task is out of range
    /// and throws, so check for it first.
    /// </summary>
    public static string GetLevelTaskDescPrefix(int type) => TaskTexts[type - 1].LevelTaskPrefix;

    /// <summary>
    /// Task 1 gives an empty suffix.
    /// </summary>
    public static string GetLevelTaskDescSuffix(int type) => TaskTexts[type - 1].LevelTaskSuffix;
}
