namespace RustbowlRally.Game;

/// <summary>The figures on an equipment icon's price panel.</summary>
public sealed class CoinPrice : Component
{
    public required Label priceLabel;

    // Only the gem panel has these.
    public Label? coinLabel, UnlockInfo;

    public void setPrice(int price) => priceLabel.Text = StringUtils.GetCachedString(price);

    public void setCoinPrice(int price) => coinLabel?.Text = StringUtils.GetCachedString(price);

    public void setUnlockLevel(int level)
    {
        UnlockInfo?.Text = $"Lv. {level}";
        Object.GetInChildren<UnlockLevelSender>()?.unlockLevel = level;
    }
}
