using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Content.Screens;

/// <summary>Makes the read-outs of coins and gems, and keeps their labels for whoever fills them.</summary>
sealed class Wallets
{
    public List<Label> Coins { get; } = [];
    public List<Label> Gems { get; } = [];

    public Sprite CoinTag(float width = 112) => Tag("Coins", Icons.Coin, width, Coins);

    public Sprite GemTag(float width = 84) => Tag("Gems", Icons.Gem, width, Gems);

    /// <summary>Side by side, each with its way to the shop.</summary>
    public Widget InRow() => Row(20, Topped(CoinTag(), ShopSender.ShopType.Coin), Topped(GemTag(), ShopSender.ShopType.Gem));

    public Widget InColumn() => Column(4, Topped(CoinTag(), ShopSender.ShopType.Coin), Topped(GemTag(112), ShopSender.ShopType.Gem));

    static Widget Topped(Sprite tag, ShopSender.ShopType currency) => Row(-2, tag,
        IconButton(Icons.Plus, ButtonType.GotoShopScreen, 32, Faces.Green).Named($"Buy{currency}s")
            .Having(new ShopSender { shopType = currency }));

    static Sprite Tag(string name, string icon, float width, List<Label> labels)
    {
        var tag = PriceTag(icon, "", out var amount, width).Named(name);
        labels.Add(amount);
        return tag;
    }
}
