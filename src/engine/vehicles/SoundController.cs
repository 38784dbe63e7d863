namespace RustbowlRally.Engine;

/// <summary>A car's own noises: the engine, its hull scraping along something, and crashes.</summary>
public sealed class SoundController : Component
{
    /// <summary>The engine loop's pitch at idle and at full speed, and its volume with the throttle shut and open.</summary>
    const float IdlePitch = 0.65f, TopPitch = 1.65f, IdleVolume = 0.22f, OpenVolume = 0.5f;

    /// <summary>Closing speeds in m/s: the softest that is heard, the one from which it is a hard crash, and the loudest.</summary>
    const float SoftestCrash = 2.5f, HardCrash = 10, LoudestCrash = 22;

    const float SoftestScrape = 2, LoudestScrape = 14, ScrapeVolume = 0.55f;

    /// <summary>How fast a loop's volume may change, per second.</summary>
    const float Swell = 3;

    AudioSource engine = null!, scrape = null!, softCrash = null!, hardCrash = null!;
    Drivetrain drivetrain = null!;
    RigidBody body = null!;
    bool mStop;

    public required AudioClip? EngineClip { get; init; }
    public required AudioClip? ScrapeClip { get; init; }
    public required AudioClip? CrashClip { get; init; }

    /// <summary>Asked before any sound is made: the game's sound setting.</summary>
    public Func<bool> IsSoundOn { get; set; } = () => true;

    /// <summary>Silences the car until <see cref="PlayAllSound"/>.</summary>
    public void CloseAllSound()
    {
        Silence();
        mStop = true;
    }

    public void PlayAllSound() => mStop = false;

    protected override void OnCreated()
    {
        (drivetrain, body) = (Require<Drivetrain>(), Require<RigidBody>());
        (engine, scrape) = (AddSource(EngineClip, loops: true), AddSource(ScrapeClip, loops: true));
        (softCrash, hardCrash) = (AddSource(CrashClip, loops: false), AddSource(CrashClip, loops: false));
    }

    protected override void OnFrame()
    {
        if (mStop || !IsSoundOn())
        {
            Silence();
            return;
        }
        engine.Pitch = float.Lerp(IdlePitch, TopPitch, Maths.Fraction(Drivetrain.IdleRpm, Drivetrain.TopRpm, drivetrain.rpm));
        Sustain(engine, float.Lerp(IdleVolume, OpenVolume, drivetrain.Throttle));
        Sustain(scrape, ScrapeVolume * Maths.Fraction(SoftestScrape, LoudestScrape, World.Service<Simulation>().Touches.SlidingSpeed(body)));
    }

    protected override void OnContact(Contact contact)
    {
        var closing = Vector3.Dot(contact.RelativeVelocity, contact.Points[0].Normal);
        if (mStop || !IsSoundOn() || closing < SoftestCrash)
            return;
        var source = closing < HardCrash ? softCrash : hardCrash;
        var force = Maths.Fraction(0, LoudestCrash, closing);
        (source.Volume, source.Pitch) = (MathF.Sqrt(force), float.Lerp(1.25f, 0.9f, force) * Chance.Range(0.93f, 1.07f));
        source.Play();
    }

    protected override void OnDisabled()
    {
        engine.Stop();
        scrape.Stop();
    }

    static void Sustain(AudioSource loop, float volume)
    {
        loop.Volume = Maths.MoveTowards(loop.Volume, volume, Swell * Clock.Delta);
        if (loop.Volume == 0)
            loop.Stop();
        else if (!loop.IsPlaying)
            loop.Play();
    }

    AudioSource AddSource(AudioClip? clip, bool loops) =>
        Object.Add(new AudioSource { Clip = clip, Loops = loops, IsPositional = true, Volume = 0 });

    void Silence()
    {
        foreach (var source in (ReadOnlySpan<AudioSource>)[engine, scrape, softCrash, hardCrash])
            source.Stop();
    }
}
