namespace RustbowlRally.Game;

public static partial class GlobalManager
{
    /// <summary>The key under which each prop's ownership is saved, by prop type - 1.</summary>
    static readonly string[] PropStateKeyName =
    [
        "Spine_State", "NONE", "Destroyer_State", "PUSHLift_State", "Spike_State", "NONE", "NONE",
        "NONE", "NONE", "Punk_State", "Thick_State", "Shovel_State", "PUSH_State", "Saw_State",
        "BigSaw_State", "SawWing_State", "NONE", "NONE", "Saw Wing2_State", "Push 2_State", "Bumper2_State",
    ];

    /// <summary>The keys of the props that a player can own.</summary>
    internal static IEnumerable<string> BuyablePropKeys => PropStateKeyName.Where((_, i) => PropInfo.IsBuyable(i + 1));

    static bool[]? PropUnlocked;

    /// <summary>Which props the player owns, by prop type - 1.</summary>
    public static bool[] getPropUnlocked() =>
        PropUnlocked ??= [.. PropStateKeyName.Select((key, i) => PropInfo.IsBuyable(i + 1) && PersistenceHelper.getPropState(key))];

    public static bool getPropState(int type) => getPropUnlocked()[type - 1];

    public static void savePropState(int type, bool state)
    {
        getPropUnlocked()[type - 1] = state;
        PersistenceHelper.savePropState(PropStateKeyName[type - 1], state);
    }
}
