namespace RustbowlRally.Content.Screens;

/// <summary>The tutorials' templates and sprites.</summary>
public static class GuideContent
{
    public static void Register(ContentLibrary library)
    {
        library.AddTemplate("UI/GuideFirstGameStep1", GarageGuides.MainOverlay);
        library.AddTemplate("UI/GuideKillCar", MatchGuides.Combat);
        library.AddTemplate("UI/GuideKingCup", MatchGuides.Kingdom);
        library.AddTemplate("UI/GuideRace", MatchGuides.Race);
        GuideSprites.Register(library.Skin);
    }
}
