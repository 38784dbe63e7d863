namespace RustbowlRally.Game;

/// <summary>The design of the levels, which are numbered from 1.</summary>
public static partial class LevelDataContainer
{
    public static int getLevelNumber() => LevelBasicData.Length;

    /// <summary>The arena times ten, plus its look.</summary>
    public static int getSceneIndex(int levelNo) => Level(levelNo).Scene;

    public static int getModeIndex(int levelNo) => Level(levelNo).Mode;
    public static int GetLevelBasicCoinReward(int levelNo) => Level(levelNo).Coins;
    public static int GetLevelBasicEXPReward(int levelNo) => Level(levelNo).Experience;

    /// <summary>One of <see cref="LevelTaskData"/>'s ids, or -1 for a level without a task.</summary>
    public static int GetLevelTaskType(int levelNo) => Level(levelNo).Task;

    public static int GetLevelTaskNumber(int levelNo) => Level(levelNo).TaskNumber;
    public static IReadOnlyList<LevelCar> getAICars(int levelNo) => LevelCarData[levelNo - 1];

    /// <summary>Three equally likely pick-ups: 1 nitro, 2 rocket, 3 invincibility, 4 bomb, 5 homing rocket, 6 self-destruct.</summary>
    public static IReadOnlyList<int> getLevelProps(int levelNo) => Level(levelNo).LevelProps;

    /// <summary>Part of the level's design, but not applied: props hit equally hard on every level.</summary>
    public static float getLevelPropAttackFactor(int levelNo) => Level(levelNo).LevelPropAdjust;

    static LevelRow Level(int levelNo) => LevelBasicData[levelNo - 1];
}
