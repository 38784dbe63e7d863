/*
 * Builds the limited-time offer, which sells a car and a piece of equipment together: a small
 * button with a clock, and the dialog behind it. Each Furnish method fills the root it is given.
 * The dialog reads the car, the equipment and their prices from PlayerCareer's choice while it is
 * built, so its labels do not follow a later change, whereas Name is worked out afresh at each
 * reading.
 */
using static RustbowlRally.Content.Screens.GaragePieces;
using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Content.Screens;

/// <summary>The templates of the limited-time offer.</summary>
public static class Offer
{
    const float Width = 470;

    static string CarName => CarNamePlate.NameOf(PlayerCareer.LTO_Car);
    static string PropName => PropInfo.GetPropName(PlayerCareer.LTO_Prop).ToUpperInvariant();

    /// <summary>What the offer sells, as it is named wherever it is paid for.</summary>
    public static string Name => $"{CarName} + {PropName}";

    internal static void FurnishButton(SceneObject root)
    {
        var face = Image(Faces.Red, 102, 59).With(
            Image(GarageSprites.OfferCar, 54, 33).At(-21, 12),
            Heading("SALE", 14).At(26, 12),
            Image(Plates.Well, 88, 19).At(0, -13),
            Countdown(14).At(0, -13));
        root.Holding(Pressable(face, ButtonType.OpenLimitedTimeOfferDialog).Named("Button"));
        root.Add(new LimitedTimeOfferDialog { buttonType = ButtonType.OpenLimitedTimeOfferDialog });
    }

    internal static void FurnishDialog(SceneObject root)
    {
        var buy = MainButton("GET BOTH", ButtonType.Bill, width: 200).Named("BuyOffer")
            .Having(new PlatformPurchase { buttonType = ButtonType.Bill, goodsType = PlatformPurchase.GoodsType.LTO });
        // The two WORTH figures are what the car and the equipment cost in gems when bought
        // singly, not the price of the offer.
        var window = Framed("LIMITED OFFER",
            Column(14,
                Image(Plates.Well, Width, 206).With(
                    Goods(Image(GarageSprites.OfferCar), CarName, Palette.Rust,
                        CarInfos.getCarUnlockGemNum(PlayerCareer.LTO_Car)).At(-92, 0),
                    Icon(Icons.Plus, 30).At(62, 20),
                    Goods(Image(EquipmentIcons.Of(PlayerCareer.LTO_Prop), 136, 102),
                        PropName, Palette.Cyan,
                        PropInfo.getPropPearlPrice(PlayerCareer.LTO_Prop)).At(150, 0)),
                Spread(Width, Image(Plates.Well, 250, 48).With(Row(Icon(Icons.Timer, 26), Text("ENDS IN", 14)).Pin(Spot.Left, 12)), buy)),
            Dismiss().Out(out var close));

        // The game looks for the clock directly under the root.
        var time = Countdown(24).At(-55, -122);
        // The clock is the window's sibling, not its child, so it has to be faded in along with
        // it. Nothing ties its place to the ENDS IN plate either: if the window's layout changes,
        // move it by hand.
        FadeInWith(window, time);
        DialogLayer(root).With(window, time).ClosedBy(close);
    }

    static Widget Goods(Sprite picture, string name, Colour light, int gems) => Group(0, 0,
        Lit(picture, light).At(0, 22),
        Heading(name.ToUpperInvariant(), 20).At(0, -60),
        Row(6, Caption("WORTH"), Price(Icons.Gem, $"{gems}", out _, 14)).At(0, -84));

    static Widget Countdown(float size)
    {
        return Row(0, Figure("Hours"), Heading(":", size), Figure("Minutes"), Heading(":", size), Figure("Seconds")).Named("Time");

        // The labels start empty and have a fixed width of one and a half font sizes, 36 at size
        // 24, so the colons stay still while the digits change.
        Label Figure(string name) => Heading("", size, size * 1.5f).Named(name);
    }
}
