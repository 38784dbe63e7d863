/*
 * Keeps two fixed tables, shop equipment and pick-ups, and answers lookups by prop id, the
 * numbering that Weapons.transfer converts to and from WeaponType. At type initialisation both
 * tables are merged into one dictionary, which serves the fighting values. Shop values come
 * instead from a scan of the equipment table alone. Nothing changes after that, so calls need no
 * order.
 */
namespace RustbowlRally.Game;

/// <summary>The catalogue of props: the equipment that the garage sells, and the arena's pick-ups.</summary>
public static class PropInfo
{
    /// <summary>
    /// Life and attack bars are entered separately, not computed: props 11 and 16 both have life
    /// 100 but show 5 and 6 bars.
    /// </summary>
    static readonly Equipment[] Info =
    [
        new(Prop: 21, Level:  3, Coins:   1500, Gems:   15, Life:  50, Attack: 10, LifeBars: 1, AttackBars: 1),
        new(Prop: 10, Level:  7, Coins:   5000, Gems:   50, Life:  55, Attack: 14, LifeBars: 2, AttackBars: 2),
        new(Prop: 12, Level: 10, Coins:   7500, Gems:   80, Life:  60, Attack: 18, LifeBars: 3, AttackBars: 3),
        new(Prop: 14, Level: 11, Coins:  10000, Gems:  100, Life:  80, Attack: 22, LifeBars: 4, AttackBars: 4),
        new(Prop: 13, Level: 14, Coins:  15000, Gems:  150, Life:  80, Attack: 22, LifeBars: 4, AttackBars: 4),
        new(Prop: 19, Level: 17, Coins:  20000, Gems:  200, Life:  80, Attack: 14, LifeBars: 4, AttackBars: 4),
        new(Prop: 11, Level: 20, Coins:  25000, Gems:  250, Life: 100, Attack: 24, LifeBars: 5, AttackBars: 5),
        new(Prop: 15, Level: 22, Coins:  31250, Gems:  320, Life:  90, Attack: 15, LifeBars: 5, AttackBars: 5),
        new(Prop:  4, Level: 25, Coins:  50000, Gems:  500, Life: 120, Attack: 30, LifeBars: 8, AttackBars: 7),
        new(Prop: 16, Level: 28, Coins:  43750, Gems:  450, Life: 100, Attack: 20, LifeBars: 6, AttackBars: 7),
        new(Prop: 20, Level: 32, Coins:  60000, Gems:  600, Life: 110, Attack: 32, LifeBars: 7, AttackBars: 7),
        new(Prop:  1, Level: 36, Coins:  65000, Gems:  650, Life: 120, Attack: 36, LifeBars: 8, AttackBars: 8),
        new(Prop:  3, Level: 37, Coins: 100000, Gems: 1000, Life:  90, Attack: 30, LifeBars: 5, AttackBars: 8),
    ];

    /// <summary>
    /// An id here must not also be in the equipment table, or building the merged dictionary
    /// throws.
    /// </summary>
    static readonly PropProperties[] PickUps =
    [
        new(type:  5, live:  40, attack:  5),
        new(type:  6, live:  50, attack:  5),
        new(type:  7, live:  40, attack:  5),
        new(type:  8, live:  50, attack: 50),
        new(type:  9, live:  40, attack: 40),
        new(type: 17, live: 120, attack:  5),
        new(type: 18, live:  40, attack:  5),
    ];

    /// <summary>
    /// By prop id - 1, so the "NONE" entries must stay to keep later names in place: id 10 reads
    /// index 9, "Punk".
    /// </summary>
    static readonly string[] PropName =
    [
        "Spine", "NONE", "Destroyer", "PUSH Lift", "Spike", "NONE", "NONE", "NONE", "NONE", "Punk", "Thick",
        "Shovel", "PUSH", "Saw", "Big Saw", "Saw Wing", "NONE", "NONE", "Saw Wing2", "Push 2", "Bumper2",
    ];

    /// <summary>
    /// Must stay below both tables, because static initialisers run in textual order.
    /// </summary>
    static readonly Dictionary<int, PropProperties> AllPropProperty =
        Info.Select(row => new PropProperties(row.Prop, row.Life, row.Attack)).Concat(PickUps).ToDictionary(prop => prop.type);

    /// <summary>The life and attack with which the prop fights, the same on every level.</summary>
    public static PropProperties getPropPropery(int type) => AllPropProperty[type];

    /// <summary>
    /// Takes ids 1 to 21; the -1 that Weapons.transfer gives for a kind without a prop throws here.
    /// </summary>
    public static string GetPropName(int type) => PropName[type - 1];

    /// <summary>The garage sells it. For any other prop the shop values below are 0.</summary>
    public static bool IsBuyable(int type) => ShopRow(type) != default;

    /// <summary>
    /// A 0 does not mean unlocked from the start: pick-up 5 gives 0 too, so ask IsBuyable first.
    /// </summary>
    public static int getPropUnlockPlayerLevel(int type) => ShopRow(type).Level;
    public static int getPropCoinPrice(int type) => ShopRow(type).Coins;
    public static int getPropPearlPrice(int type) => ShopRow(type).Gems;
    public static int GetPropLifeDisplay(int type) => ShopRow(type).LifeBars;
    public static int GetPropAttackDisplay(int type) => ShopRow(type).AttackBars;

    /// <summary>
    /// Without a match, Find returns the all-zero struct rather than null, which IsBuyable tests
    /// for; no row may therefore be all zeros.
    /// </summary>
    static Equipment ShopRow(int type) => Array.Find(Info, row => row.Prop == type);

    readonly record struct Equipment(int Prop, int Level, int Coins, int Gems, int Life, int Attack, int LifeBars, int AttackBars);
}
