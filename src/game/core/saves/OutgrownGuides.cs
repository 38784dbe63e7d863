namespace RustbowlRally.Game;

/// <summary>
/// A damaged save may ask for a tutorial that the player is long past. It would point at a tile or a crown that is not
/// there, and let nothing else through, so the rest of the save has the last word.
/// </summary>
static class OutgrownGuides
{
    public static void MarkDone()
    {
        if (HasPassedFirstLevelOf(Mode.Mode_Combat))
        {
            PersistenceHelper.SaveGuideFirstGameState(false);
            PersistenceHelper.SaveGuideKillCar(false);
        }
        if (HasPassedFirstLevelOf(Mode.Mode_Cup))
            PersistenceHelper.SaveGuideKingCup(false);
        if (HasPassedFirstLevelOf(Mode.Mode_Race))
            PersistenceHelper.SaveGuideRace(false);
        if (HasPassedFirstLevelOf(Mode.Mode_Death))
            PersistenceHelper.SaveGuideDeath(false);
    }

    static bool HasPassedFirstLevelOf(int mode) => LevelData.IsPassed(
        Enumerable.Range(1, LevelDataContainer.getLevelNumber()).First(level => LevelDataContainer.getModeIndex(level) == mode));
}
