/*
 * Switches an icon between its resting face and its price. Rest clears every part and, for a piece
 * not owned, puts back the lock or the coin price; changeState flips mStateOut on each call and
 * shows the price on the way out of rest. Parts are kept once made and are only shown or hidden
 * afterwards. The icon's MainSelectCar supplies the piece's number and must sit on the same
 * object.
 */
namespace RustbowlRally.Game;

/// <summary>
/// What an equipment icon wears: nothing when owned, the coin price when for sale, and otherwise a lock, which a click turns
/// into the gem price. Each part is made when it is first needed.
/// </summary>
public sealed class PropProperty : Component
{
    static readonly Vector3 Unlock_PropNamePosition = new(0, -35, 0), LockImagePosition = new(0, 10, 0);

    SceneObject? lockImage, propName, BuyNowCoin, BuyNowPearl, buyNowButton;

    /// <summary>It shows its resting face.</summary>
    bool mStateOut = true;

    public bool IsLevelReached => GlobalManager.PlayerLevel >= UnlockLevel;

    int PropType => Require<MainSelectCar>().propType;
    int UnlockLevel => PropInfo.getPropUnlockPlayerLevel(PropType);
    bool IsOwned => GlobalManager.getPropState(PropType);

    public SceneObject? GetBuyNowButton() => buyNowButton;

    /// <summary>
    /// For a locked piece, the first call swaps the lock for the gem price and the second brings
    /// the lock back. For a piece within the player's level both calls leave the coin price up, and
    /// an owned piece shows no price whatever the flag says.
    /// </summary>
    public void changeState()
    {
        mStateOut = !mStateOut;
        if (mStateOut || IsOwned)
        {
            hideBuyNow();
            return;
        }
        showName();
        if (IsLevelReached)
            showUnlockPrice();
        else
            showLockPrice();
    }

    /// <summary>
    /// The flag is set here as well because hideBuyNow resets it only if the gem price was up.
    /// </summary>
    public void ShowOut()
    {
        hideBuyNow();
        mStateOut = true;
    }

    /// <summary>
    /// Hides all four parts, which is the face of an owned piece; Rest also uses it as a clean
    /// start before it adds a lock or price.
    /// </summary>
    public void Unlock()
    {
        BuyNowCoin.Hide();
        BuyNowPearl.Hide();
        showName();
    }

    protected override void OnEnabled() => Rest();

    void Rest()
    {
        mStateOut = true;
        Unlock();
        if (!IsOwned)
            showLock();
    }

    void hideBuyNow()
    {
        // Only the gem price has a face to go back to. The coin price is itself the resting face,
        // so it stays.
        if (BuyNowPearl.IsShown())
            Rest();
    }

    void showName()
    {
        propName.Hide();
        lockImage.Hide();
    }

    void showLock()
    {
        // A piece not owned but within the player's level is for sale, so it rests on its coin
        // price instead of a lock.
        if (IsLevelReached)
        {
            showUnlockPrice();
            return;
        }
        Wear(ref lockImage, PrefabSources.GetUIPropLock).Transform.LocalPosition = LockImagePosition;
        ShowPropName(Unlock_PropNamePosition);
    }

    void ShowPropName(Vector3 position)
    {
        var name = Wear(ref propName, PrefabSources.GetUIPropName).Require<Label>();
        (name.Transform.LocalPosition, name.Text) = (position, $"Level {UnlockLevel} Unlock");
    }

    void showUnlockPrice()
    {
        var panel = Wear(ref BuyNowCoin, PrefabSources.GetUIPropBuyNowCoin);
        // Null until a coin price has first been shown. MainSelectCar compares a click's sender
        // with it, to accept clicks on this button as well as on the icon.
        buyNowButton = panel.Part("Button");
        PriceOn(panel).setPrice(PropInfo.getPropCoinPrice(PropType));
    }

    void showLockPrice()
    {
        var price = PriceOn(Wear(ref BuyNowPearl, PrefabSources.GetUIPropBuyNowGem));
        price.setPrice(PropInfo.getPropPearlPrice(PropType));
        price.setCoinPrice(PropInfo.getPropCoinPrice(PropType));
        price.setUnlockLevel(UnlockLevel);
    }

    CoinPrice PriceOn(SceneObject panel)
    {
        // The buttons come from a shared template and don't know their piece, so each is told
        // before the panel is used.
        foreach (var purchase in panel.GetAllInChildren<DirectPropPurchase>())
            purchase.propType = PropType;
        return panel.Require<CoinPrice>();
    }

    /// <summary>
    /// The field is passed by reference so that the new part is stored in it; the template is
    /// fetched only that first time.
    /// </summary>
    SceneObject Wear(ref SceneObject? part, Func<Template?> template)
    {
        part ??= Object.AddWidget(template()!);
        part.Show();
        return part;
    }
}
