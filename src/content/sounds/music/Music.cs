/*
 * Renders a one-minute stereo loop from notes and drum patterns written as text. Record plays one
 * instrument after another onto a shared mono tape, scales each to its volume, pans it into the
 * mix and at last limits the sum. Guitars and bass get their notes from Notes, while Drums steps
 * through the Beat patterns itself; both work out their place in Song from each part being four
 * bars long.
 */
namespace RustbowlRally.Content.Sounds;

/// <summary>The rock loop: a riff, a chorus under a lead guitar, a half-time bridge, and the chorus again.</summary>
static class Music
{
    /// <summary>
    /// At 144 beats a minute and two eighths to a beat this is about 0.208 s, which makes a bar
    /// 1.667 s.
    /// </summary>
    const float Eighth = 60f / 144 / 2;
    const float Bar = 8 * Eighth;

    // A bar is eight eighths: a note, a choked note marked with a comma, "-" to hold and "." to rest.
    static readonly string[] Riff = ["0 0, 0, 3 - 0, 5 -", "0, 0, 6 5 - 3 0, 3", "0 0, 0, 3 - 0, 5 -", "0, 0, 10 - 7 - 5 3"];
    static readonly string[] Chorus = ["8 - - 8, 8 - 8, 8,", "10 - - 10, 10 - 10, 10,", "0 - - 0, 0 - 0, 0,", "3 - - 3, 2 - 2, 2,"];
    static readonly string[] Bridge = ["0 - - - - - 0, 0,", "1 - - - - - 0, 0,", "0 - - - - - 3, 3,", "5 - - 6 - - 7 -"];
    /// <summary>
    /// A lone "." starts no note, so one mark does for a whole bar. There must still be four bars,
    /// as Notes looks up each of them.
    /// </summary>
    static readonly string[] Silence = [".", ".", ".", "."];
    static readonly string[] Call = ["27 - - 26 24 - 27 -", "29 - - 27 26 - 22 -", "24 - - - - - 19 22", "24 - 27 - 26 - - -"];
    static readonly string[] Answer = ["27 - - 29 31 - 34 -", "34 - - 31 29 - 31 34", "36 - - - - - 34 31", "34 31 29 27 26 - 22 -"];

    // A bar of drums is sixteen sixteenths.
    static readonly Beat Drive = new(Kick: "x.....x.x.x.....", Snare: "....x.......x...", Hat: "x.x.x.x.x.x.x.x.", Open: false);
    static readonly Beat Gallop = new(Kick: "x..x..x.x.x...x.", Snare: "....x.......x...", Hat: "x...x...x...x...", Open: true);
    static readonly Beat HalfTime = new(Kick: "x.....x.....x.x.", Snare: "........x.......", Hat: "x...x...x...x...", Open: true);

    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below the patterns
    /// it gathers, or it would pick up nulls.
    /// </summary>
    static readonly (string[] Rhythm, string[] Lead, Beat Drums)[] Song =
    [
        (Riff, Silence, Drive),
        (Riff, Silence, Drive),
        (Chorus, Call, Gallop),
        (Chorus, Answer, Gallop),
        (Riff, Silence, Drive),
        (Bridge, Silence, HalfTime),
        (Bridge, Silence, Drive),
        (Chorus, Call, Gallop),
        (Chorus, Answer, Gallop),
    ];

    /// <summary>
    /// Nine parts of four bars come to 36 * 1.667 = 60 s.
    /// </summary>
    public static float Seconds => Song.Length * 4 * Bar;

    /// <summary>Left and right samples, interleaved.</summary>
    public static float[] Record(float peak)
    {
        // Rounded just as Tape rounds its own length, so that there are exactly two places for
        // each sample on the tape.
        var mix = new float[2 * (int)MathF.Round(Seconds * AudioClip.SampleRate)];
        var tape = new Tape(Seconds, loops: true);
        void Track(Action<Tape> play, float volume, float pan)
        {
            // The tape still holds the instrument before. What is played next must leave some
            // sound on it, since Master divides by the loudest sample.
            Array.Clear(tape.Samples);
            play(tape);
            tape.Master(volume);
            for (var i = 0; i < tape.Samples.Length; i++)
            {
                // The near side keeps its full level and the far one is turned down: a pan of -0.8
                // gives 1 on the left and 0.2 on the right.
                mix[2 * i] += tape.Samples[i] * MathF.Min(1, 1 - pan);
                mix[2 * i + 1] += tape.Samples[i] * MathF.Min(1, 1 + pan);
            }
        }

        Track(Drums, 0.95f, 0);
        Track(Bass, 0.3f, 0);
        Track(tape => RhythmGuitar(tape, detune: 0.07f), 0.38f, -0.8f);
        // The same part again, tuned the other way. The tape's random numbers run on between
        // tracks, so the timing differs too and the two don't merge into one guitar.
        Track(tape => RhythmGuitar(tape, detune: -0.07f), 0.38f, 0.8f);
        Track(LeadGuitar, 0.3f, 0.1f);
        // The tracks' peaks can add up to nearly 2 on one side. Tanh bends that to about 0.96, so
        // the result stays within the peak.
        foreach (ref var sample in mix.AsSpan())
            sample = peak * MathF.Tanh(sample);
        return mix;
    }

    static void RhythmGuitar(Tape tape, float detune)
    {
        foreach (var (at, seconds, note, muted) in Notes(part => Song[part].Rhythm))
            Band.PowerChord(tape, at + tape.Range(0, 0.009f), seconds, note, muted, detune);
        Band.Amplify(tape);
    }

    static void LeadGuitar(Tape tape)
    {
        foreach (var (at, seconds, note, _) in Notes(part => Song[part].Lead))
            Band.Lead(tape, at, seconds, note);
        // The echo comes after the distortion, so the repeats aren't distorted together with the
        // notes. They follow at three sixteenths, 0.3125 s.
        Band.Amplify(tape).Between(250, 3800).Echo(1.5f * Eighth, 0.3f);
    }

    static void Bass(Tape tape)
    {
        foreach (var (at, seconds, note, muted) in Notes(part => Song[part].Rhythm))
            Band.Bass(tape, at, seconds * (muted ? 0.8f : 0.97f), note);
        tape.Overdrive(1.4f).Between(32, 2200);
    }

    static void Drums(Tape tape)
    {
        var (kick, snare, hat, ride, crash) = (Band.Kick(), Band.Snare(), Band.Cymbal(0.022f), Band.Cymbal(0.13f), Band.Cymbal(0.5f));
        Tape[] fill = [snare, snare, Band.Tom(150), Band.Tom(150), Band.Tom(115), Band.Tom(85)];
        for (var step = 0; step < Song.Length * 64; step++)
        {
            var (beat, at, place) = (Song[step / 64].Drums, step * Eighth / 2, step % 16);
            // Runs from 64 on the first step of a part down to 1 on its last.
            var untilNextPart = 64 - step % 64;
            if (untilNextPart == 64)
                tape.Add(at, crash, 0.4f);
            if (beat.Kick[place] == 'x')
                tape.Add(at, kick, 0.9f);
            // The fill takes the place of snare and hat for a part's last six steps, while the
            // kick plays on. Step 58 leaves 6 and so gets fill[^6], the first snare; step 63
            // leaves 1 and gets the lowest tom.
            if (untilNextPart <= fill.Length)
                tape.Add(at, fill[^untilNextPart], 0.62f);
            else if (beat.Snare[place] == 'x')
                tape.Add(at, snare, tape.Range(0.75f, 0.85f));
            if (beat.Hat[place] == 'x' && untilNextPart > fill.Length)
                tape.Add(at, beat.Open ? ride : hat, place % 4 == 0 ? 0.24f : 0.15f);
        }
    }

    static IEnumerable<(float At, float Seconds, int Note, bool Muted)> Notes(Func<int, string[]> barsOfPart)
    {
        for (var bar = 0; bar < 4 * Song.Length; bar++)
        {
            var eighths = barsOfPart(bar / 4)[bar % 4].Split(' ');
            for (var i = 0; i < eighths.Length; i++)
            {
                // Counts the dashes that follow directly: in "3 - 0," the 3 lasts two eighths. The
                // count ends with the bar, so a dash that opens the next bar holds nothing.
                var held = 1 + eighths.Skip(i + 1).TakeWhile(next => next == "-").Count();
                // Neither "-" nor "." is a number, so they start no note but still take up their
                // eighth.
                if (int.TryParse(eighths[i].TrimEnd(','), out var note))
                    yield return (bar * Bar + i * Eighth, held * Eighth, note, eighths[i].EndsWith(','));
            }
        }
    }

    /// <summary>
    /// An 'x' is a stroke and other characters are rests. Drums reads places 0 to 15, so each
    /// string needs sixteen. Open picks the ride over the closed hat.
    /// </summary>
    sealed record Beat(string Kick, string Snare, string Hat, bool Open);
}
