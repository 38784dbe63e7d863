/*
 * Builds the hidden settings panel together with the SettingDialog that opens it and holds its
 * three switches. The opener is only handed back here; HomePage hangs it on a widget outside the
 * panel, next to the closer for HideSetting.
 */
using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Content.Screens;

/// <summary>The three switches.</summary>
static class SettingsDialog
{
    public static Panel Make(out SettingDialog opener)
    {
        var dialog = Dialog("SETTINGS",
            Column(
                Switch("Sound", out var sound, Icons.Sound),
                Switch("Music", out var music, Icons.Music),
                Switch("Notifications", out var notification, Icons.Bell)),
            CloseButton(ButtonType.HideSetting)).Named("Settings").Hidden();
        opener = new()
        {
            buttonType = ButtonType.OpenSettingDialog,
            setting = dialog.Object,
            sound = sound,
            music = music,
            notification = notification,
        };
        return dialog;
    }
}
