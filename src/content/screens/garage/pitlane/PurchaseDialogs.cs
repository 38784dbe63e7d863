/*
 * Builds the purchase confirmation and its refusals, all hidden, on one layer. The refusals for
 * coins and gems are made first, because Confirmation hands their objects to the PurchaseDialog,
 * while the locked notice goes to Lock. The purchase type has to be set before the confirmation is
 * shown, since GoodsName turns it into the heading at the moment the dialog is enabled.
 */
using static RustbowlRally.Content.Screens.GaragePieces;
using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Content.Screens;

/// <summary>The pit lane's dialogs: the one that confirms a purchase, and the three that refuse one.</summary>
sealed class PurchaseDialogs
{
    const float Width = 300;

    public readonly Panel Screen;
    public readonly PurchaseDialog Confirm;
    public readonly ShowUnlockLevel Lock;

    public PurchaseDialogs()
    {
        var noCoins = NotEnough("COINS", Hoards.CoinSprite(2), Palette.Yellow, ShopSender.ShopType.Coin);
        var noGems = NotEnough("GEMS", Hoards.GemSprite(2), Palette.Cyan, ShopSender.ShopType.Gem);
        // The reason starts empty and is reached through Lock.desc. OK carries ButtonType.None,
        // and what closes the notice is the OnClick that Notice gives it.
        var locked = Notice("LOCKED", Icons.Lock, Palette.Yellow, Paragraph("", Width, 24, 19).Named("Reason").Out(out var reason),
            MainButton("OK", ButtonType.None).Named("OK")).Named("Locked");
        Confirm = Confirmation(noCoins, noGems);
        Lock = new() { buttonType = ButtonType.UnlockLevel, dialog = locked.Object, desc = reason };
        // Lock sits on the layer, which is not hidden here, and not on the notice, which is.
        Screen = Layer("Dialogs", DialogDepth, Confirm.Require<Widget>(), noCoins, noGems, locked).Having(Lock);
    }

    /// <summary>
    /// The tutorial rings the middle of the dialog's own widget, so that is laid over the button and not over the window.
    /// </summary>
    static PurchaseDialog Confirmation(Widget noCoins, Widget noGems)
    {
        // The group is moved down by 62 and the window up by 62 inside it, so the window stays at
        // the layer's middle while the group's own middle falls on the button.
        const float ButtonY = -62;
        var window = Framed("PURCHASE", Column(14,
            Heading("", 20, Width).Named("Goods").Out(out var goods),
            Image(Plates.Well, Width, 64).With(
                Row(10, Icon(Icons.Coin, 44).Out(out var currency), Heading("", 32, 124).Named("Cost").Out(out var cost))),
            MainButton("BUY", ButtonType.PurchaseDialogOk).Named("Confirm")),
            // A tutorial takes no refusal.
            Dismiss().Having(new ShownWhile(static () => !GuideController.IsGuiding)).Out(out var close));
        // The backdrop hangs on a box of 330 by 230 and not on a full sheet, so it has to reach
        // 700 units beyond each side: 1730 by 1630 in all.
        var dialog = Group(330, 230, Backdrop().Covering(-700), window.At(0, -ButtonY))
            .Named("Purchase").At(0, ButtonY).Hidden().ClosedBy(close);
        dialog.Having(new GoodsName { Label = goods });
        return dialog.Object.Add(new PurchaseDialog
        {
            buttonType = ButtonType.PurchaseDialogOk,
            currencyType = currency,
            price = cost,
            notEnoughCoin = noCoins.Object,
            notEnoughGem = noGems.Object,
        });
    }

    static Widget NotEnough(string currency, string picture, Colour light, ShopSender.ShopType tab) =>
        Notice($"NOT ENOUGH {currency}", picture, light, Paragraph("Earn more in the arena, or visit the shop.", Width + 40),
            MainButton("SHOP", ButtonType.GotoShopScreen, Icons.Cart).Named("ToShop").Having(new ShopSender { shopType = tab }))
        .Named($"NotEnough{tab}");

    /// <summary>A refusal can be closed even in a tutorial, which has no step that would take it away.</summary>
    static Widget Notice(string title, string picture, Colour light, Label text, Sprite answer)
    {
        // ButtonType.None still counts as a type, so the button is first named for it, and the
        // name Close has to be given afterwards.
        var close = CloseButton(ButtonType.None).Named("Close");
        var notice = Sheet("Notice", Backdrop(), Framed(title, Column(14, Lit(Icon(picture, 92), light), text, answer), close));
        // Either button hides the whole notice. For SHOP this comes on top of the GotoShopScreen
        // that it sends.
        close.OnClick(notice.Object.Hide);
        answer.OnClick(notice.Object.Hide);
        return notice.Hidden();
    }

    /// <summary>Says what the confirmation is about.</summary>
    sealed class GoodsName : Component
    {
        public required Label Label;

        /// <summary>
        /// Runs on enabling, so a type changed while the dialog is open does not reach the heading.
        /// A prop type counts only while the shown prop is buyable; otherwise it falls through, as
        /// car purchases do, to the shown car's name.
        /// </summary>
        protected override void OnEnabled() => Label.Text = Require<PurchaseDialog>().mPurchaseType switch
        {
            PurchaseDialog.PurchaseType.PurchaseCarSpeedWithCoin => "SPEED UPGRADE",
            PurchaseDialog.PurchaseType.PurchaseCarLifeWithCoin => "LIFE UPGRADE",
            PurchaseDialog.PurchaseType.PurchaseCarAttackWithCoin => "ATTACK UPGRADE",
            PurchaseDialog.PurchaseType.PurchasePropWithCoin or PurchaseDialog.PurchaseType.PurchasePropWithGem
                when PropInfo.IsBuyable(MainUIController.ShownPropType) =>
                    PropInfo.GetPropName(MainUIController.ShownPropType).ToUpperInvariant(),
            _ => CarNamePlate.NameOf(MainUIController.ShownCarType),
        };
    }
}
