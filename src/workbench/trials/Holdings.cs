namespace RustbowlRally.Workbench;

/// <summary>What a player has to lose: the counters, the levels open to them, and what they own and have upgraded.</summary>
/// <param name="Upgrades">The stored step of each car's speed, then life, then attack, by car type; -1 is the car's first step.</param>
public sealed record Holdings(int Coins, int Gems, int Level, int Experience, int Unlocked, int[] Cars, int[] Props, int[] Upgrades)
{
    public const int CarTypes = 14;

    public static readonly string[] UpgradeKeys = ["PlayerCarHasSpeed", "PlayerCarHasLife", "PlayerCarHasAttack"];

    /// <summary>The prop types that a player can own, by the key of their flag.</summary>
    public static readonly (int Type, string Key)[] OwnableProps =
    [
        (1, "Spine_State"), (3, "Destroyer_State"), (4, "PUSHLift_State"), (10, "Punk_State"), (11, "Thick_State"), (12, "Shovel_State"),
        (13, "PUSH_State"), (14, "Saw_State"), (15, "BigSaw_State"), (16, "SawWing_State"), (19, "Saw Wing2_State"), (20, "Push 2_State"),
        (21, "Bumper2_State"),
    ];

    /// <summary>What the running game holds: the garage shows that, and a match's result adds to it at once.</summary>
    public static Holdings OfGame()
    {
        LevelData.Init();
        var types = Enumerable.Range(1, CarTypes).ToArray();
        int[] upgrades =
        [
            .. types.Select(PersistenceHelper.getPlayerCarSpeed),
            .. types.Select(PersistenceHelper.getPlayerCarLife),
            .. types.Select(PersistenceHelper.getPlayerCarAttack),
        ];
        var (coins, gems) = (PersistenceHelper.GetInt(PersistenceHelper.CoinKeyName, 0), PersistenceHelper.GetInt(PersistenceHelper.GemKeyName, 0));
        return new(coins, gems, PersistenceHelper.getPlayerLevel(), PersistenceHelper.getPlayerExperience(), LevelData.UnlockLevel,
            [.. types.Where(CarInfos.ownCar)], [.. OwnableProps.Select(prop => prop.Type).Where(GlobalManager.getPropState)], upgrades);
    }

    /// <summary>The parts of this that the other shows less of. Spending lowers a counter, so a purchase is judged by what it bought.</summary>
    public List<string> LostIn(Holdings later)
    {
        List<string> lost = [];
        Check("coins", later.Coins < Coins);
        Check("gems", later.Gems < Gems);
        Check("experience", (later.Level, later.Experience).CompareTo((Level, Experience)) < 0);
        Check("levels", later.Unlocked < Unlocked);
        Check("cars", Cars.Except(later.Cars).Any());
        Check("props", Props.Except(later.Props).Any());
        Check("upgrades", Upgrades.Zip(later.Upgrades).Any(pair => pair.Second < pair.First));
        return lost;

        void Check(string what, bool isLost)
        {
            if (isLost)
                lost.Add(what);
        }
    }
}
