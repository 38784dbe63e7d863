namespace RustbowlRally.Desktop;

/// <summary>
/// What stands round the game on a desktop. It needs no window and never touches the network: there are no advertisements
/// and no launch screen, nothing costs money, and the server's time is the local clock.
/// </summary>
public sealed class DesktopActivity : IActivity
{
    readonly CardHolder cards = new();
    readonly RewardedVideos videos;

    public DesktopActivity() => videos = new(cards);

    public object? Call(string method, params ReadOnlySpan<object> arguments)
    {
        switch (method, arguments.ToArray())
        {
            case ("internalAnalyticsButton", [int[] and [var type, var parameter]]):
                Log.Info($"Analytics: {(AnalyticsType)type} {parameter}");
                break;
            case ("internalExitGame", _):
                Log.Info("Notification: reminder set");
                break;
            case ("internalCancelNotification", _):
                Log.Info("Notification: reminder cancelled");
                break;
            case ("setDailyLogin", _):
                LoginBonus.Collect();
                break;
            case ("showVideoAd", _):
                videos.Show();
                break;
            case ("purchase", [int goods]):
                OfferPurchase(goods);
                break;
            case ("internalDirectToMarket", _):
                ShowNotice("RATE THE GAME", Icons.Star, "THANKS ANYWAY!");
                break;
            case ("internalMoreGames", _):
                ShowNotice("MORE GAMES", Icons.Cart, "JUST THIS ONE");
                break;
            default:
                return Answer(method);
        }
        return null;
    }

    public void BeginFrame()
    {
        cards.BeginFrame();
        videos.BeginFrame();
    }

    internal static void Report(string callback, string argument = "") => App.Post(nameof(BillingManager), callback, argument);

    /// <summary>Null for the orders that a desktop has nothing to do about, such as showing a banner.</summary>
    object? Answer(string query) => query switch
    {
        "GetServeTime" => App.Host.Calendar.GetUtcNow().ToUnixTimeMilliseconds(),
        "getDailyBonusLoginsDay" => LoginBonus.DayToCollect,
        "getDailyBonusAlreadyGet" => LoginBonus.DayCollected,
        "isVideoAdLoaded" => videos.IsReady,
        "internalIsFullScreenSmallShowing" or "internalIsFulScreenSmallReady" or "isFakeLoadingShowing" => false,
        _ => null,
    };

    void OfferPurchase(int goods) => cards.Show(() => Cards.Purchase(goods, cancel: cards.Close, confirm: () =>
    {
        cards.Close();
        Report(nameof(BillingManager.onPurcaseSuccess), BillingManager.GOODS_ID[goods]);
    }));

    void ShowNotice(string title, string icon, string remark) => cards.Show(() => Cards.NoStorePage(title, icon, remark, cards.Close));
}
