/*
 * Furnishes the shop from two Page objects, one for coins and one for gems, laid over each other
 * on one plate. A Page makes its tab and packs in its constructor and collects the packs' labels
 * on the way. Furnish then hands those labels to ShopScreen, and pairs the pages so that opening
 * one hides the other.
 */
using static RustbowlRally.Content.Screens.GaragePieces;
using static RustbowlRally.Game.PlatformPurchase;
using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Content.Screens;

/// <summary>The shop's template: six packs of coins and six of gems, on two tabs.</summary>
static class Shop
{
    /// <summary>
    /// Three to a row with gaps of 6 come to 3 * 190 + 2 * 6 = 582, within the plate's 624. Two
    /// rows come to 2 * 160 + 6 = 326, within its 364.
    /// </summary>
    const float PackWidth = 190, PackHeight = 160;

    public static void Furnish(SceneObject root)
    {
        var wallets = new Wallets();
        var coins = new Page("COINS", Icons.Coin, ButtonType.Shop_ShowTagGold, GoodsType.Coin1, Hoards.CoinSprite, Palette.Yellow);
        var gems = new Page("GEMS", Icons.Gem, ButtonType.Shop_ShowTagGem, GoodsType.Gem1, Hoards.GemSprite, Palette.Cyan);
        // The tags are made while the arguments of With are evaluated, before Having reads
        // Coins[0] and Gems[0]. Moving the ShopScreen ahead of them would leave those lists empty.
        root.Add(new Widget()).With(
                Backdrop(),
                BackButton(ButtonType.ShopBack),
                PageTitle("SHOP"),
                TopRight(wallets.CoinTag(), wallets.GemTag()),
                Image(Plates.Steel, 624, 364).At(0, -50).With(coins.Packs, gems.Packs),
                Row(4, coins.Tab, gems.Tab).At(0, 150))
            .Having(new TarvoScreen(), coins.Opener(gems), gems.Opener(coins), new ShopScreen
            {
                coinLabel = wallets.Coins[0],
                gemLabel = wallets.Gems[0],
                coinTagGemCost = [.. coins.Prices],
                coinTagPurchase = [.. coins.Amounts],
                gemTagMoneyCost = [.. gems.Prices],
                gemTagPurchase = [.. gems.Amounts],
            });
    }

    /// <summary>One currency's tab and packs.</summary>
    sealed class Page
    {
        public readonly Widget Tab, Packs;
        /// <summary>
        /// In the order of the packs, so that one index means the same pack in both lists.
        /// </summary>
        public readonly List<Label> Prices = [], Amounts = [];

        readonly SceneObject open, shut;
        readonly ButtonType type;

        public Page(string title, string icon, ButtonType type, GoodsType first, Func<int, string> picture, Colour light)
        {
            (this.type, Tab) = (type, Kit.Tab(title, type, out open, out shut, icon, 170));
            // Adds the size to the first member, so Coin1 + 2 is the third pack of coins. The
            // members of one currency must therefore follow one another in GoodsType, smallest
            // pack first.
            Packs = Table(3, Enumerable.Range(0, Hoards.Sizes).Select(size => Pack(first + size, picture(size), light)), gap: 6);
        }

        /// <summary>
        /// Reads the other page's private tab faces and its packs, so both pages must be built
        /// before either opener.
        /// </summary>
        public ShopShowTag Opener(Page other) => new()
        {
            buttonType = type,
            selectedTag = open,
            unselectedTag = shut,
            showTag = Packs.Object,
            otherSelectedTag = other.open,
            otherUnselectedTag = other.shut,
            hideTag = other.Packs.Object,
        };

        Sprite Pack(GoodsType goods, string picture, Colour light)
        {
            // The labels start empty and are found again through the lists, not by their names.
            // The pack itself is named after its goods.
            var pack = Pressable(Image(Plates.Card, PackWidth, PackHeight), ButtonType.Bill).Named(goods.ToString()).With(
                Lit(Icon(picture, 104), light).At(0, 8),
                Heading("", 18, PackWidth - 20).Named("Amount").At(0, 64).Out(out var amount),
                Image(Faces.Green, 130, 34).At(0, -57).With(Heading("", 18, 110).Named("Cost").At(0, 1.5f).Out(out var price)));
            Prices.Add(price);
            Amounts.Add(amount);
            return pack.Having(new PlatformPurchase { buttonType = ButtonType.Bill, goodsType = goods });
        }
    }
}
