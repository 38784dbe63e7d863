namespace RustbowlRally.Game;

/// <summary>Prints an arena's crown points and pick-up points in every frame, for as long as their flags are set.</summary>
public sealed class SceneObjectDesigner : Component
{
    public TreasureGizmos[] weaponGizmozs = [], kingCupGizmos = [];
    public bool printKingCup, pringWeapons;

    protected override void OnFirstFrame() => OnFrame();

    protected override void OnFrame() =>
        TreasureGizmos.PrintTables(printKingCup ? kingCupGizmos : null, pringWeapons ? weaponGizmozs : null);
}
