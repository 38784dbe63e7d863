namespace RustbowlRally.Game;

public sealed partial class AndroidVornInteract
{
    static readonly int[] paraArray = new int[2];

    /// <summary>Where the banner goes.</summary>
    public enum FeatureViewPosType { MIDDLE, LEFT, RIGHT, MIDDLE_LONG, Bottom_Left_Long, Bottom_Left_Short }

    /// <summary>With none, every call does nothing and every query gives its fallback.</summary>
    static IActivity? Reachable => isDebugMode ? null : currentActivity;

    public static void OnAnalytics(AnalyticsType analyticsType, int para)
    {
        if (isDebugMode)
            return;
        (paraArray[0], paraArray[1]) = ((int)analyticsType, para);
        Call("internalAnalyticsButton", paraArray);
    }

    public static void disableFakeLoading() => Call("internalHideFakeLoading");

    public static bool isFakeLoadingShowing()
    {
        if (isDebugMode)
            return false;
        FindActivity();
        return Ask("isFakeLoadingShowing", true);
    }

    // Full-screen advertisements and the banner.
    public static void showFullScreenSmall() => Call("internalShowFullScreenSmall");
    public static void hideFullScreenSmall() => Call("internalHideFullScreenSmall");
    public static void showFullScreenSmallExit() => Call("internalShowFullScreenExitSmall");
    public static bool isFullScreenSmallShowing() => Ask("internalIsFullScreenSmallShowing", false);
    public static bool isFullScreenSmallReady() => Ask("internalIsFulScreenSmallReady", false);
    public static void showFeatureView(FeatureViewPosType type) => Call("internalShowFeatureView", (int)type);
    public static void hideFeatureView() => Call("internalHideFeatureView");
    public static void disableFeatureScreen() => Call("internalDisableFeatureScreen");

    /// <summary>The reward comes back through <see cref="BillingManager"/>.</summary>
    public static void showVideoAd() => Call("showVideoAd");

    public static bool isVideoAdLoaded() => Ask("isVideoAdLoaded", false);

    /// <summary>Above 0 when it is known.</summary>
    public static long GetServeTime() => Ask("GetServeTime", -1L);

    /// <summary>The day of the login bonus that can be collected now, from 0; negative when none can.</summary>
    public static int GetDailyBonusLoginsDay() => Ask("getDailyBonusLoginsDay", -1);

    /// <summary>The day of the login bonus that was collected today, from 0; negative when none was.</summary>
    public static int GetDailyBonusAlreadyGet() => Ask("getDailyBonusAlreadyGet", -1);

    /// <summary>Records that today's login bonus is collected.</summary>
    public static void SetDailyLogin() => Call("setDailyLogin");

    public static void showMoreGames()
    {
        OnAnalytics(AnalyticsType.More_Game_click, 1);
        Call("internalMoreGames");
    }

    public static void Rate() => Call("internalDirectToMarket");
    public static void BuyPlayerSuccess() => Call("internalSuccessfullyPurchased");
    public static void setNotification() => Call("internalExitGame");
    public static void cancleNotification() => Call("internalCancelNotification");
    public static void onExitGame() => setNotification();

    /// <summary>In seconds; the activity counts milliseconds.</summary>
    public static float GetCurrentRunTime() => isDebugMode ? 5 : Ask("internalGetLeftTime", 100_000f) / 1000;

    static void Call(string method, params ReadOnlySpan<object> arguments) => Reachable?.Call(method, arguments);

    static T Ask<T>(string method, T fallback) => Reachable?.Call(method) is T answer ? answer : fallback;
}
