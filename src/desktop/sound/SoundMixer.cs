namespace RustbowlRally.Desktop;

/// <summary>Mixes voices to stereo. The main thread calls <see cref="Follow"/> and the sound device's thread <see cref="Mix"/>.</summary>
public sealed class SoundMixer
{
    /// <summary>The limiter's highest peak, about -1 dB.</summary>
    const float Ceiling = 0.89f;

    /// <summary>How much of its lost gain the limiter wins back in a sample: most of it in a quarter of a second.</summary>
    const float Recovery = 8f / AudioClip.SampleRate;

    readonly Lock gate = new();
    readonly List<Channel> channels = [];
    float gain = 1;

    public void Follow(IReadOnlyList<Voice> voices)
    {
        lock (gate)
        {
            for (var i = 0; i < voices.Count; i++)
                ChannelOf(voices[i]).Follow();
            foreach (var channel in channels)
                channel.EndFrame();
        }
    }

    /// <summary>Fills the buffer with what comes next, left in x and right in y.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (gate)
            foreach (var channel in channels)
                channel.AddTo(frames);
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            gain = MathF.Min(gain + (1 - gain) * Recovery, Ceiling / peak);
            frame *= gain;
        }
    }

    Channel ChannelOf(Voice voice)
    {
        Channel? free = null;
        foreach (var channel in channels)
        {
            if (channel.Plays(voice))
                return channel;
            free ??= channel.IsFree ? channel : null;
        }
        if (free is null)
            channels.Add(free = new());
        free.Start(voice);
        return free;
    }
}
