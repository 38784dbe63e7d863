namespace RustbowlRally.Game;

public static partial class CarInfos
{
    public const int CarTypeCompact1 = 1;
    public const int CarTypeNewCar3 = 2;
    public const int CarTypeCompact2 = 3;
    public const int CarTypeNewCar1 = 4;
    public const int CarTypeNewCar5 = 5;
    public const int CarTypeNewCar2 = 6;
    public const int CarTypeOrangeSport = 7;
    public const int CarTypeNewCar6 = 8;
    public const int CarTypeNewCar4 = 9;
    public const int CarTypeBus1 = 10;
    public const int CarTypeRedSport = 11;
    public const int CarTypeOffroad2 = 12;
    public const int CarTypeBus2 = 13;
    public const int CarTypeOffroad1 = 14;

    public const int CarModeNumber = 14;

    /// <summary>How many of the types the showroom holds. Only the computer drives the rest.</summary>
    public const int CarKindNumber = 12;

    public const int PurchaseCurrencyCoin = 1;
    public const int PurchaseCurrencyGem = 2;
    public const float BusHeightAdjust = 0.54f;
    public const string PlayerDriverName = "You";

    const int Coins = PurchaseCurrencyCoin, Gems = PurchaseCurrencyGem;

    /// <summary>By car type - 1. A stat is its first step and its highest.</summary>
    static readonly CarRow[] Cars =
    [
        //  shown    life  attack   speed  armour  paid in   coins  gems  level  score
        new(    3, (1, 3), (2, 4), (2, 3),      1,   Coins,   5000,   80,     8,     6), // 1
        new(    7, (4, 6), (3, 7), (4, 6),  1.05f,    Gems,  50000,  500,     0,     7), // 2
        new(   -1, (1, 3), (2, 4), (2, 3),      1,   Coins,   5000,   80,     4,     6), // 3
        new(    4, (2, 5), (3, 6), (4, 5),   1.1f,    Gems,  25000,  250,     0,     6), // 4
        new(    1, (1, 1), (1, 1), (1, 1),      1,   Coins,      0,    0,     0,     5), // 5
        new(    2, (1, 2), (1, 2), (1, 2),      1,   Coins,   3000,   60,     0,     5), // 6
        new(    6, (2, 4), (3, 5), (3, 5),      1,   Coins,  32500,  340,    16,     6), // 7
        new(    5, (2, 4), (2, 5), (3, 4),      1,   Coins,  14000,  150,    12,     6), // 8
        new(   -1, (3, 6), (4, 6), (4, 6),  1.05f,   Coins,  85000,  850,    24,     7), // 9
        new(    8, (3, 5), (3, 6), (3, 6),  1.05f,   Coins,  52500,  550,    24,     7), // 10
        new(    9, (3, 6), (4, 6), (4, 6),   1.1f,   Coins, 102500, 1050,    28,     7), // 11
        new(   10, (4, 6), (4, 7), (4, 7),  1.25f,   Coins, 145000, 1450,    36,     7), // 12
        new(   11, (5, 7), (5, 8), (5, 7),   1.6f,   Coins, 225000, 2250,    40,     8), // 13
        new(   12, (5, 8), (6, 8), (6, 8),   1.6f,    Gems, 250000, 2500,     0,     8), // 14
    ];

    // What each step is worth, by step - 1: km/h, life, and per cent of attack.
    public static readonly int[] CarSpeedStep = [60, 65, 75, 80, 85, 90, 95, 100];
    public static readonly int[] CarLifeStep = [80, 100, 140, 180, 230, 280, 320, 400];
    public static readonly int[] CarAttackStep = [80, 100, 120, 135, 150, 160, 180, 200];

    /// <summary>The coins that it costs to leave a step for the next, by that step.</summary>
    public static readonly int[] CarUpgradeStep = [0, 800, 1200, 2500, 6000, 12000, 22000, 38000];

    /// <summary>The gear ratios for top speeds from 35 km/h up, in steps of 5.</summary>
    public static readonly float[] AIGears =
        [7.2f, 6.3f, 5.5f, 4.8f, 4.35f, 3.95f, 3.35f, 3.12f, 2.9f, 2.73f, 2.55f, 2.42f, 2.29f, 2.17f, 2.07f, 1.98f, 1.92f, 1.81f, 1.76f];

    /// <summary>The player's gear ratios, for top speeds from 60 km/h up.</summary>
    public static readonly float[] Gears = AIGears[^13..];

    /// <summary>The height added where a car is put down, by car type - 1.</summary>
    public static readonly float[] CarYAdjust =
        [.. Enumerable.Range(1, CarModeNumber).Select(type => type is CarTypeBus1 or CarTypeBus2 ? BusHeightAdjust : 0)];

    public static readonly string[] AIDriverNames =
        ["Emily", "Joey", "Rose", "David", "Nate", "Elena", "Jimmy", "Kurt", "Lily", "Rose", "Han", "Mark", "Elena", "Monica"];

    sealed record CarRow(
        int CarDisplayNo, (int Init, int Total) CarLife, (int Init, int Total) CarAttack, (int Init, int Total) CarSpeed,
        float CarArmor_Init, int UnlockCurrencyType, int UnlockCoinNum, int UnlockGemNum, int UnlockPlayerLevel, int CarScore);
}
