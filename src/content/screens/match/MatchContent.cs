/*
 * Hands the content library the builder of the loading scene and those of five match templates,
 * each under its index or path; they are passed as methods, so registering builds nothing itself.
 */
namespace RustbowlRally.Content.Screens;

/// <summary>The loading scene, and the templates of the match screen.</summary>
public static class MatchContent
{
    public static void Register(ContentLibrary library)
    {
        library.Scenes[Scene.LoadingSceneIndex] = new(LoadingScreen.Build);
        library.AddTemplate("UI/UIDriverName", DriverLabels.Name);
        library.AddTemplate("UI/UIDriverBlood", DriverLabels.LifeBar);
        library.AddTemplate("UI/RateContainer", MatchDialogs.Rating);
        library.AddTemplate("UI/UISettlement", ResultPanel.Won);
        library.AddTemplate("UI/UILossSettlement", ResultPanel.Lost);
    }
}
