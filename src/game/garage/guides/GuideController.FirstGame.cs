namespace RustbowlRally.Game;

// The first-game tutorial: the start button, level 1 and Play; and after the match, the way back to the main screen.
public static partial class GuideController
{
    static SceneObject? firstGameStartViewBackParent;

    static SceneObject firstGameCircle => firstGameStep3!.Part(Circle);
    static SceneObject firstGameDesc => firstGameStep3!.Part(Desc);

    public static void ShowFirstGameStep3() => firstGameStep3.Show();

    /// <summary>The back button takes the play button's place in the raised panel.</summary>
    public static void ShowFirstGameStep4()
    {
        firstGameStep3.Show();
        firstGameDesc.Hide();
        firstGameStartViewBackParent = firstGameStartViewBack.Parent;
        Move(firstGameStartViewBack, playButtonPanel.Object);
        Move(playButton, playButtonPanel.Object.Parent);
        playButtonPanel.Depth = RaisedPlayPanelDepth;
        Turn(firstGameCircle, 180);
        Ring(firstGameCircle, firstGameStartViewBack, left: -25, bottom: 7, right: 55, top: -7);
    }

    public static void CloseGuideFirstGame()
    {
        foreach (var step in (SceneObject?[])[firstGameStep1, firstGameStep2, firstGameStep3])
            if (step.Exists())
                step.DestroyNow();
        Move(firstGameStartViewBack, firstGameStartViewBackParent);
        firstGameStep1 = firstGameStep2 = firstGameStep2Parent = firstGameStep3 = firstGameStartViewBackParent = null;
        firstGameStartViewBack.Hide();
        playButtonPanel.Depth = PlayPanelDepth;
    }
}
