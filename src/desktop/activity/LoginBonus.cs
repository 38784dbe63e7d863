namespace RustbowlRally.Desktop;

/// <summary>
/// Counts the days of the login bonus, from 0, by the calendar. The record lies in the game's own preferences, so that it
/// is saved together with the reward.
/// </summary>
static class LoginBonus
{
    const string DateKey = "LoginBonusDate", DayKey = "LoginBonusDay";
    const int None = -1;

    /// <summary>The day after a collection continues the run; a gap, or the end of the week, starts it again.</summary>
    public static int DayToCollect => DaysSinceCollecting switch
    {
        <= 0 => None,
        1 => (LastDay + 1) % Days,
        _ => 0,
    };

    /// <summary>A clock set back counts as the day of the last collection, so nothing is paid twice.</summary>
    public static int DayCollected => DaysSinceCollecting <= 0 ? LastDay : None;

    static int Days => DailyReward.RewardTypeInfo.Length;
    static int LastDay => App.Preferences.GetInt(DayKey) is var day and >= 0 && day < Days ? day : 0;
    static int? DaysSinceCollecting => (App.Now.Date - SavedDate.Parse(App.Preferences.GetText(DateKey))?.Date)?.Days;

    public static void Collect()
    {
        if (DayToCollect is var day && day == None)
            return;
        App.Preferences.Set(DayKey, day);
        App.Preferences.Set(DateKey, SavedDate.Today);
    }
}
