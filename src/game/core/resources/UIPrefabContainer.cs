/*
 * Loads the user interface's templates from one folder, and gives null for a path with nothing
 * behind it. All but three go through Kept, so they are loaded once and then held for the whole
 * run. PrefabSources inherits from this class, which is how these static getters can be called by
 * its name.
 */
using static RustbowlRally.Game.ResourceCache;

namespace RustbowlRally.Game;

/// <summary>The templates of screens, dialogs and overlays. Callers reach them through <see cref="PrefabSources"/>.</summary>
public abstract class UIPrefabContainer
{
    const string UI = "UI/";

    public static Template? GetUIRatePrefab() => Kept<Template>(UI + "RateContainer");
    public static Template? GetUIGuideFirstGame1Prefab() => Kept<Template>(UI + "GuideFirstGameStep1");
    /// <summary>
    /// Shares the template of the first game's guide, so a change to that resource shows in both
    /// tutorials.
    /// </summary>
    public static Template? GetUIGuidePurchaseCarPrefab() => GetUIGuideFirstGame1Prefab();
    /// <summary>
    /// This and the next two guides use Load: the cache holds no reference to them, and each call
    /// asks for the resource again.
    /// </summary>
    public static Template? GetUIGuideKillCar() => Load<Template>(UI + "GuideKillCar");
    public static Template? GetUIGuideKingCup() => Load<Template>(UI + "GuideKingCup");
    public static Template? GetUIGuideRace() => Load<Template>(UI + "GuideRace");
    public static Template? GetUIExitGame() => Kept<Template>(UI + "ExitGame");
    public static Template? GetUIDailyRewardButton() => Kept<Template>(UI + "UIDailyRewardButton");
    public static Template? GetUIDailyRewardDialog() => Kept<Template>(UI + "UIDailyRewardDialog");
    public static Template? GetUILimitedTimeOfferButton() => Kept<Template>(UI + "LimitedTimeOfferButton");
    public static Template? GetUILimitedTimeOfferDialog() => Kept<Template>(UI + "LimitedTimeOfferDialog");
    public static Template? GetUIDriverName() => Kept<Template>(UI + "UIDriverName");
    public static Template? GetUIDriverBlood() => Kept<Template>(UI + "UIDriverBlood");
    public static Template? GetUIPropBuyNowGem() => Kept<Template>(UI + "UIPropBuyNowGem");
    public static Template? GetUIPropBuyNowCoin() => Kept<Template>(UI + "UIPropBuyNowCoin");
    public static Template? GetUIPropLock() => Kept<Template>(UI + "UIPropLock");
    public static Template? GetUIPropName() => Kept<Template>(UI + "UIPropName");
    public static Template? GetUISettlement() => Kept<Template>(UI + "UISettlement");
    public static Template? GetUILossSettlement() => Kept<Template>(UI + "UILossSettlement");
    public static Template? GetUIShop() => Kept<Template>(UI + "UIShop");
    public static Template? GetUIMoreGameHint() => Kept<Template>(UI + "MoreGameHint");
    public static Template? GetUINotice() => Kept<Template>(UI + "Notice");
}
