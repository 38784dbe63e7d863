/*
 * Ties each tutorial template's name to the method that builds its overlay on a root object, so
 * the names must match those asked for.
 */
namespace RustbowlRally.Content.Screens;

/// <summary>The tutorials' templates.</summary>
public static class GuideContent
{
    public static void Register(ContentLibrary library)
    {
        library.AddTemplate("UI/GuideFirstGameStep1", GarageGuides.MainOverlay);
        library.AddTemplate("UI/GuideKillCar", MatchGuides.Combat);
        library.AddTemplate("UI/GuideKingCup", MatchGuides.Kingdom);
        library.AddTemplate("UI/GuideRace", MatchGuides.Race);
    }
}
