namespace RustbowlRally.Engine;

/// <summary>A local pose at a moment of an animation, the angles in degrees.</summary>
public readonly record struct Keyframe(float Time, Vector3 Position = default, Vector3 Angles = default);

/// <summary>Moves its object through keyframes in scaled time, and raises events on the way.</summary>
public sealed class Animation : Component
{
    float time;
    int nextEvent;

    /// <summary>In order of time.</summary>
    public required IReadOnlyList<Keyframe> Keys { get; init; }

    /// <summary>What to call at which moment, in order of time.</summary>
    public IReadOnlyList<(float Time, Action Raise)> Events { get; init; } = [];

    /// <summary>A loop plays whenever its object is active, at an even pace. Other animations ease between their keys.</summary>
    public bool Loops { get; init; }

    public bool IsPlaying { get; private set; }

    /// <summary>Plays from the start, unless it is playing already.</summary>
    public void Play()
    {
        if (IsPlaying || !IsRunning)
            return;
        (time, nextEvent, IsPlaying) = (0, 0, true);
        World.Service<Player>().Add(this);
    }

    protected override void OnEnabled()
    {
        if (Loops)
            Play();
    }

    protected override void OnDisabled()
    {
        if (IsPlaying)
            Pose(0);
        IsPlaying = false;
    }

    void Advance()
    {
        var length = Keys[^1].Time;
        time += Clock.Delta;
        Pose(Loops ? time % length : time);
        while (IsPlaying && nextEvent < Events.Count && Events[nextEvent].Time <= time)
            Log.Guard(Events[nextEvent++].Raise, 0, static (raise, _) => raise());
        if (time >= length)
            (time, nextEvent, IsPlaying) = (time % length, 0, IsPlaying && Loops);
    }

    void Pose(float at)
    {
        var next = 1;
        while (next < Keys.Count - 1 && Keys[next].Time < at)
            next++;
        var (from, to) = (Keys[next - 1], Keys[next]);
        var t = Loops ? Maths.Fraction(from.Time, to.Time, at) : Maths.Smooth(from.Time, to.Time, at);
        Transform.LocalPosition = Vector3.Lerp(from.Position, to.Position, t);
        Transform.LocalEulerAngles = Vector3.Lerp(from.Angles, to.Angles, t);
    }

    sealed class Player : WorldService
    {
        readonly List<Animation> playing = [];

        public void Add(Animation animation)
        {
            if (!playing.Contains(animation))
                playing.Add(animation);
        }

        internal override void Run(Phase phase)
        {
            if (phase != Phase.Animation)
                return;
            for (int i = 0, count = playing.Count; i < count; i++)
                if (playing[i].IsPlaying)
                    playing[i].Advance();
            playing.RemoveAll(static animation => !animation.IsPlaying);
        }
    }
}
