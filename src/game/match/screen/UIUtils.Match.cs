/*
 * Turns match values into sprite names: countdown numbers, reward kinds, game modes, weapons,
 * arenas and ranks. The lookups keep no state and depend only on their argument. A countdown
 * number, weapon, arena or rank without a picture gives null, which the caller has to expect,
 * while an unknown reward kind falls back to experience and an unknown mode to the Combat plate.
 */
namespace RustbowlRally.Game;

public static partial class UIUtils
{
    public const string StartCountGO = "StartCountGO", ModeDeathSuccess = "WIN_chenggong";
    public const string GameModeBG_Combat = "caozuo_sidou", GameModeBG_KingCup = "caozuo_guowang", GameModeBG_Race = "caozuo_jingsu";

    public const string LaunchWeaponUI_No2 = "1_0003_jiasu";
    public const string LaunchWeaponUI_Rocket = "1_0005_zhixianfeidan";
    public const string LaunchWeaponUI_Invincible = "1_0004_hudun";
    public const string LaunchWeaponUI_Bomb = "1_0002_paoshe";
    public const string LaunchWeaponUI_TrackRocket = "1_0000_genzongdan";
    public const string LaunchWeaponUI_ExplosionsSelf = "1_0001_zibao";

    /// <summary>
    /// The last numbered pictures. GetStartCount(8) gives StartCount8 and GetStartCount(9) null;
    /// GetRankValue(6) gives UI_di6, while 0 and 7 give null.
    /// </summary>
    public const int HighestCount = 8, LowestRank = 6;

    public const string MapUI_Desert = "UI_ditu_desert", MapUI_Race = "UI_ditu_racing", MapUI_Circular = "UI_ditu_xiaochangjing";
    public const string MapUI_Turbo = "UI_ditu_turbo", MapUI_Hill = "UI_ditu_hill";

    /// <summary>
    /// The position is the arena's index, so 0 is the desert and 3 is turbo. A new map goes at the
    /// end, or the later arenas would show the wrong picture.
    /// </summary>
    static readonly string[] MapImages = [MapUI_Desert, MapUI_Race, MapUI_Circular, MapUI_Turbo, MapUI_Hill];

    /// <summary>A countdown's figure; 0 is the go signal.</summary>
    public static string? GetStartCount(int count) => count switch
    {
        0 => StartCountGO,
        > 0 and <= HighestCount => $"StartCount{count}",
        _ => null,
    };

    /// <summary>The picture of a reward's kind: coins, gems or experience.</summary>
    public static string GetRewardSprite(int kind) => kind switch
    {
        DailyReward.REWARD_TYPE_COIN => CoinSprite,
        DailyReward.REWARD_TYPE_GEM => GemSprite,
        _ => ExperienceSprite,
    };

    /// <summary>The plate behind the clock.</summary>
    public static string GetGameModeBGSpriteName(int mode) => mode switch
    {
        Mode.Mode_Cup => GameModeBG_KingCup,
        Mode.Mode_Race => GameModeBG_Race,
        _ => GameModeBG_Combat,
    };

    /// <summary>The weapon button's picture.</summary>
    public static string? GetLaunchWeaponSpriteName(WeaponType type) => type switch
    {
        WeaponType.NO2 => LaunchWeaponUI_No2,
        WeaponType.Rocket => LaunchWeaponUI_Rocket,
        WeaponType.Invincible => LaunchWeaponUI_Invincible,
        WeaponType.Bomb => LaunchWeaponUI_Bomb,
        WeaponType.TrackRocket => LaunchWeaponUI_TrackRocket,
        WeaponType.ExplosionSelf => LaunchWeaponUI_ExplosionsSelf,
        _ => null,
    };

    /// <summary>
    /// An index outside 0 to 4, negative ones included, gives null where plain indexing would
    /// throw.
    /// </summary>
    public static string? GetMapImage(int arena) => MapImages.ElementAtOrDefault(arena);

    /// <summary>The result's badge.</summary>
    public static string? GetRankValue(int rank) => rank is > 0 and <= LowestRank ? $"UI_di{rank}" : null;
}
