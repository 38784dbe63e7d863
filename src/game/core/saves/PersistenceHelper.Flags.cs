/*
 * Keeps the save's yes/no flags, plus the start date of the limited-time offer. Each flag goes
 * through getBoolState and saveBoolState, which hold it as the text "true" or "false", so a
 * getter's second argument is what a new save answers. Present text other than "true" reads as
 * false, even where the default is true. Setters only change the store; the caller decides when to
 * call Flush.
 */
namespace RustbowlRally.Game;

public static partial class PersistenceHelper
{
    /// <summary>
    /// Describe recognises these by their "Guide" prefix. A key that it answers with null counts as
    /// one the game never writes, and recovery drops it.
    /// </summary>
    const string GuideFirstGame = "GuideFirstGame", GuidePurchaseCar = "GuidePurchaseCar";
    const string GuideKillCar = "GuideKillCar", GuideKingCup = "GuideKingCup", GuideRace = "GuideRace", GuideDeath = "GuideDeath";
    const string SettingSound = "SettingSound", SettingMusic = "SettingMusic";
    const string SettingNotification = "SettingNotificaton"; // existing saves spell it so
    /// <summary>
    /// These two share no prefix with the settings, so Describe lists them by name.
    /// </summary>
    const string RateState = "Rate", FirstMoreGame = "FirstMoreGame";
    const string LimitedTimeOfferState = "LimitedTimeOfferState", LimitedTimeOfferFirstState = "LimitedTimeOfferFirstState";
    const string LimitedTimeOfferDate = "LimitedTimeOfferDate";

    // True while the tutorial is pending.
    public static bool GetGuideFirstGameState() => getBoolState(GuideFirstGame, true);
    public static bool GetGuidePurchaseCar() => getBoolState(GuidePurchaseCar, true);
    public static bool GetGuideKillCar() => getBoolState(GuideKillCar, true);
    public static bool GetGuideKingCup() => getBoolState(GuideKingCup, true);
    public static bool GetGuideRace() => getBoolState(GuideRace, true);
    public static bool GetGuideDeath() => getBoolState(GuideDeath, true);
    /// <summary>
    /// Writes the saved flag alone. GlobalManager keeps its own copy of each tutorial flag, which
    /// its callers must change along with this.
    /// </summary>
    public static void SaveGuideFirstGameState(bool state) => saveBoolState(GuideFirstGame, state);
    public static void SaveGuidePurchaseCar(bool state) => saveBoolState(GuidePurchaseCar, state);
    public static void SaveGuideKillCar(bool state) => saveBoolState(GuideKillCar, state);
    public static void SaveGuideKingCup(bool state) => saveBoolState(GuideKingCup, state);
    public static void SaveGuideRace(bool state) => saveBoolState(GuideRace, state);
    public static void SaveGuideDeath(bool state) => saveBoolState(GuideDeath, state);

    /// <summary>
    /// Until a choice is saved, the default follows the device's memory, so GlobalManager.init sets
    /// HighDevice before it reads this. With 800 MB, below the limit of 900, sound starts off.
    /// </summary>
    public static bool getSettingSoundState() => getBoolState(SettingSound, GlobalManager.HighDevice);
    public static bool getSettingMusicState() => getBoolState(SettingMusic, GlobalManager.HighDevice);
    public static bool getSettingNotificationState() => getBoolState(SettingNotification, true);
    public static void saveSettingSoundState(bool state) => saveBoolState(SettingSound, state);
    public static void saveSettingMusicState(bool state) => saveBoolState(SettingMusic, state);
    public static void saveSettingNotificationState(bool state) => saveBoolState(SettingNotification, state);

    public static bool IsRated() => getBoolState(RateState, false);
    public static void Rate() => saveBoolState(RateState, true);

    public static bool GetFirstMoreGame() => getBoolState(FirstMoreGame, true);
    public static void SetFirstModeGame(bool state) => saveBoolState(FirstMoreGame, state);

    // True at the first call ever, false from then on.
    public static bool GetFirstCombatState() => GetAndSaveFirstGameMode("FirstCombat");
    /// <summary>
    /// Describe repeats this key as a literal, so both must change together.
    /// </summary>
    public static bool GetFirstKindomState() => GetAndSaveFirstGameMode("FirstKindom");
    public static bool GetFirstRaceState() => GetAndSaveFirstGameMode("FirstRace");

    public static bool GetLimitedTimeOfferState() => getBoolState(LimitedTimeOfferState, true);
    public static bool GetLimitedTimeOfferFirstState() => getBoolState(LimitedTimeOfferFirstState, true);
    public static void SaveLimitedTimeOfferState(bool state) => saveBoolState(LimitedTimeOfferState, state);
    public static void SaveLimitedTimeOfferFirstState(bool state) => saveBoolState(LimitedTimeOfferFirstState, state);

    /// <summary>When the offer began, or now. Always a text that <see cref="SavedDate.Parse"/> reads.</summary>
    public static string GetLimitedTimeOfferDate() =>
        Store.GetText(LimitedTimeOfferDate) is var text && SavedDate.Parse(text) is not null ? text : SavedDate.Now;

    /// <summary>
    /// Stores the text unchecked; the getter tests it on reading. Until a readable date is stored,
    /// the getter answers with the current time, which moves on with each call.
    /// </summary>
    public static void SaveLimitedTimeOfferDate(string date) => Store.Set(LimitedTimeOfferDate, date);

    /// <summary>
    /// Asking uses up the answer: a missing key gives true and stores "false", so the second call
    /// gives false. Call it once per decision and keep the result.
    /// </summary>
    static bool GetAndSaveFirstGameMode(string modeKey)
    {
        var isFirst = getBoolState(modeKey, true);
        if (isFirst)
            saveBoolState(modeKey, false);
        return isFirst;
    }
}
