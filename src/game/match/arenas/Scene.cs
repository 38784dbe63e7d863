namespace RustbowlRally.Game;

/// <summary>The fixed places of each arena, in world metres, by arena index. Callers get the stored arrays and only read them.</summary>
public static partial class Scene
{
    public const int Scene0Index = 0;
    public const int Scene1Index = 1;
    public const int Scene2Index = 2;
    public const int Scene3Index = 3;
    public const int Scene4Index = 4;

    /// <summary>Build indices. An arena's is its arena index plus one.</summary>
    public const int GarageSceneIndex = 0, LoadingSceneIndex = 6;

    /// <summary>A level's scene code is its arena times ten, plus its look. This is the arena.</summary>
    public static int TransforVornScene(int sceneCode) => sceneCode / 10;

    /// <summary>The look in a level's scene code.</summary>
    public static int SceneDisplayIndex(int sceneCode) => sceneCode % 10;

    public static Vector3 getPlayerCarPosition(int sceneIndex, int carType) =>
        mPlayerCarPosition[sceneIndex] + Space.Up * CarInfos.CarYAdjust[carType - 1];

    public static Quaternion getPlayerCarRotation(int sceneIndex) => mPlayerCarRotation[sceneIndex];

    /// <summary>Where the computer cars start, before each one's own height adjustment.</summary>
    public static Vector3[] getCarPositions(int sceneIndex) => mCarPosition[sceneIndex];

    public static Quaternion[] getCarRotation(int sceneIndex) => mCarRotation[sceneIndex];

    public static Vector3[] getWeaponPosition(int sceneIndex) => mWeaponGeneratioinPositions[sceneIndex];

    public static Vector3[] getKingCupPosition(int sceneIndex) => mKingCupGeneratioinPositions[sceneIndex];

    public static Vector3[] getScenePatrol(int sceneIndex, int pathIndex) => AIPathInfo.scenePatrol[sceneIndex][pathIndex];

    public static float[] getScenePatrolAngle(int sceneIndex, int pathIndex) => AIPathInfo.sceneAngle[sceneIndex][pathIndex];

    public static Vector2[] getSceneAStar(int sceneIndex) => AIPathInfo.sceneAStarPath[sceneIndex];

    public static Vector2i[] getSceneAStarEdge(int sceneIndex) => AIPathInfo.sceneAStarEdge[sceneIndex];
}
