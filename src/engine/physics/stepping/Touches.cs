using System.Runtime.InteropServices;

namespace RustbowlRally.Engine;

/// <summary>Remembers which bodies touch what, and reports each touch once, as it begins. A static collider counts as a body of its own.</summary>
sealed class Touches
{
    /// <summary>Two that part for no more steps than this are still in the same touch: a scrape is not a hail of blows.</summary>
    const int GraceSteps = 5;

    readonly List<Touch> lasting = new(64);
    readonly List<Point> fresh = new(64);
    readonly Contact report = new();
    int step;

    /// <param name="toImpact">How far <paramref name="own"/> moves, relative to the other, before they meet.</param>
    public void Add(Collider own, Collider other, Vector3 position, Vector3 push, Vector3 toImpact)
    {
        var (body, side) = (own.Body!, (Component?)other.Body ?? other);
        var velocity = (other.Body?.Velocity ?? default) - body.Velocity;
        var index = 0;
        while (index < lasting.Count && !(lasting[index].Involves(body) && lasting[index].Involves(side)))
            index++;
        if (index == lasting.Count)
            lasting.Add(new() { Body = body, Side = side, FirstStep = step });

        ref var touch = ref CollectionsMarshal.AsSpan(lasting)[index];
        (touch.LastStep, touch.Sliding) = (step, (velocity - push * Vector3.Dot(velocity, push)).Length());
        var fromSide = position + toImpact - (other.Body?.Position ?? default);
        if (touch.FirstStep == step)
            fresh.Add(new(body, side, own, other, position - body.Position, fromSide, push, velocity));
    }

    /// <summary>The fastest that the body is sliding along anything, in metres a second.</summary>
    public float SlidingSpeed(RigidBody body)
    {
        var fastest = 0f;
        foreach (var touch in lasting)
            if (touch.Involves(body))
                fastest = MathF.Max(fastest, touch.Sliding);
        return fastest;
    }

    public void Forget(RigidBody body)
    {
        for (var i = lasting.Count - 1; i >= 0; i--)
            if (lasting[i].Involves(body))
                lasting.RemoveAt(i);
    }

    public void Report()
    {
        for (var i = lasting.Count - 1; i >= 0; i--)
        {
            if (lasting[i].IsAsleep)
                lasting[i] = lasting[i] with { LastStep = step };
            else if (step - lasting[i].LastStep > GraceSteps)
                lasting.RemoveAt(i);
        }
        step++;

        // Hardest first. A projectile that puts itself away at its first report then bursts on what it really struck.
        fresh.Sort(static (a, b) => b.Closing.CompareTo(a.Closing));
        while (fresh is [var first, ..])
        {
            Tell(first, toBody: true);
            Tell(first, toBody: false);
            for (var i = fresh.Count - 1; i >= 0; i--)
                if (fresh[i].IsOf(first))
                    fresh.RemoveAt(i);
        }
    }

    void Tell(Point first, bool toBody)
    {
        var otherBody = first.Side as RigidBody;
        report.Points.Clear();
        foreach (var point in fresh)
            if (point.IsOf(first))
                report.Points.Add(toBody
                    ? new(first.Body.Position + point.FromBody, point.Push, point.Own, point.Other)
                    : new((otherBody?.Position ?? default) + point.FromSide, -point.Push, point.Other, point.Own));
        (report.OtherBody, report.RelativeVelocity) = toBody ? (otherBody, first.Velocity) : (first.Body, -first.Velocity);
        Component.ReportContact((toBody ? first.Body : first.Side).Object, report);
    }

    struct Touch
    {
        public RigidBody Body;
        public Component Side;
        public int FirstStep, LastStep;
        public float Sliding;

        public readonly bool IsAsleep => Body.IsAsleep && Side is not RigidBody { IsAsleep: false };

        public readonly bool Involves(Component party) => Body == party || Side == party;
    }

    /// <summary>Its place is kept from each side's origin, so that it has moved with them when it is reported after the step.</summary>
    readonly record struct Point(
        RigidBody Body, Component Side, Collider Own, Collider Other, Vector3 FromBody, Vector3 FromSide, Vector3 Push, Vector3 Velocity)
    {
        public float Closing => Vector3.Dot(Velocity, Push);

        public bool IsOf(Point touch) => Body == touch.Body && Side == touch.Side;
    }
}
