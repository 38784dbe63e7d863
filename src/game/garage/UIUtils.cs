/*
 * Maps modes, arenas, trophy places, task results and currencies to the names of the sprites that
 * stand for them. The methods are plain lookups without state over the constants and arrays here.
 * Where a switch has a default arm, a value it doesn't list gets that arm's picture and raises no
 * error.
 */
namespace RustbowlRally.Game;

/// <summary>The sprite names that the garage and the match screen choose between.</summary>
public static partial class UIUtils
{
    public const string CoinSprite = "UI_tubiao_jinbi", GemSprite = "UI_tubiao_baoshi", ExperienceSprite = "jingyanzhi";
    public const string Mode_CombatSprite = "sidoumoshi", Mode_KindomSprite = "guowangmoshi", Mode_RacingSprite = "jingsumoshi";
    public const string LevelSelection_Mode_DeathSprite = "kulou_1";
    public const string LevelSelection_Tropy_No1 = "jiangbei_0";
    public const string LevelSelection_Tropy_No2 = "jiangbei_1", LevelSelection_Tropy_No3 = "jiangbei_2";
    public const string LevelSelection_TopBottomDecrationSprite_Combat = "guanqiaxuanze_di_sidou";
    public const string LevelSelection_TopBottomDecrationSprite_Kindom = "guanqiaxuanze_di_guowang";
    public const string LevelSelection_TopBottomDecrationSprite_Racing = "guanqiaxuanze_di_jingsu";
    public const string Settle_LevelTaskCompleted = "renwu", Settle_LevelTaskFail = "renwu_2";
    public const string Guide_Circle = "jiaocheng_0", Guide_Triangle = "sanjiao";

    // By the arena's look.
    public static readonly string[] LevelSelection_Scene0_Sprite = ["desert", "desert_2", "desert_3"];
    /// <summary>
    /// The row is chosen by arena and the entry by look, so a look outside 0 to 2 throws when the
    /// name is fetched.
    /// </summary>
    public static readonly string[] LevelSelection_Scene1_Sprite = ["racing", "racing_2", "racing_3"];
    public static readonly string[] LevelSelection_Scene2_Sprite = ["xiaochangjing", "xiaochangjing_2", "xiaochangjing_3"];
    public static readonly string[] LevelSelection_Scene3_Sprite = ["turbo", "turbo_2", "turbo_3"];
    public static readonly string[] LevelSelection_Scene4_Sprite = ["hill", "hill_2", "hill_3"];

    /// <summary>
    /// The middle entry repeats LevelSelection_Mode_DeathSprite, so renaming that picture means
    /// changing both.
    /// </summary>
    public static readonly string[] LevelSelection_DeathModeAnimation = ["kulou_2", "kulou_1", "kulou_0"];

    /// <param name="sceneIndex">The arena times ten, plus its look.</param>
    public static string getLevelSelectionSceneSpriteName(int modeIndex, int sceneIndex) =>
        modeIndex == Mode.Mode_Death
            ? LevelSelection_Mode_DeathSprite
            : ArenaSprites(Scene.TransforVornScene(sceneIndex))[Scene.SceneDisplayIndex(sceneIndex)];

    /// <summary>
    /// The default arm takes in more than combat: a daily task that belongs to no mode arrives here
    /// as -1 and also gets the combat picture, which its row then hides.
    /// </summary>
    public static string getModeSpriteName(int mode) => mode switch
    {
        Mode.Mode_Cup => Mode_KindomSprite,
        Mode.Mode_Race => Mode_RacingSprite,
        _ => Mode_CombatSprite,
    };

    /// <summary>
    /// Splits the modes just as getModeSpriteName does; a mode given its own arm there needs one
    /// here too, or it keeps the combat decoration.
    /// </summary>
    public static string getLevelSelectionTopBottomDecrationSpriteName(int mode) => mode switch
    {
        Mode.Mode_Cup => LevelSelection_TopBottomDecrationSprite_Kindom,
        Mode.Mode_Race => LevelSelection_TopBottomDecrationSprite_Racing,
        _ => LevelSelection_TopBottomDecrationSprite_Combat,
    };

    /// <summary>
    /// Places count from 1 but the sprite names from 0, so place 2 gives "jiangbei_1". Anything
    /// other than 1 or 2, 0 included, gets the third trophy.
    /// </summary>
    public static string getLevelSelectionTrophy(int no) => no switch
    {
        1 => LevelSelection_Tropy_No1,
        2 => LevelSelection_Tropy_No2,
        _ => LevelSelection_Tropy_No3,
    };

    public static string GetLevelTaskState(bool completed) => completed ? Settle_LevelTaskCompleted : Settle_LevelTaskFail;

    public static string CurrencySprite(bool gems) => gems ? GemSprite : CoinSprite;

    /// <summary>
    /// Arena 4 has no arm of its own and shares the default with any number outside 0 to 3, so a
    /// further arena would show the hill pictures until it gets an arm.
    /// </summary>
    static string[] ArenaSprites(int arena) => arena switch
    {
        0 => LevelSelection_Scene0_Sprite,
        1 => LevelSelection_Scene1_Sprite,
        2 => LevelSelection_Scene2_Sprite,
        3 => LevelSelection_Scene3_Sprite,
        _ => LevelSelection_Scene4_Sprite,
    };
}
