namespace RustbowlRally.Game;

/// <summary>Runs the rules that place the pick-ups and, in Kingdom, the crown.</summary>
public sealed class DynamicObjectGenerator : Component
{
    /// <summary>For the designers: markers whose positions are logged as tables if the flags say so.</summary>
    public TreasureGizmos[] weaponGizmozs = [], kingCupGizmos = [];

    public bool printKingCup, pringWeapons;

    KingCupGenerationStrategy? kingCupGenerationStrategy;

    WeaponGenerationStrategy weaponGenerationStrategy =>
        field ??= GlobalManager.GameModeIndex == Mode.Mode_Race ? new RaceWeaponGenerationStrategy(Object) : new WeaponGenerationStrategy(Object);

    /// <inheritdoc cref="WeaponGenerationStrategy.getContainer"/>
    public List<Transform> getContainer() => weaponGenerationStrategy.getContainer();

    protected override void OnFirstFrame()
    {
        if (GlobalManager.GameModeIndex == Mode.Mode_Cup)
            kingCupGenerationStrategy = new();
        TreasureGizmos.PrintTables(printKingCup ? kingCupGizmos : null, pringWeapons ? weaponGizmozs : null);
    }

    protected override void OnFrame()
    {
        weaponGenerationStrategy.update(Clock.Delta);
        kingCupGenerationStrategy?.update(Clock.Delta);
    }
}
