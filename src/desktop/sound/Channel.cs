namespace RustbowlRally.Desktop;

/// <summary>One take of a voice on its way to the speakers. Pitch and volume glide, so that nothing steps or clicks.</summary>
sealed class Channel
{
    /// <summary>The share of the way to its target that a value goes in a sample: most of it in a frame.</summary>
    const float Glide = 100f / AudioClip.SampleRate;

    const float Inaudible = 0.001f;

    /// <summary>How much of the far side a sound keeps when it is all the way to the other.</summary>
    const float FarSide = 0.25f;

    Voice? voice;
    AudioClip clip = null!;
    short[]? samples;
    int take;
    double place;
    float pitch, targetPitch;
    Vector2 volume, targetVolume;
    bool loops, followed, stopping;

    public bool IsFree { get; private set; } = true;

    int Length => samples!.Length / clip.Channels;
    bool IsOver => place >= Length || (stopping && volume.X + volume.Y < Inaudible);

    public bool Plays(Voice other) => voice == other && take == other.Take;

    public void Start(Voice source)
    {
        (voice, take, clip, samples, place, stopping, IsFree) = (source, source.Take, source.Clip, null, 0, false, false);
        Follow();
        // A loop may begin anywhere in its wave and has to fade in. Anything else keeps its attack.
        (pitch, volume) = (targetPitch, loops ? Vector2.Zero : targetVolume);
    }

    public void Follow()
    {
        var sides = Vector2.Min(Vector2.One, Vector2.One + new Vector2(-voice!.Pan, voice.Pan) * (1 - FarSide));
        (loops, targetPitch, targetVolume, followed) = (voice.Loops, MathF.Max(0, voice.Pitch), sides * voice.Volume, true);
    }

    /// <summary>Lets go of a voice that was not followed in this frame, and takes up the samples once they are made.</summary>
    public void EndFrame()
    {
        if (voice is not null && !followed)
        {
            stopping = !voice.RanOut || voice.Take != take;
            (voice, targetVolume) = (null, stopping ? Vector2.Zero : targetVolume);
        }
        if (samples is null && !IsFree && clip.Samples.IsCompleted)
        {
            samples = clip.Samples.IsCompletedSuccessfully ? clip.Samples.Result : [];
            if (clip.Samples.Exception is { } failure)
                Log.Error(failure.ToString());
        }
        IsFree |= voice is null && (samples is null ? stopping : IsOver);
        followed = false;
    }

    public void AddTo(Span<Vector2> frames)
    {
        if (IsFree || samples is null)
            return;
        var length = Length;
        for (var i = 0; i < frames.Length && !IsOver; i++)
        {
            var at = (int)place;
            var next = at + 1 < length ? at + 1 : loops ? 0 : at;
            frames[i] += Vector2.Lerp(Sample(at), Sample(next), (float)(place - at)) * volume;
            volume = Vector2.DistanceSquared(volume, targetVolume) < 1e-10f ? targetVolume : Vector2.Lerp(volume, targetVolume, Glide);
            pitch += (targetPitch - pitch) * Glide;
            place += pitch;
            if (loops && place >= length)
                place %= length;
        }
    }

    Vector2 Sample(int frame) =>
        new Vector2(samples![clip.Channels * frame], samples[clip.Channels * (frame + 1) - 1]) / AudioClip.FullScale;
}
