/*
 * Synthesises the sounds of weapons from noise, oscillators and filters laid on a tape. Explosion
 * and Wreck share Blast, which leaves its tape unfinished so that each can add its own layers
 * before the overdrive, echo and band limits are applied to the whole. Wreck also borrows metal
 * and glass from CarSounds.
 */
using static RustbowlRally.Content.Sounds.Tape;

namespace RustbowlRally.Content.Sounds;

/// <summary>Blasts, rockets, saws and the shield.</summary>
static class WeaponSounds
{
    public static Tape Explosion(Tape tape) => Blast(tape, tail: 0.38f).Overdrive(1.5f).Echo(0.19f, 0.25f).Between(24, 9000);

    public static Tape Wreck(Tape tape)
    {
        Blast(tape, tail: 0.55f).Thump(0.16f, 90, 30, 0.3f, 0.6f);
        CarSounds.BentMetal(tape, 0.02f, 0.12f);
        CarSounds.Glass(tape, 0.1f, 1.1f);
        // Pieces that fall back later are quieter: volume goes from 0.029 to 0.018, against 0.12
        // for the first break.
        foreach (var landing in (float[])[0.85f, 1.2f, 1.38f])
            CarSounds.BentMetal(tape, landing, 0.025f / landing);
        return tape.Overdrive(1.5f).Echo(0.23f, 0.25f).Between(24, 10000);
    }

    public static Tape Launch(Tape tape)
    {
        // Two filters, because the jet's band slides down from 3600 towards 700 hertz while the
        // roar's corner stays at 420.
        var (jet, roar) = (new Filter(2.2f), new Filter());
        return tape.Thump(0, 220, 70, 0.05f, 0.6f).Burst(0, 2400, 0.02f, 1)
            .Add(0.01f, tape.Seconds, time => Maths.Smooth(0, 0.07f, time) * Decay(time, 0.36f)
                * (2.2f * jet.Band(tape.Hiss(), Glide(time, 3600, 700, 0.4f)) + 3 * roar.Low(tape.Hiss(), 420)))
            .Echo(0.11f, 0.2f);
    }

    public static Tape Saw(Tape tape)
    {
        var (teeth, motor, bite, sparks) = (new Oscillator(), new Oscillator(), new Filter(3), new Filter());
        return tape.Add(0, tape.Seconds, time =>
        {
            // One slow value drives the whole cut: as the load rises the pitch drops, the bite
            // moves up and the sparks get louder.
            var load = Noise.Value(new Vector2(time * 9, 0));
            var hertz = Glide(time, 1250, 860, 0.12f) - 90 * load;
            var cut = bite.Band(teeth.Saw(hertz) + 0.8f * tape.Hiss(), 2300 + 900 * load);
            // The motor turns at an eighth of the teeth's pitch, about 107 hertz once that has
            // settled near 860.
            return cut + 0.25f * motor.Saw(hertz / 8) + 0.2f * load * sparks.High(tape.Hiss(), 4500);
        }, ease: 0.01f).Overdrive(1.5f).Between(80, 7500);
    }

    /// <summary>A charge that winds up into a shimmering chord.</summary>
    public static Tape Shield(Tape tape)
    {
        var (hum, sweep) = (new Oscillator(), new Filter(5));
        tape.Add(0, tape.Seconds, time =>
            0.3f * sweep.Low(hum.Saw(Glide(time, 55, 165, 0.12f)), Glide(time, 200, 2600, 0.3f)) * Decay(time, 0.3f));
        float[] chord = [330, 494, 659, 831, 988, 1319];
        // Notes enter 55 milliseconds apart, the sixth at 0.375 seconds. Each has a twin 0.7 per
        // cent higher, and the pair beats: about 2 times a second at 330 hertz and 9 at 1319.
        for (var note = 0; note < chord.Length; note++)
            tape.Ring(0.1f + 0.055f * note, chord[note], 0.3f, 0.13f).Ring(0.1f + 0.055f * note, chord[note] * 1.007f, 0.3f, 0.1f);
        return tape.Echo(0.13f, 0.35f);
    }

    static Tape Blast(Tape tape, float tail)
    {
        var (fire, rumble) = (new Filter(), new Filter());
        tape.Thump(0, 130, 32, 0.26f, 1).Burst(0, 1800, 0.025f, 1.8f).Add(0, tape.Seconds, time =>
        {
            var billow = 0.6f + 0.8f * Noise.Value(new Vector2(time * 22, 0));
            // Little of the hiss lies under 110 hertz, hence the large factor on the rumble.
            return billow * Decay(time, tail)
                * (2.4f * fire.Low(tape.Hiss(), Glide(time, 4200, 260, 0.16f)) + 7 * rumble.Low(tape.Hiss(), 110));
        });
        for (var crackle = 0; crackle < 30; crackle++)
        {
            // Crackles run to three times the tail, 1.14 seconds for Explosion and 1.65 for Wreck,
            // and fade by the same decay as the fire.
            var at = tape.Range(0.1f, 3 * tail);
            tape.Burst(at, tape.Range(700, 3000), 0.005f, 0.5f * Decay(at, tail));
        }
        return tape;
    }
}
