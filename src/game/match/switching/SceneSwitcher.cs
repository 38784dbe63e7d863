/*
 * Changes scenes in two hops. A static switch method stores the target's build index in
 * nextVornScene and loads the loading scene; there the component reads that index, shows the
 * mode's tip if a match is coming, and loads the target. The static field is what carries the
 * target from one scene to the other.
 */
namespace RustbowlRally.Game;

/// <summary>Leads between the garage and the arenas by way of the loading scene, where it describes the coming match.</summary>
public sealed class SceneSwitcher : Component
{
    public const string CombatModeTips = "Combat Mode: Get points by destroying cars.";
    public const string KingdomModeTips = "Kingdom Mode: Get the target king's crown \nand put it in specified location      .";
    public const string RaceModeTips = "Race Mode: Quick finish the game to obtain the best result.";
    public const string DeathModeTips = "Duel Mode: Destroy enemies and ensure your own safety.";

    const float ReadingSeconds = 3;

    /// <summary>By game mode.</summary>
    static readonly string[] Tips = [CombatModeTips, KingdomModeTips, RaceModeTips, DeathModeTips];

    public required Label desc;

    /// <summary>The pictures in the Kingdom description.</summary>
    public required SceneObject s1, s2;

    /// <summary>The build index of the scene that follows the loading scene.</summary>
    public static int nextVornScene { get; private set; } = -1;

    public static bool IsBoundForMatch => nextVornScene != Scene.GarageSceneIndex;

    /// <summary>
    /// Arenas sit one place later in the build order than in VornSceneIndex: index 0 loads scene 1.
    /// </summary>
    public static void SwitchToGame() => SwitchTo(GlobalManager.VornSceneIndex + 1);

    public static void SwitchToGarage() => SwitchTo(Scene.GarageSceneIndex);

    protected override void OnCreated()
    {
        // A mode without a tip leaves the text empty instead of throwing.
        desc.Text = Tips.ElementAtOrDefault(GlobalManager.GameModeIndex) ?? "";
        desc.Object.SetActiveRecursively(IsBoundForMatch);
        var showsPictures = IsBoundForMatch && GlobalManager.GameModeIndex is not (Mode.Mode_Combat or Mode.Mode_Race or Mode.Mode_Death);
        s1.SetActiveRecursively(showsPictures);
        s2.SetActiveRecursively(showsPictures);
    }

    protected override void OnFirstFrame() => StartRoutine(LoadNext());

    static void SwitchTo(int scene)
    {
        // Stored before the load, since OnCreated and LoadNext read it in the loading scene.
        nextVornScene = scene;
        Scenes.Load(Scene.LoadingSceneIndex);
    }

    static IEnumerator<Wait> LoadNext()
    {
        // Lets the loading scene finish a frame, so that its text is drawn before loading begins.
        yield return Wait.EndOfFrame;
        // Only a match has a tip to read, so the garage loads without the three-second wait. A low
        // device skips both the wait and the early preparation.
        if (IsBoundForMatch && !GlobalManager.LowDevice)
        {
            Scenes.Prepare(nextVornScene);
            yield return Wait.Seconds(ReadingSeconds);
        }
        Scenes.LoadInBackground(nextVornScene);
    }
}
