namespace RustbowlRally.Workbench;

/// <summary>What a player has before them: the screens and dialogs by name, and the buttons that the pointer can reach.</summary>
static class Sights
{
    static readonly string[] GarageScreens = ["main", "pit lane", "shop", "levels", "leaving"];

    public static bool IsInArena => Scenes.Current != GameContent.FirstScene && Scenes.Current != Scene.LoadingSceneIndex;

    /// <summary>The buttons drawn on the screen and not under a dialog. Backdrops and plates take the pointer too, but are none.</summary>
    public static List<WidgetBox> Buttons() => Workbench.Buttons.Visible();

    /// <summary>The screen, and then each dialog over it by its title.</summary>
    public static List<string> Screens() =>
        [.. SceneNames(), .. SceneObject.FindAll<RustbowlDialogAnimation>().Select(Title).OfType<string>()];

    static IEnumerable<string> SceneNames()
    {
        if (!IsInArena)
        {
            yield return Scenes.Current == GameContent.FirstScene ? $"garage {GarageScreens[MainUIController.ScreenIndex - 1]}" : "loading";
            yield break;
        }
        yield return $"arena {GlobalManager.VornSceneIndex}";
        yield return $"{(GlobalManager.GuideInGame ? "tutorial" : "match")} {MatchPlay.ModeNames[GlobalManager.GameModeIndex]}";
        if (GameRun.ResultShown is { } result)
            yield return $"result {result}";
    }

    /// <summary>The activity's cards are told from the game's own dialogs, since both have one for a purchase.</summary>
    static string? Title(RustbowlDialogAnimation window) =>
        window.Object.Subtree().FirstOrDefault(part => part.Name == "Title")?.Get<Label>() is { } title
            ? $"{(window.Object.Parent?.Name == "Card" ? "card" : "dialog")} {title.Text}"
            : null;
}
