namespace RustbowlRally.Engine;

/// <summary>
/// Steps the bodies. The solver is told of masses and contacts only, never of shapes: so a collider may move, grow or change
/// hands at any moment, and an arena's triangles need not be handed over on the main thread.
/// </summary>
sealed class Simulation : WorldService
{
    const float WakingDistance = 0.2f;

    readonly Jitter2.World solver = new()
    {
        Gravity = default,
        AllowDeactivation = false,
        PersistentContactManifold = false,
        CcdRelaxationFactor = 1,
        SolverIterations = (10, 4),
    };

    readonly List<RigidBody> bodies = [], awake = [];

    /// <summary>The solver's bodies that are not in use, kept so that a pooled projectile costs no allocation.</summary>
    readonly Stack<Jitter2.Dynamics.RigidBody> spare = [];

    readonly ContactFinder finder;

    public Simulation() => finder = new(solver, Colliders, Touches);

    public ColliderSet Colliders { get; } = new();
    public Touches Touches { get; } = new();
    public TriggerWatch Triggers { get; } = new();

    public Jitter2.Dynamics.RigidBody Add(RigidBody body)
    {
        bodies.Add(body);
        var solved = spare.TryPop(out var reused) ? reused : solver.CreateRigidBody();
        solved.Damping = (0, 0);
        return solved;
    }

    public void Remove(RigidBody body)
    {
        bodies.Remove(body);
        Touches.Forget(body);
        body.Solved.Velocity = body.Solved.AngularVelocity = default;
        spare.Push(body.Solved);
    }

    /// <summary>Wakes the bodies near a box, and those near them in turn: a pile gives way as a whole.</summary>
    public void WakeAround(Bounds box)
    {
        var near = Bounds.Around(box.Centre, box.Size + new Vector3(2 * WakingDistance));
        foreach (var body in bodies)
            for (var i = 0; body.IsAsleep && i < body.Solids.Count; i++)
                if (body.Solids[i].Reach.Overlaps(near))
                {
                    body.Wake();
                    foreach (var collider in body.Solids)
                        WakeAround(collider.Reach);
                }
    }

    internal override void Run(Phase phase)
    {
        if (phase == Phase.BeginStep)
            Align();
        else if (phase == Phase.Simulate)
            Step(Clock.PhysicsStep);
        else if (phase == Phase.AfterSteps)
            foreach (var body in bodies)
                body.ShowBetweenSteps(Clock.StepFraction);
    }

    void Align()
    {
        foreach (var body in bodies)
            body.Align(Colliders);
        Colliders.Refresh();
    }

    void Step(float seconds)
    {
        Align();
        foreach (var body in bodies)
            if (body.IsStirring)
                foreach (var collider in body.Solids)
                    WakeAround(collider.Reach.Swept(body.Velocity * seconds));
        awake.Clear();
        foreach (var body in bodies)
            if (!body.IsAsleep)
                awake.Add(body);

        foreach (var body in awake)
            body.BeginSolving(seconds);
        foreach (var body in awake)
            finder.Find(body, seconds);
        solver.Step(seconds, multiThread: false);
        foreach (var body in awake)
            body.EndSolving(Colliders);
        Touches.Report();
        Triggers.Report(Colliders, bodies);
    }
}
