/*
 * Halts the match by setting the clock's scale to 0, then shows the panel, silences the player's
 * car and ties both switches to the sound and music settings, until GameResume puts scale, panel
 * and sounds back.
 */
namespace RustbowlRally.Game;

/// <summary>Stops the match and opens the pause panel.</summary>
public sealed class GamePause : UIMsgProcessor
{
    public required SceneObject pause;
    public required Radio sound, music;

    public override void process()
    {
        Clock.Scale = Clock.Scale == 0 ? 1 : 0;
        updateUI();
    }

    void updateUI()
    {
        pause.SetActiveRecursively(true);
        PlayerCar.Sounds?.CloseAllSound();
        sound.Bind(GlobalManager.SettingSoundState, GlobalManager.setSettingSoundState);
        music.Bind(GlobalManager.SettingMusicState, GlobalManager.setSettingMusicState);
        AndroidVornInteract.showFeatureView(AndroidVornInteract.FeatureViewPosType.Bottom_Left_Long);
    }
}
