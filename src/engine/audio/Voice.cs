namespace RustbowlRally.Engine;

/// <summary>A clip as it is being heard. The speakers read <see cref="All"/> each frame.</summary>
public sealed class Voice
{
    internal Voice(AudioSource source) => Source = source;

    public static IReadOnlyList<Voice> All => World.Service<Mixer>().Voices;

    public AudioSource Source { get; }
    public AudioClip Clip { get; private set; } = null!;

    /// <summary>Counts the times that the voice was started: when it moves on, the clip begins again.</summary>
    public int Take { get; private set; }

    public bool Loops { get; private set; }
    public float Pitch { get; private set; }

    /// <summary>The source's volume, less what the distance to the main camera takes.</summary>
    public float Volume { get; private set; }

    /// <summary>From -1, left, to 1.</summary>
    public float Pan { get; private set; }

    /// <summary>It ended because its time was up, not because it was stopped. Speakers that lag behind may finish it.</summary>
    public bool RanOut { get; private set; }

    internal bool IsPlaying { get; private set; }

    Vector3 position;
    float played;

    internal void Start(AudioClip clip)
    {
        if (!IsPlaying)
            World.Service<Mixer>().Voices.Add(this);
        (Clip, played, IsPlaying, RanOut) = (clip, 0, true, false);
        position = Source.Transform.Position;
        Take++;
        Follow(Camera.Main?.Transform);
    }

    internal void Stop()
    {
        if (IsPlaying)
            World.Service<Mixer>().Voices.Remove(this);
        IsPlaying = false;
    }

    void Follow(Transform? ear)
    {
        // A pooled object may be put away, or on to other work, while its last sound rings on where it was made.
        if (Source.IsRunning)
            position = Source.Transform.Position;
        (Loops, Pitch, Volume, Pan) = (Source.Loops, Source.Pitch, Source.Volume, 0);
        if (!Source.IsPositional || ear is null)
            return;
        var offset = position - ear.Position;
        var distance = MathF.Max(offset.Length(), Source.FullVolumeDistance);
        Volume *= Source.FullVolumeDistance / distance;
        Pan = Vector3.Dot(offset, ear.Right) / distance;
    }

    sealed class Mixer : WorldService
    {
        public readonly List<Voice> Voices = [];

        internal override void Run(Phase phase)
        {
            if (phase != Phase.Layout)
                return;
            var ear = Camera.Main?.Transform;
            for (var i = Voices.Count - 1; i >= 0; i--)
            {
                var voice = Voices[i];
                voice.Follow(ear);
                if (!voice.Loops && voice.played >= voice.Clip.Seconds)
                {
                    voice.Stop();
                    voice.RanOut = true;
                }
                voice.played += Clock.RealDelta * voice.Pitch;
            }
        }
    }
}
