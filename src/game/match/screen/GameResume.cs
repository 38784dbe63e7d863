namespace RustbowlRally.Game;

/// <summary>Closes the pause panel and lets the match go on.</summary>
public sealed class GameResume : UIMsgProcessor
{
    public required SceneObject pause;

    public override void process()
    {
        Clock.Scale = 1;
        pause.SetActiveRecursively(false);
        AndroidVornInteract.hideFeatureView();
        PlayerCar.Sounds?.PlayAllSound();
    }
}
