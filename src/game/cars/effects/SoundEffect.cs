namespace RustbowlRally.Game;

/// <summary>The one-shot sounds of the fight. They ring on after their object is put away.</summary>
static class SoundEffect
{
    /// <summary>A source on a child object of its own, heard from where that is.</summary>
    public static AudioSource CreateAudioSource(SceneObject parent, AudioClip? clip, float volume = 1, string name = "audio") =>
        parent.AddChild(name).Add(new AudioSource { Clip = clip, Volume = volume, IsPositional = true });

    public static void PlayIfSoundIsOn(this AudioSource source)
    {
        if (GlobalManager.SettingSoundState)
            source.Play();
    }
}
