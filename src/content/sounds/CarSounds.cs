/*
 * Synthesises the car's sounds by adding short rings, bursts and filtered noise to a tape, then
 * shaping the whole. The engine sounds are trains of single firings made by Fire: Running sets
 * them on a fixed grid for the loops, and Rev lets their rate rise and fall. BentMetal and Glass
 * add to a tape without finishing it, so that Crash and WeaponSounds can mix them with other
 * sounds first.
 */
using static RustbowlRally.Content.Sounds.Tape;

namespace RustbowlRally.Content.Sounds;

/// <summary>Engines, tyres and bending metal.</summary>
static class CarSounds
{
    /// <summary>Firings a second at pitch 1. A whole number of eight-cylinder cycles fits a loop.</summary>
    const float FiringRate = 104;

    /// <summary>How hard, and how late, each cylinder fires: the unevenness is the burble.</summary>
    static readonly (float Strength, float Lag)[] Cylinders =
        [(1, 0), (0.55f, 0.09f), (0.9f, -0.04f), (0.95f, 0.05f), (0.5f, 0.12f), (0.85f, 0), (0.6f, 0.07f), (0.65f, -0.06f)];

    public static Tape UnderThrottle(Tape tape) => Running(tape, rasp: 0.8f).Overdrive(2.2f).Between(38, 3400);

    public static Tape Coasting(Tape tape) => Running(tape, rasp: 0.2f).Between(38, 900);

    /// <summary>A blip of the throttle.</summary>
    public static Tape Rev(Tape tape)
    {
        var at = 0f;
        // Each step depends on the revs at that moment, from about 48 firings a second at rest
        // towards 198 at the top. The lags are all above -1, so time moves forward and the loop
        // ends.
        for (var firing = 0; at < tape.Seconds; firing++)
        {
            var revs = Maths.Smooth(0, 0.2f, at) * Decay(MathF.Max(0, at - 0.25f), 0.25f);
            Fire(tape, at, Cylinders[firing % 8].Strength * (0.25f + revs), rasp: revs);
            // Here a lag stretches the gap to the next firing and adds up, to 8.23 gaps for eight
            // cylinders. That would spoil a loop, which is why Running shifts each firing on a
            // fixed grid instead.
            at += (1 + Cylinders[firing % 8].Lag) / (48 + 150 * revs);
        }
        return tape.Overdrive(1.6f).Between(38, 3400);
    }

    public static Tape Squeal(Tape tape)
    {
        // These remember their place from sample to sample, so they are made once, outside the
        // function, and not shared.
        var (tone, overtone, rubber) = (new Oscillator(), new Oscillator(), new Filter(5));
        return tape.Fill(time =>
        {
            var hertz = 820 + 160 * Noise.Value(new Vector2(time * 14, 0));
            // At 2.03 times the tone, not 2, the overtone is slightly sour.
            return 0.3f * tone.Sine(hertz) + 0.12f * overtone.Sine(hertz * 2.03f) + 1.4f * rubber.Band(tape.Hiss(), hertz * 1.4f);
        });
    }

    public static Tape Scrape(Tape tape)
    {
        foreach (var hertz in (float[])[410, 930, 1570, 2480, 3900])
        {
            // One filter for each panel, since a filter's memory belongs to one stream of sound.
            var panel = new Filter(9);
            tape.Fill(time => panel.Band(tape.Hiss(), hertz) * Noise.Value(new Vector2(time * 45, hertz)) * 40 / MathF.Sqrt(hertz));
        }
        // The number of grains is fixed, so a longer tape is scraped more thinly: 1.5 seconds gets
        // about 93 a second.
        for (var grain = 0; grain < 140; grain++)
            tape.Burst(tape.Range(0, tape.Seconds), tape.Range(600, 4000), 0.003f, tape.Range(0.05f, 0.4f));
        return tape.Between(120, 6500);
    }

    public static Tape Crash(Tape tape)
    {
        tape.Thump(0, 150, 48, 0.09f, 1.1f).Burst(0, 900, 0.05f, 2.2f).Burst(0.035f, 350, 0.09f, 2.4f);
        BentMetal(tape, 0, 0.2f);
        Glass(tape, 0.05f, 0.7f);
        return tape.Overdrive(1.3f).Echo(0.07f, 0.18f).Between(30, 9000);
    }

    /// <summary>Panels that buckle and ring, out of tune with one another.</summary>
    public static void BentMetal(Tape tape, float at, float volume)
    {
        // Higher notes die sooner: 0.17 seconds at 173 hertz, 0.05 at 2141.
        foreach (var hertz in (float[])[173, 262, 389, 557, 811, 1093, 1531, 2141])
            tape.Ring(at + tape.Range(0, 0.04f), hertz, 2.2f / MathF.Sqrt(hertz), volume * tape.Range(0.5f, 1));
        for (var fold = 0; fold < 16; fold++)
            tape.Burst(at + tape.Range(0, 0.22f), tape.Range(500, 2800), 0.008f, volume * tape.Range(2, 6));
    }

    public static void Glass(Tape tape, float at, float seconds)
    {
        for (var shard = 0; shard < 46; shard++)
        {
            // The product of two draws crowds the shards towards the start, at 0.3 of the time on
            // average. It stays below 1.1, so the volume set from it remains positive.
            var late = tape.Range(0, 1) * tape.Range(0.2f, 1);
            tape.Ring(at + late * seconds, tape.Range(3200, 9000), tape.Range(0.006f, 0.03f), 0.1f * (1.1f - late));
        }
    }

    static Tape Running(Tape tape, float rasp)
    {
        // A loop of 2 seconds gets 208 firings, which is 26 full cycles.
        for (var firing = 0; firing < tape.Seconds * FiringRate; firing++)
        {
            var (strength, lag) = Cylinders[firing % 8];
            // The added 1 keeps the first firing after zero even with its jitter; the last, on a
            // cylinder that fires early, still starts just inside the tape.
            Fire(tape, (firing + 1 + lag + tape.Range(-0.02f, 0.02f)) / FiringRate, strength * tape.Range(0.9f, 1.1f), rasp);
        }
        return tape;
    }

    /// <summary>
    /// Rasp scales only the highest ring and the burst, so coasting keeps the low thud and loses
    /// the edge.
    /// </summary>
    static void Fire(Tape tape, float at, float strength, float rasp) => tape
        .Ring(at, 92, 0.012f, 0.45f * strength)
        .Ring(at, 238, 0.006f, 0.4f * strength)
        .Ring(at, 610, 0.0025f, 0.3f * strength * rasp)
        .Burst(at, 1500, 0.002f, 0.8f * strength * rasp);
}
