namespace RustbowlRally.Content.Sounds;

/// <summary>A stretch of mono sound to record on, layer by layer. On a loop, what runs off the end comes in at the start.</summary>
sealed class Tape(float seconds, bool loops = false)
{
    const int Rate = AudioClip.SampleRate;

    readonly Random random = new(7);

    public float[] Samples { get; } = new float[(int)MathF.Round(seconds * Rate)];
    public float Seconds => seconds;

    /// <summary>Falls from 1, to about a third after <paramref name="fall"/> seconds.</summary>
    public static float Decay(float time, float fall) => MathF.Exp(-time / fall);

    /// <summary>Glides from one value towards another at the pace of <see cref="Decay"/>.</summary>
    public static float Glide(float time, float from, float to, float fall) => to + (from - to) * Decay(time, fall);

    public float Hiss() => 2 * random.NextSingle() - 1;

    public float Range(float min, float max) => min + (max - min) * random.NextSingle();

    /// <summary>Records a sound, given by the time since its start. Both of its ends are eased so that they don't click.</summary>
    public Tape Add(float at, float length, Func<float, float> sound, float ease = 0.002f)
    {
        var (start, count) = ((int)(at * Rate), (int)(length * Rate));
        for (var i = 0; i < count && (loops || start + i < Samples.Length); i++)
        {
            var time = (float)i / Rate;
            Samples[(start + i) % Samples.Length] += sound(time) * MathF.Min(1, MathF.Min(time, length - time) / ease);
        }
        return this;
    }

    public Tape Add(float at, Tape other, float volume = 1)
    {
        var start = (int)(at * Rate);
        for (var i = 0; i < other.Samples.Length && (loops || start + i < Samples.Length); i++)
            Samples[(start + i) % Samples.Length] += other.Samples[i] * volume;
        return this;
    }

    /// <summary>Records a steady sound over the whole of a loop, its end faded into its start.</summary>
    public Tape Fill(Func<float, float> sound) => Add(0, seconds + 0.05f, sound, ease: 0.05f);

    /// <summary>A struck thing ringing at one pitch.</summary>
    public Tape Ring(float at, float hertz, float fall, float volume) =>
        Add(at, 7 * fall, time => volume * MathF.Sin(MathF.Tau * hertz * time) * Decay(time, fall), ease: 0.0005f);

    /// <summary>A low tone that drops in pitch: the body of a drum, a blow or a blast.</summary>
    public Tape Thump(float at, float fromHertz, float toHertz, float fall, float volume)
    {
        var tone = new Oscillator();
        return Add(at, 7 * fall, time => volume * tone.Sine(Glide(time, fromHertz, toHertz, fall / 3)) * Decay(time, fall));
    }

    /// <summary>A puff of noise about a pitch.</summary>
    public Tape Burst(float at, float hertz, float fall, float volume)
    {
        var filter = new Filter(0.8f);
        return Add(at, 7 * fall, time => volume * filter.Band(Hiss(), hertz) * Decay(time, fall), ease: 0.0005f);
    }

    /// <summary>Passes the recording through an effect. A loop's end is run through first, so that the seam stays smooth.</summary>
    public Tape Through(Func<float, float> effect)
    {
        if (loops)
            foreach (var sample in Samples.AsSpan(Math.Max(0, Samples.Length - 2 * Rate)))
                effect(sample);
        foreach (ref var sample in Samples.AsSpan())
            sample = effect(sample);
        return this;
    }

    public Tape Between(float lowHertz, float highHertz)
    {
        var (low, high) = (new Filter(), new Filter());
        return Through(sample => low.Low(high.High(sample, lowHertz), highHertz));
    }

    public Tape Overdrive(float gain) => Through(sample => MathF.Tanh(sample * gain));

    /// <summary>Adds repeats that grow duller as they die away.</summary>
    public Tape Echo(float delay, float feedback)
    {
        var (line, dull, at) = (new float[(int)(delay * Rate)], new Filter(), 0);
        return Through(sample => line[at = (at + 1) % line.Length] = sample + feedback * dull.Low(line[at], 2800));
    }

    /// <summary>Scales the recording to a peak, and eases a sound that is played once into silence.</summary>
    public Tape Master(float peak)
    {
        var scale = peak / Samples.Max(MathF.Abs);
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= scale * (loops ? 1 : Maths.Smooth(Samples.Length - 1, Samples.Length * 0.85f, i));
        return this;
    }
}
