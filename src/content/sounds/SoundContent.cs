/*
 * Adds the sound clips to the content library under names that begin with "Sound/". Each row of
 * the table gives a clip's length, whether it loops, its peak and the method that records it on a
 * new tape. Music goes in separately, because it has two channels and makes its own samples.
 */
namespace RustbowlRally.Content.Sounds;

/// <summary>Every clip of the game. Their peaks set the balance between them.</summary>
public static class SoundContent
{
    const float MusicPeak = 0.5f;

    /// <summary>
    /// Some recipes place sounds at fixed times, so a length must leave room for them: the last
    /// metal of Wreck lands at 1.38 seconds.
    /// </summary>
    static readonly (string Name, float Seconds, bool Loops, float Peak, Func<Tape, Tape> Record)[] Clips =
    [
        ("boom", 2.2f, false, 0.85f, WeaponSounds.Explosion),
        ("bomb_attack", 3, false, 0.85f, WeaponSounds.Wreck),
        ("defense", 1.8f, false, 0.55f, WeaponSounds.Shield),
        ("saw", 1, false, 0.42f, WeaponSounds.Saw),
        ("fly", 1.5f, false, 0.7f, WeaponSounds.Launch),
        ("engine", 0.9f, false, 0.5f, CarSounds.Rev),
        ("car1", 2, true, 0.42f, CarSounds.UnderThrottle),
        ("car2", 2, true, 0.35f, CarSounds.Coasting),
        ("car3", 1.5f, true, 0.35f, CarSounds.Squeal),
        ("car4", 1.5f, true, 0.6f, CarSounds.Scrape),
        ("car5", 1, false, 0.8f, CarSounds.Crash),
        ("button", 0.16f, false, 0.5f, Latch),
        ("countDownHigh", 0.4f, false, 0.4f, tape => Beep(tape, 880)),
        ("countDownLow", 0.9f, false, 0.5f, tape => Beep(Beep(tape, 440), 659)),
    ];

    public static void Register(ContentLibrary library)
    {
        // Nothing is recorded here: the library gets a function, and each loop pass has its own
        // variables for it to hold.
        foreach (var (name, seconds, loops, peak, record) in Clips)
            library.Add($"Sound/{name}", () => new AudioClip(seconds, () => record(new(seconds, loops)).Master(peak).Samples));
        library.Add("Sound/gbgm", () => new AudioClip(Music.Seconds, () => Music.Record(MusicPeak), channels: 2));
    }

    /// <summary>A heavy switch going down and catching.</summary>
    static Tape Latch(Tape tape) => tape
        .Burst(0, 2600, 0.004f, 1).Thump(0, 320, 140, 0.018f, 0.6f).Ring(0, 1180, 0.012f, 0.2f)
        .Burst(0.038f, 4200, 0.003f, 0.5f).Ring(0.038f, 1870, 0.016f, 0.16f);

    /// <summary>
    /// Returns the tape it was given, so calls can be nested to sound two notes together, as
    /// countDownLow does.
    /// </summary>
    static Tape Beep(Tape tape, float hertz)
    {
        var tone = new Oscillator();
        // The tanh flattens the sine's peaks to about 0.92, which adds harmonics.
        return tape.Add(0, tape.Seconds, time => MathF.Tanh(1.6f * tone.Sine(hertz)) * Tape.Decay(time, tape.Seconds / 2), ease: 0.008f);
    }
}
