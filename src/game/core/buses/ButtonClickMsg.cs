namespace RustbowlRally.Game;

/// <summary>Puts its object's clicks on the button bus, and sounds them.</summary>
public sealed partial class ButtonClickMsg : Component
{
    public ButtonType buttonType;

    AudioSource? mAudioSource;

    public void OnClickButton(SceneObject clicked)
    {
        UIMsgBridge.receiveMsg(clicked, buttonType);
        if (!GlobalManager.SettingSoundState)
            return;
        // The source sits on the camera because a click often hides its own button.
        if (!mAudioSource.Exists())
            mAudioSource = SceneObject.FindWithTag(Camera.MainTag)?.Add(
                new AudioSource { Clip = PrefabSources.GetAudioClip(buttonType), Volume = DocumentData.SoundVolumn });
        mAudioSource?.Play();
    }

    protected override void OnCreated() => HitBox.Of(Object).Clicked += OnClickButton;
}
