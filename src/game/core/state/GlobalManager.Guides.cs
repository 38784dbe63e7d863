namespace RustbowlRally.Game;

public static partial class GlobalManager
{
    // Each is true while its tutorial is pending.
    public static bool GuideFirstGame, GuidePurchaseCar;
    public static bool GuideKillCar, GuideKingCup, GuideRace, GuideDeath;

    /// <summary>The tutorial of the selected level's mode runs in the coming or the current match.</summary>
    public static bool GuideInGame;

    // How far the garage's tutorials have come in this run. Neither is saved.
    public static int GuideFirstGameStep;
    public static bool GuidePurchaseCarBegin;

    /// <summary>Ends an in-match tutorial: the first that is pending, since the levels bring in the modes in this order.</summary>
    public static void SaveGuideKillCar(bool state)
    {
        GuideInGame = state;
        if (GuideKillCar)
            PersistenceHelper.SaveGuideKillCar(GuideKillCar = state);
        else if (GuideKingCup)
            PersistenceHelper.SaveGuideKingCup(GuideKingCup = state);
        else if (GuideRace)
            PersistenceHelper.SaveGuideRace(GuideRace = state);
        else if (GuideDeath)
            PersistenceHelper.SaveGuideDeath(GuideDeath = state);
    }

    public static void SaveGuidePurchaseCarState(bool state) => PersistenceHelper.SaveGuidePurchaseCar(GuidePurchaseCar = state);

    static void LoadGuides()
    {
        OutgrownGuides.MarkDone();
        GuideFirstGame = GuideFirstGame || PersistenceHelper.GetGuideFirstGameState();
        GuidePurchaseCar = PersistenceHelper.GetGuidePurchaseCar();
        GuideKillCar = PersistenceHelper.GetGuideKillCar();
        GuideKingCup = PersistenceHelper.GetGuideKingCup();
        GuideRace = PersistenceHelper.GetGuideRace();
        GuideDeath = PersistenceHelper.GetGuideDeath();
    }

    static bool IsGuidePending(int mode) => mode switch
    {
        Mode.Mode_Combat => GuideKillCar,
        Mode.Mode_Cup => GuideKingCup,
        Mode.Mode_Race => GuideRace,
        Mode.Mode_Death => GuideDeath,
        _ => false,
    };
}
