namespace RustbowlRally.Engine;

/// <summary>Plays a clip. One that does not loop plays to its end whatever becomes of the object; a loop stops with it.</summary>
public sealed class AudioSource : Component
{
    readonly Voice voice;

    public AudioSource() => voice = new(this);

    public AudioClip? Clip { get; set; }
    public bool Loops { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool PlaysWhenEnabled { get; set; }

    /// <summary>Heard from where its object is, rather than flat.</summary>
    public bool IsPositional { get; set; }

    /// <summary>Beyond this many metres a positional sound halves with every doubling of the distance.</summary>
    public float FullVolumeDistance { get; set; } = 12;

    public bool IsPlaying => voice.IsPlaying;

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        if (Clip is not null && (IsRunning || !Loops))
            voice.Start(Clip);
    }

    public void Stop() => voice.Stop();

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled()
    {
        if (Loops)
            Stop();
    }
}
