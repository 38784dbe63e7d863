/*
 * Shows a car's terms through two separate calls: SetUnlock gives one price and its currency,
 * while SetLock gives a level with both a coin and a gem price.
 */
namespace RustbowlRally.Game;

/// <summary>Fills in the terms of a car that the player does not own.</summary>
public sealed class CarUnlockInfo : Component
{
    public required Label unlockCoinNumberUILabel, lockCoinNumberUILabel, lockbuynowGemUILabel;

    /// <summary>Its parent carries the <see cref="UnlockLevelSender"/>.</summary>
    public required Label lockLevelUILabel;

    public required Sprite unlockPurchaseType;
    public required ButtonClickMsg unlockButton;

    public void SetUnlock(int type, int value)
    {
        // Any type but coin counts as gems, so the sprite and the dialog agree.
        var gems = type != CarInfos.PurchaseCurrencyCoin;
        unlockPurchaseType.SpriteName = UIUtils.CurrencySprite(gems);
        unlockCoinNumberUILabel.Text = StringUtils.GetCachedString(value);
        unlockButton.buttonType = gems ? ButtonType.ShowPurchaseCarWithGemDialog : ButtonType.ShowPurchaseCarWithCoinDialog;
    }

    public void SetLock(int lockLevel, int coinNumber, int buynowGem)
    {
        lockLevelUILabel.Text = StringUtils.GetCachedString(lockLevel);
        lockCoinNumberUILabel.Text = StringUtils.GetCachedString(coinNumber);
        lockbuynowGemUILabel.Text = StringUtils.GetCachedString(buynowGem);
        // The level is held twice, as text and as this number, so set both together.
        lockLevelUILabel.Object.Parent!.Require<UnlockLevelSender>().unlockLevel = lockLevel;
    }
}
