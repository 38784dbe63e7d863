/*
 * Builds the scrolling row of equipment cards at the foot of the pit lane, and the templates for
 * the lock, level and price panels that a card can wear. Make also gives the showroom its list of
 * PropProperty components, and it lets all cards share one selection frame, one fitted mark and
 * one scroll adjuster.
 */
using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Content.Screens;

/// <summary>The row of equipment icons, and the templates of what an icon wears.</summary>
static class EquipmentShelf
{
    const float CardWidth = 124, CardHeight = 100, Height = 116;
    const int Depth = 1, PropTypes = 21;

    public static Widget Make(CarSelection showroom)
    {
        // OrderBy is stable, so equipment with the same unlock level stays in the order of its
        // type numbers. The icons are made in this order too, and the Zip below relies on that.
        int[] props = [.. Enumerable.Range(1, PropTypes).Where(PropInfo.IsBuyable).OrderBy(PropInfo.getPropUnlockPlayerLevel)];
        Sprite[] icons = [.. props.Select(Card)];

        // The game places these two off the icon's middle, so what is drawn of them stands back by as much.
        var frame =
            Group(0, 0, Image(Plates.Highlight, CardWidth, CardHeight).At(-MainSelectCar.FrameOffset.X, -MainSelectCar.FrameOffset.Y));
        var fitted = Row(3, Icon(Icons.Tick, 18), Heading("FITTED", 14).Tinted(Palette.Green.Lighter(0.4f)));
        // Taking off ArmedOffset cancels what the game adds, and the further 36 sets the words
        // that far below the icon's middle.
        var armed = Group(0, 0, fitted.At(-MainSelectCar.ArmedOffset.X, -MainSelectCar.ArmedOffset.Y - 36));
        // The empty groups add room before the first card and after the last. The frame and the
        // mark are laid on the row afterwards, so they take no place in it.
        var row = Row(Gap, [Group(Gap, 0), .. icons, Group(Gap, 0)]).With(frame.Named("Selected"), armed.Named("Armed"));
        // Made before the list that carries it, because every card needs the reference.
        var adjust = new UIScrollViewAdjust();
        foreach (var (prop, icon) in props.Zip(icons))
            icon.Having(new PropProperty(), new MainSelectCar
            {
                buttonType = ButtonType.MainSelectCar,
                propType = prop,
                carSelection = showroom,
                selectedSprite = frame.Object,
                armedLogo = armed.Object,
                mUIScrollViewAdjust = adjust,
            });
        // Has to follow the loop, which is what gives each icon its PropProperty.
        showroom.allPropProperties = [.. icons.Select(icon => icon.Require<PropProperty>())];
        var list = ScrollList(ScreenRoot.Size.X, Height, Depth, row).Named("Equipment").Spanning().Having(adjust);
        return Group(0, Height, Image(GarageSprites.Shelf, 0, Height + 20).Spanning(-40).At(0, -6), list).Spanning().Pin(Spot.Bottom, y: 0);
    }

    public static void FurnishLock(SceneObject root) => root.Add(new Widget()).With(
        Image(GarageSprites.Veil, CardWidth - 2, CardHeight - 2).At(0, -10).Tinted(Colour.White.Faded(0.55f)),
        Icon(Icons.Lock, 28).At(42, -14));

    public static void FurnishLevel(SceneObject root) =>
        root.Add(new Label { FontSize = 13, ShrinksToFit = true, Colour = Palette.Cream, OutlineColour = Palette.Ink, Depth = 1 })
            .Sized(CardWidth - 10, 16).Outlined();

    /// <summary>
    /// The price button sends the same type as the card itself, MainSelectCar.
    /// </summary>
    public static void FurnishCoinPrice(SceneObject root)
    {
        var button = FaceButton(Faces.Green, CardWidth - 12, 28, ButtonType.MainSelectCar, Price(Icons.Coin, "", out var price, 15, 62));
        root.Holding(button.Named("Button").At(0, -32));
        root.Add(new CoinPrice { priceLabel = price });
        AddDirectPurchases(root);
    }

    public static void FurnishGemPrice(SceneObject root)
    {
        root.Add(new Widget()).With(
            FaceButton(Faces.Unavailable, CardWidth - 10, 28, ButtonType.UnlockLevel,
                    Row(2, Text("", 13, 40).Out(out var level), Price(Icons.Coin, "", out var coins, 13, 44)))
                .Named("PropLock").Having(new UnlockLevelSender()).At(0, -3),
            FaceButton(Faces.Cyan, CardWidth - 10, 30, ButtonType.ShowPurchasePropWithGemDialog,
                Row(4, Heading("BUY", 14), Price(Icons.Gem, "", out var gems, 15, 40))).Named("BuyPropNow").At(0, -32));
        // Here priceLabel holds the gems and the coins go to coinLabel; in the coin panel
        // priceLabel holds the coins and the other two are not set.
        root.Add(new CoinPrice { priceLabel = gems, coinLabel = coins, UnlockInfo = level });
        AddDirectPurchases(root);
    }

    /// <summary>
    /// Both price panels get both purchase components, whichever currency their buttons show.
    /// </summary>
    static void AddDirectPurchases(SceneObject panel)
    {
        panel.Add(new PropCoinPurchase { buttonType = ButtonType.Prop_CoinPurchase });
        panel.Add(new PropPearlPurchase { buttonType = ButtonType.Prop_PearlPurchase });
    }

    static Sprite Card(int prop) => Pressable(Image(Plates.Card, CardWidth, CardHeight), ButtonType.MainSelectCar)
        .Named($"Prop{prop}")
        .With(
            Image(Plates.Glow, CardWidth, 76).Tinted(Palette.Quiet.Faded(0.5f)).At(0, 4),
            Image(EquipmentIcons.Of(prop), 84, 63).At(0, 3),
            Text(PropInfo.GetPropName(prop).ToUpperInvariant(), 13).Outlined().At(0, 39));
}
