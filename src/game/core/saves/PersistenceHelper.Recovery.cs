namespace RustbowlRally.Game;

public static partial class PersistenceHelper
{
    const int LevelCount = 57;

    // The login bonus keeps its record in the same save.
    const string LoginBonusDate = "LoginBonusDate", LoginBonusDay = "LoginBonusDay";

    /// <summary>
    /// Mends a damaged save from its backup before the game reads it, and drops the clutter of keys it never wrote. At the
    /// first start of the garage in a run.
    /// </summary>
    public static void RecoverDamage() => Store.Recover(IsSound, Describe, AlwaysSaved, MendCut, Earned);

    /// <summary>The garage writes both balances when it first opens, so every save holds them.</summary>
    static readonly string[] AlwaysSaved = [CoinKeyName, GemKeyName];

    /// <summary>The keys under which a save holds what the player has won or bought, once they have it.</summary>
    static IReadOnlyCollection<string> Earned =>
    [
        LevelAchivement, PlayerExperience, PlayerLevel,
        .. Enumerable.Range(1, CarInfos.CarModeNumber).Where(IsShowroomCar).SelectMany(type => new[]
        {
            PlayerCarUnlockState + type, PlayerCarHasSpeed + type, PlayerCarHasLife + type, PlayerCarHasAttack + type,
        }),
        .. GlobalManager.BuyablePropKeys,
    ];

    /// <summary>
    /// Of a per-level list that the save was cut short in, the parts that reached it whole, then the backup's beyond them. With
    /// no backup to take them from, nothing is lost where the whole results reach a level not won: a level opens only once the one
    /// before it is won, so that none beyond it has been played.
    /// </summary>
    static Preferences.CutMend? MendCut(string key, string cut, string? backup)
    {
        if (key is not (LevelAchivement or FirstEnterLevel or FirstFailureLevel or LevelTaskCompleted))
            return null;
        // The last part may have been cut in two; the results come in pairs, a rank and then its result.
        var (parts, width) = (cut.Split('_')[..^1], key == LevelAchivement ? 2 : 1);
        var whole = parts[..(parts.Length / width * width)];
        var (length, older) = (width * LevelCount, backup?.Split('_') ?? []);
        Preferences.CutMend mended = older.Length > whole.Length
            ? new(string.Join('_', [.. whole, .. older[whole.Length..]]), FromBackup: true)
            : new(string.Join('_', whole), Lost: whole.Length < length && !(key == LevelAchivement && whole.Where((_, i) => i % 2 == 0)
                .Any(rank => !int.TryParse(rank, out var won) || !LevelData.IsPassingRank(won))));
        return whole.Length > 0 && IsSoundList(key, mended.Text) ? mended : null;
    }

    /// <summary>Whether a copy of the save holds an entry under a key as the game writes it.</summary>
    static bool IsSound(Preferences copy, string key)
    {
        if (IsCheckedInteger(key))
            return App.Integers.In(copy).IsIntact(key) && IsWithinItsTable(key, copy.GetInt(key));
        if (key is VideoCourage or LoginBonusDay)
            return copy.GetInt(key, -1) >= 0;
        var text = copy.GetText(key, "\0");
        return key switch
        {
            TaskDate or VideoDate or LimitedTimeOfferDate or LoginBonusDate => SavedDate.Parse(text) is not null,
            LevelAchivement or FirstEnterLevel or FirstFailureLevel or LevelTaskCompleted => IsSoundList(key, text),
            _ when Tasks.Contains(key) => text != "\0",
            _ => text is "true" or "false",
        };
    }

    static bool IsSoundList(string key, string text) => key == LevelAchivement
        ? IsList(text, 2 * LevelCount, part => int.TryParse(part, out var number) && number >= 0) && text.Split('_').Length % 2 == 0
        : IsList(text, LevelCount, part => bool.TryParse(part, out _));

    static bool IsCheckedInteger(string key) =>
        key is CoinKeyName or GemKeyName or PlayerExperience or PlayerLevel or CarType or PropType
        || TaskTypes.Contains(key)
        || key.StartsWith(PlayerCarHasSpeed, StringComparison.Ordinal)
        || key.StartsWith(PlayerCarHasLife, StringComparison.Ordinal)
        || key.StartsWith(PlayerCarHasAttack, StringComparison.Ordinal);

    /// <summary>A value that passes its check can still be one that its reader would not take.</summary>
    static bool IsWithinItsTable(string key, int value) => key switch
    {
        CoinKeyName or GemKeyName or PlayerExperience => value >= 0,
        PlayerLevel => value >= 1 && value <= PlayerCareer.TopLevel,
        CarType => IsShowroomCar(value),
        PropType => value == DocumentData.DefaultPlayerCarDecoration || PropInfo.IsBuyable(value),
        _ => true,
    };

    static bool IsList(string text, int longest, Func<string, bool> isPart) =>
        text.Split('_') is var parts && parts.Length <= longest && parts.All(isPart);

    /// <summary>What a key holds, in the player's words, each thing under a name of its own; null for a key that the game never writes.</summary>
    static string? Describe(string key) => key switch
    {
        CoinKeyName => "coins",
        GemKeyName => "gems",
        PlayerExperience => "experience",
        PlayerLevel => "player level",
        CarType => "the chosen car",
        PropType => "the mounted equipment",
        LevelAchivement or FirstEnterLevel or FirstFailureLevel or LevelTaskCompleted => "level progress",
        _ when key.StartsWith("Task", StringComparison.Ordinal) || TaskTypes.Contains(key) => "daily tasks",
        _ when key.StartsWith("PlayerCarHas", StringComparison.Ordinal) => "car upgrades",
        _ when key.StartsWith("PlayerCar", StringComparison.Ordinal) => "cars",
        _ when key.EndsWith("_State", StringComparison.Ordinal) => "equipment",
        _ when key.StartsWith("Setting", StringComparison.Ordinal) || key is RateState or FirstMoreGame => "settings",
        _ when key.StartsWith("Guide", StringComparison.Ordinal) || key is "FirstCombat" or "FirstKindom" or "FirstRace" => "tutorials",
        _ when key.StartsWith("Video", StringComparison.Ordinal) => "video rewards",
        _ when key.StartsWith("LoginBonus", StringComparison.Ordinal) => "daily rewards",
        _ when key.StartsWith("LimitedTimeOffer", StringComparison.Ordinal) => "the limited-time offer",
        _ => null,
    };
}
