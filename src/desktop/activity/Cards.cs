/*
 * Builds the dialogs that DesktopActivity and VideoCard put up through CardHolder. Purchase and
 * NoStorePage fill rows and hand them to Card, which adds the backdrop and the frame. Nothing here
 * shows or closes a card: the buttons only run the actions they are given, so those must do the
 * closing.
 */
using RustbowlRally.Content.Screens;
using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Desktop;

/// <summary>The activity's dialogs.</summary>
static class Cards
{
    const float Width = 380;

    public static SceneObject Purchase(int goods, Action confirm, Action cancel) =>
        Card("PURCHASE",
            Showcase(Product(goods)),
            Paragraph("This version takes no payment.\nConfirm, and it is yours for free.", Width),
            Row(Margin,
                PlainButton("CANCEL", height: 52).Named("Cancel").Does(cancel),
                MainButton("CONFIRM").Named("Confirm").Does(confirm)));

    public static SceneObject NoStorePage(string title, string icon, string remark, Action close) =>
        Card(title,
            Showcase((icon, remark, Palette.Yellow)),
            Paragraph("This version has no store page.", Width),
            MainButton("OK").Does(close));

    /// <summary>A dialog on the holder's own panel, and so above every dialog of the game.</summary>
    public static SceneObject Card(string title, params WidgetBox[] rows) =>
        Sheet("Card", Backdrop(), Framed(title, Column(Margin, rows))).Object;

    /// <summary>It sounds like the game's buttons, but stays off their bus.</summary>
    static Sprite Does(this Sprite button, Action react)
    {
        var click = new AudioSource { Clip = PrefabSources.GetSoundButton(), Volume = DocumentData.SoundVolumn };
        // The sound setting is read at each click, not when the card is built. The reaction comes
        // last, as it may destroy the card that holds this button.
        return button.Having(click).OnClick(() =>
        {
            if (GlobalManager.SettingSoundState)
                click.Play();
            react();
        });
    }

    /// <summary>
    /// The cases are tried in order, and the number is also an index: gems use it as it is, while
    /// FirstCoinPack itself reads entry 0 of the coins. It must not be negative, or the first case
    /// would look outside its table.
    /// </summary>
    static (string Icon, string Name, Colour Light) Product(int goods) => goods switch
    {
        < BillingManager.FirstCoinPack => (Icons.Gem, $"{PlayerCareer.ShopPurchaseGem[goods]} GEMS", Palette.Cyan),
        < BillingManager.LimitedTimeOffer =>
            (Icons.Coin, $"{PlayerCareer.ShopPurchaseCoin[goods - BillingManager.FirstCoinPack]} COINS", Palette.Yellow),
        _ => (Icons.Gift, Offer.Name, Palette.Rust),
    };

    static Sprite Showcase((string Icon, string Name, Colour Light) subject) =>
        Image(Plates.Well, Width, 104).With(
            Row(Margin,
                Group(72, 72, Image(Plates.Glow, 130, 104).Tinted(subject.Light with { A = 0.5f }), Icon(subject.Icon, 72)),
                Heading(subject.Name, 24).Named("Product")));
}
