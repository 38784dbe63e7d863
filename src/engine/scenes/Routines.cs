/*
 * Runs step-by-step sequences that pause between steps for a time, a frame or the end of the
 * frame. Start takes a routine to its first wait at once; after that, Run resumes those that are
 * due, in the Routines and EndOfFrame phases. Stop only marks routines as ended, and Run removes
 * them after its loop, so both Start and Stop may be called from inside a routine.
 */
namespace RustbowlRally.Engine;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly record struct Wait
{
    public static Wait NextFrame => default;
    public static Wait EndOfFrame => new() { UntilEndOfFrame = true };

    internal float Duration { get; private init; }
    internal bool UntilEndOfFrame { get; private init; }

    /// <summary>Scaled time: the wait stands still in a pause.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };
}

/// <summary>The timed sequences under way, resumed in the order they were started.</summary>
sealed class Routines : WorldService
{
    readonly List<Routine> running = [];

    public void Start(Component owner, IEnumerator<Wait> steps)
    {
        if (!owner.Exists() || !owner.Object.IsActive)
            return;
        var routine = new Routine(owner, steps);
        // Added before its first step, so that a Stop called within that step finds it.
        running.Add(routine);
        routine.Resume();
    }

    public void Stop(Component owner)
    {
        foreach (var routine in running)
            routine.Ended |= routine.Owner == owner;
    }

    internal override void Run(Phase phase)
    {
        if (phase is not (Phase.Routines or Phase.EndOfFrame))
            return;
        for (int i = 0, count = running.Count; i < count; i++)
            if (running[i].IsDue(phase))
                running[i].Resume();
        running.RemoveAll(static routine => routine.IsOver);
    }

    sealed class Routine(Component owner, IEnumerator<Wait> steps)
    {
        /// <summary>
        /// Going inactive and active again between two passes still ends the routine, because the
        /// count has moved on. Merely disabling the owner does not.
        /// </summary>
        readonly int deactivations = owner.Object.Deactivations;
        double dueAt;
        int lastFrame;

        public Component Owner => owner;
        public bool Ended { get; set; }
        public bool IsOver => Ended || owner.IsDestroyed || owner.Object.Deactivations != deactivations;

        /// <summary>
        /// The frame check keeps a routine started earlier in this frame from resuming in the same
        /// frame, even with a wait of zero seconds. A wait for the end of the frame has no such
        /// check and can end in the frame it began.
        /// </summary>
        public bool IsDue(Phase phase) => !IsOver && (steps.Current.UntilEndOfFrame
            ? phase == Phase.EndOfFrame
            : phase == Phase.Routines && Clock.Frame > lastFrame && Clock.Time >= dueAt);

        public void Resume()
        {
            try
            {
                if (!steps.MoveNext())
                    Ended = true;
                (dueAt, lastFrame) = (Clock.Time + steps.Current.Duration, Clock.Frame);
            }
            catch (Exception exception)
            {
                // A routine that throws is logged and ended, so the others still get their turn.
                Ended = true;
                Log.Error(exception.ToString());
            }
        }
    }
}
