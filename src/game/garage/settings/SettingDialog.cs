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
        Bind(sound, GlobalManager.SettingSoundState, GlobalManager.setSettingSoundState);
        Bind(music, GlobalManager.SettingMusicState, GlobalManager.setSettingMusicState);
        Bind(notification, GlobalManager.SettingNotificationState, GlobalManager.setSettingNotificationState);
        AndroidVornInteract.showFeatureView(AndroidVornInteract.FeatureViewPosType.MIDDLE);
    }

    static void Bind(Radio radio, bool state, Action<bool> save)
    {
        radio.init(state);
        radio.setCallBack(save);
    }
}
