/*
 * A click hides the listed dialogs, opens the settings and hands each switch its saved state along
 * with the GlobalManager setter for it.
 */
namespace RustbowlRally.Game;

/// <summary>Opens the settings, with each switch as it is saved.</summary>
public sealed class SettingDialog : UIMsgProcessor
{
    public required SceneObject setting;
    public required Radio sound, music, notification;
    public SceneObject[] closeOthers = [];

    public override void process()
    {
        closeOthers.HideAll();
        setting.Show();
        // The states are read at each click, so a change made since the last opening is passed on.
        sound.Bind(GlobalManager.SettingSoundState, GlobalManager.setSettingSoundState);
        music.Bind(GlobalManager.SettingMusicState, GlobalManager.setSettingMusicState);
        notification.Bind(GlobalManager.SettingNotificationState, GlobalManager.setSettingNotificationState);
        AndroidVornInteract.showFeatureView(AndroidVornInteract.FeatureViewPosType.MIDDLE);
    }
}
