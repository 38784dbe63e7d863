namespace RustbowlRally.Game;

/// <summary>Answers the rating and more-games buttons, and shows a hint on its button until more games has been tried once.</summary>
public sealed class PlatformClickProcessor : UIMsgProcessor
{
    SceneObject? hintClone;

    public override void process()
    {
        if (buttonType == ButtonType.Rate)
        {
            AndroidVornInteract.Rate();
        }
        else if (buttonType == ButtonType.StartMoreGame)
        {
            AndroidVornInteract.showMoreGames();
            hintClone?.Destroy();
            hintClone = null;
            PersistenceHelper.SetFirstModeGame(false);
        }
    }

    protected override void OnFirstFrame()
    {
        var showHint = PersistenceHelper.GetFirstMoreGame() && AndroidVornInteract.GetServeTime() > 0 && !GlobalManager.GuidePurchaseCar;
        if (showHint && PrefabSources.GetUIMoreGameHint() is { } hint)
            hintClone = Object.AddWidget(hint);
    }
}
