namespace RustbowlRally.Game;

/// <summary>Sits on a button that opens the shop, and says on which tab.</summary>
public sealed class ShopSender : Component
{
    public ShopType shopType;

    public enum ShopType { Coin, Gem }
}
