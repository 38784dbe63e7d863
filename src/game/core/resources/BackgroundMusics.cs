namespace RustbowlRally.Game;

/// <summary>The one track that plays through the whole run, for as long as the music setting is on.</summary>
public sealed class BackgroundMusics : Component
{
    const float Volume = 0.4f;

    static AudioSource? CurrentMusic;
    static bool Begin;

    /// <summary>Starts the track from its beginning. The first call makes the music object.</summary>
    public static void Play()
    {
        if (!CurrentMusic.Exists())
        {
            var music = new SceneObject("BackgroundMusic") { IsKept = true };
            CurrentMusic = music.Add(new AudioSource { Clip = PrefabSources.GetMusicBG(), Loops = true, Volume = Volume });
            music.Add<BackgroundMusics>();
        }
        if (GlobalManager.SettingMusicState)
            CurrentMusic.Play();
    }

    protected override void OnFrame()
    {
        if (Begin == GlobalManager.SettingMusicState)
            return;
        Begin = GlobalManager.SettingMusicState;
        if (Begin)
            CurrentMusic?.Play();
        else
            CurrentMusic?.Stop();
    }
}
