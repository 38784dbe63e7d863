namespace RustbowlRally.Game;

/// <summary>What the player's levels cost in experience, and what the store's products give.</summary>
public static class PlayerCareer
{
    /// <summary>The car type of the limited-time offer.</summary>
    public const int LTO_Car = 4;

    /// <summary>The prop type of the limited-time offer.</summary>
    public const int LTO_Prop = 14;

    /// <summary>The experience that passes a player level, by level - 1.</summary>
    public static readonly int[] LevelExperience =
    [
          20,   55,   60,   65,   70,   80,   90,  100,  120,  140,
         160,  200,  240,  280,  320,  360,  400,  460,  500,  560,
         620,  680,  740,  800,  860,  920,  960, 1000, 1040, 1080,
        1120, 1160, 1200, 1240, 1280, 1320, 1360, 1400, 1440, 1500,
        1600, 1700, 1800, 1900, 2000, 2200, 2400, 2600, 2800, 3000,
    ];

    public static readonly int[] ShopPurchaseGem = [50, 130, 300, 650, 1700, 3500];
    public static readonly int[] ShopPurchaseCoin = [5000, 13000, 30000, 65000, 170000, 350000];

    public static int TopLevel => LevelExperience.Length;
}
