namespace RustbowlRally.Game;

/// <summary>Runs the rules that place the pick-ups and, in Kingdom, the crown.</summary>
public sealed class DynamicObjectGenerator : Component
{
    /// <summary>For the designers: markers whose positions are logged as tables if the flags say so.</summary>
    public TreasureGizmos[] weaponGizmozs = [], kingCupGizmos = [];

    public bool printKingCup, pringWeapons;

    WeaponGenerationStrategy? weaponGenerationStrategy;
    KingCupGenerationStrategy? kingCupGenerationStrategy;

    /// <inheritdoc cref="WeaponGenerationStrategy.getContainer"/>
    public List<Transform> getContainer() => initWeaponGenerationStrategy().getContainer();

    public static void printChilren(TreasureGizmos[] children) => TreasureGizmos.Print(children);

    public void printKingCupChilren() => printChilren(kingCupGizmos);

    public void printWeaponChilren() => printChilren(weaponGizmozs);

    protected override void OnFirstFrame()
    {
        initWeaponGenerationStrategy();
        if (GlobalManager.GameModeIndex == Mode.Mode_Cup)
            initKingCupGenerationStrategy();
        TreasureGizmos.PrintTables(printKingCup ? kingCupGizmos : null, pringWeapons ? weaponGizmozs : null);
    }

    protected override void OnFrame()
    {
        weaponGenerationStrategy?.update(Clock.Delta);
        kingCupGenerationStrategy?.update(Clock.Delta);
    }

    /// <summary>The computer cars may ask for the list of pick-ups before the first frame.</summary>
    WeaponGenerationStrategy initWeaponGenerationStrategy() => weaponGenerationStrategy ??=
        GlobalManager.GameModeIndex == Mode.Mode_Race ? new RaceWeaponGenerationStrategy(Object) : new WeaponGenerationStrategy(Object);

    void initKingCupGenerationStrategy() => kingCupGenerationStrategy ??= new();
}
