/*
 * Carries purchases between the game and the activity. callBilling sends a goods number out, and
 * the answer comes back later as a message that Receive routes by name. For a purchase, the
 * product id's place in GOODS_ID gives the goods number again, and Grant turns that into gems,
 * coins or the limited-time offer. Advertisement and server-time news takes the same way in.
 */
namespace RustbowlRally.Game;

/// <summary>
/// The store: starts purchases and grants what was bought. All of the activity's answers come to it, by its object's name.
/// </summary>
public sealed class BillingManager : Component, IMessageReceiver
{
    /// <summary>
    /// Equals the length of GOODS_ID and bounds what callBilling accepts, so a product added to the
    /// table needs this raised as well.
    /// </summary>
    public const int GOODS_COUNT = 13;

    // The gem packs come first.
    public const int FirstCoinPack = 6, LimitedTimeOffer = 12;

    /// <summary>The product ids, by goods number.</summary>
    public static readonly string[] GOODS_ID =
    [
        "rustbowlrally_gem_1", "rustbowlrally_gem_2", "rustbowlrally_gem_3",
        "rustbowlrally_gem_4", "rustbowlrally_gem_5", "rustbowlrally_gem_6",
        "rustbowlrally_coin_1", "rustbowlrally_coin_2", "rustbowlrally_coin_3",
        "rustbowlrally_coin_4", "rustbowlrally_coin_5", "rustbowlrally_coin_6",
        "rustbowlrally_lto_1",
    ];

    public static BillingManager? instance;

    /// <summary>The seconds since start-up at which the activity last updated the server time.</summary>
    public float RealTimeWhenGetServeTime { get; private set; } = -1;

    /// <summary>
    /// Read anew at each use, so that billing follows when FindActivity replaces the activity.
    /// </summary>
    static IActivity? Activity => AndroidVornInteract.currentActivity;

    public void createBilling() => Activity?.Call("internalStartBilling");

    public void closeBilling() => Activity?.Call("internalEndBilling");

    /// <summary>Starts the purchase of a goods number. If it succeeds, <see cref="onPurcaseSuccess"/> follows later.</summary>
    public void callBilling(int id)
    {
        // A number outside 0 to 12 is dropped silently, and so is a purchase while there is no
        // activity.
        if (id is >= 0 and < GOODS_COUNT)
            Activity?.Call("purchase", id);
    }

    public void Receive(string message, string argument)
    {
        // The cases are the method names themselves, so renaming one of these methods also changes
        // the message it answers to. An unknown message is ignored.
        switch (message)
        {
            case nameof(onPurcaseSuccess): onPurcaseSuccess(argument); break;
            case nameof(onRewarded): onRewarded(); break;
            case nameof(Ready): Ready(); break;
            case nameof(onFullScreenSmallClosed): onFullScreenSmallClosed(); break;
            case nameof(HasUpdateSeverTime): HasUpdateSeverTime(); break;
            case nameof(ShouldUpdateInteractAcitivity): ShouldUpdateInteractAcitivity(); break;
        }
    }

    public void onPurcaseSuccess(string purchaseSku)
    {
        var goods = Array.IndexOf(GOODS_ID, purchaseSku);
        if (goods < 0)
        {
            Log.Error("onPurcaseSuccess, but goods id return error" + purchaseSku);
            return;
        }
        Grant(goods);
        // Comes after Grant, so that the flush covers what was just granted.
        PersistenceHelper.Flush();
    }

    public void onRewarded()
    {
        GlobalManager.VideoAdCompleted();
        new Message(Message.Msg_VideoCompleted).Send();
    }

    public void Ready() => new Message(Message.Msg_VideoReady).Send();
    public void onFullScreenSmallClosed() => new Message(Message.Msg_CloseFullScreenSmall).Send();
    public void HasUpdateSeverTime() => RealTimeWhenGetServeTime = (float)Clock.RealTime;
    public void ShouldUpdateInteractAcitivity() => AndroidVornInteract.FindActivity();

    protected override void OnCreated()
    {
        // A later copy destroys itself before it takes the object name or starts billing, so the
        // first one goes on receiving the answers.
        if (instance.Exists())
        {
            Object.Destroy();
            return;
        }
        instance = this;
        (Object.Name, Object.IsKept) = (nameof(BillingManager), true);
        createBilling();
    }

    protected override void OnDestroyed()
    {
        // A discarded copy ends up here too, and must not clear the reference to the one that was
        // kept.
        if (instance == this)
            instance = null;
    }

    static void Grant(int goods)
    {
        // Goods 0 to 5 are gem packs, 6 to 11 coin packs, and 12 is the offer.
        if (goods < FirstCoinPack)
        {
            AndroidVornInteract.OnAnalytics(AnalyticsType.gem_buy, goods);
            GlobalManager.PayReward(DailyReward.REWARD_TYPE_GEM, PlayerCareer.ShopPurchaseGem[goods]);
        }
        else if (goods < LimitedTimeOffer)
        {
            AndroidVornInteract.OnAnalytics(AnalyticsType.coin_buy, goods);
            // The coin table counts from 0 again: goods 7 pays entry 1.
            GlobalManager.PayReward(DailyReward.REWARD_TYPE_COIN, PlayerCareer.ShopPurchaseCoin[goods - FirstCoinPack]);
        }
        else
        {
            GlobalManager.savePropState(PlayerCareer.LTO_Prop, true);
            CarInfos.saveCar(PlayerCareer.LTO_Car, true);
            PersistenceHelper.SaveLimitedTimeOfferState(false);
            AndroidVornInteract.OnAnalytics(AnalyticsType.LTO_Level, GlobalManager.PlayerLevel);
            AndroidVornInteract.OnAnalytics(AnalyticsType.LTO_buysuccess, goods);
            AndroidVornInteract.OnAnalytics(AnalyticsType.LTO_success, goods);
            new Message(Message.Msg_CloseLTO).Send();
        }
    }
}
