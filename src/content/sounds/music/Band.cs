/*
 * Builds the music's instruments by layering sounds on a Tape. Drums and cymbals come back as
 * short finished tapes with their peak at 1, ready to be mixed in again and again, while the
 * string instruments add a single note to the caller's tape. Guitar notes have to be on the tape
 * before Amplify runs, because its distortion works on their sum.
 */
using static RustbowlRally.Content.Sounds.Tape;

namespace RustbowlRally.Content.Sounds;

/// <summary>The instruments of the music. Notes count semitones from the guitar's low E.</summary>
static class Band
{
    public static Tape Kick() => new Tape(0.35f).Thump(0, 165, 50, 0.075f, 1.3f).Burst(0, 3200, 0.004f, 0.9f).Overdrive(1.4f).Master(1);

    public static Tape Snare() => new Tape(0.45f)
        .Thump(0, 290, 185, 0.045f, 0.9f).Burst(0, 2100, 0.06f, 1.7f).Burst(0, 6000, 0.08f, 0.7f)
        .Overdrive(1.3f).Echo(0.037f, 0.3f).Master(1);

    public static Tape Tom(float hertz) => new Tape(0.5f).Thump(0, hertz * 1.5f, hertz, 0.11f, 1).Burst(0, 1800, 0.008f, 0.6f).Master(1);

    /// <summary>A closed hat, a ride or a crash, by how long it rings.</summary>
    public static Tape Cymbal(float fall)
    {
        // Burst lasts 7 falls but the tape only 6, so Add drops the rest, by then at about 1/400
        // of the level, and Master eases the cut.
        var tape = new Tape(6 * fall).Burst(0, 8500, fall, 1);
        for (var partial = 0; partial < 24; partial++)
            tape.Ring(0, tape.Range(3000, 11000), fall, 0.025f);
        return tape.Between(3200, 14000).Master(1);
    }

    /// <summary>Root, fifth and octave, ringing or choked with the palm. It wants an amplifier.</summary>
    public static void PowerChord(Tape tape, float at, float seconds, int note, bool muted, float detune)
    {
        foreach (var (interval, volume) in ((int, float)[])[(0, 1), (7, 0.8f), (12, muted ? 0.2f : 0.6f)])
        {
            // Oscillator and filter carry their state from sample to sample, so each string needs
            // its own pair.
            var (wire, palm, hertz) = (new Oscillator(), new Filter(), Hertz(note + interval + detune * tape.Range(0.3f, 1)));
            var (brightness, fall) = muted ? (420f, 0.07f) : (2200f, 0.8f);
            tape.Add(at + interval * 0.0004f, seconds, time =>
                volume * Decay(time, fall) * palm.Low(wire.Saw(hertz), time < 0.012f ? 3000 : brightness), ease: 0.004f);
        }
    }

    public static Tape Amplify(Tape guitar)
    {
        var (presence, scoop) = (new Filter(1.2f), new Filter(0.9f));
        // The 0.2 makes the clipping lopsided. It also turns silence into a steady 0.197, which
        // the low cut at 85 Hz then takes out.
        return guitar.Between(110, 5000).Through(sample => MathF.Tanh(9 * sample + 0.2f))
            .Through(sample => sample + 0.7f * presence.Band(sample, 2300) - 0.45f * scoop.Band(sample, 600))
            .Between(85, 4600).Between(40, 6000);
    }

    public static void Bass(Tape tape, float at, float seconds, int note)
    {
        var (wire, body, pick, hertz) = (new Oscillator(), new Oscillator(), new Filter(1.1f), Hertz(note - 12));
        // The fundamental of a rising sawtooth is an upside-down sine, so subtracting the sine
        // strengthens it. Both oscillators start at phase 0 and stay in step.
        tape.Add(at, seconds, time =>
            Decay(time, 0.7f) * (pick.Low(wire.Saw(hertz), Glide(time, 1500, 380, 0.06f)) - 0.5f * body.Sine(hertz)), ease: 0.006f);
    }

    /// <summary>A single note, bent up into tune and shaken as it is held.</summary>
    public static void Lead(Tape tape, float at, float seconds, int note)
    {
        var wire = new Oscillator();
        tape.Add(at, seconds, time =>
        {
            // Counted in semitones: the note starts 0.7 flat and is still 0.26 flat after 0.035 s.
            // The shake runs at 36 / Tau, about 5.7 times a second.
            var bend = -0.7f * Decay(time, 0.035f) + 0.3f * Maths.Smooth(0.15f, 0.5f, time) * MathF.Sin(time * 36);
            return wire.Saw(Hertz(note + bend)) * Decay(time, 1.2f);
        }, ease: 0.008f);
    }

    /// <summary>
    /// Twelve semitones double the pitch: 0 gives 82.4 Hz and 12 gives 164.8 Hz. Fractions are
    /// fine, which detuning and bending rely on.
    /// </summary>
    static float Hertz(float note) => 82.407f * MathF.Pow(2, note / 12);
}
