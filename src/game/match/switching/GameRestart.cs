/*
 * Reports the restart first, while GameData still describes the match, then clears the match's
 * state and loads the level again.
 */
namespace RustbowlRally.Game;

/// <summary>Plays the same level again.</summary>
public sealed class GameRestart : LeaveButton
{
    public override void process()
    {
        AndroidVornInteract.OnAnalytics(GameData.GameOver ? AnalyticsType.stage_restart1 : AnalyticsType.stage_restart2,
            GlobalManager.LevelNo);
        ForgetMatch();
        SceneSwitcher.SwitchToGame();
    }
}
