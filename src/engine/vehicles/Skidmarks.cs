namespace RustbowlRally.Engine;

/// <summary>The marks that skidding tyres leave, and the dust that they raise. The oldest marks fade to make room for new ones.</summary>
public sealed class Skidmarks : QuadRenderer
{
    const int Capacity = 768;

    /// <summary>In metres. A longer stretch is a car that was put somewhere else.</summary>
    const float ShortestStretch = 0.35f, LongestStretch = 3;

    /// <summary>Above the ground, so that the two do not flicker.</summary>
    const float Lift = 0.025f;

    const float FaintestSkid = 0.08f;

    /// <summary>The chance of a puff from a fully skidding tyre in each step, and the share of the car's velocity that it keeps.</summary>
    const float DustChance = 0.6f, DustDrift = 0.2f;

    readonly (Edge From, Edge To)[] stretches = new (Edge, Edge)[Capacity];
    int laid;

    /// <summary>The layers that take marks.</summary>
    public required int LayerMask { get; init; }

    /// <summary>The tread: u runs across the mark. Without one the marks are plain.</summary>
    public Texture? Texture { get; init; }

    public Colour Colour { get; init; } = new(0.05f, 0.04f, 0.04f, 0.55f);
    public float Width { get; init; } = 0.26f;

    /// <summary>An emitter with no rate of its own, which does not follow its object.</summary>
    public ParticleEmitter? Dust { get; init; }

    public int Count => Math.Min(laid, Capacity);

    public override QuadPass Pass => QuadPass.Decals;

    public override void Paint(DrawList list, Camera? camera)
    {
        list.Use(Texture);
        for (var i = laid - Count; i < laid; i++)
        {
            var (from, to) = stretches[i % Capacity];
            var alpha = Colour.A * Maths.Fraction(Capacity, Capacity * 0.7f, laid - i);
            var (start, end) = (Colour with { A = alpha * from.Strength }, Colour with { A = alpha * to.Strength });
            list.Add(
                new QuadVertex(from.Middle - from.Half, new(0, 0), start), new(from.Middle + from.Half, new(1, 0), start),
                new(to.Middle + to.Half, new(1, 1), end), new(to.Middle - to.Half, new(0, 1), end));
        }
    }

    internal void Trace(Wheel wheel, Vector3 velocity)
    {
        var ground = wheel.Ground;
        if (!wheel.IsOnGround || wheel.Skid < FaintestSkid || !Layers.Includes(LayerMask, ground.Collider.Object.Layer))
        {
            wheel.Mark = null;
            return;
        }
        if (Chance.Range(0, 1) < wheel.Skid * DustChance)
            Dust?.Emit(ground.Position + ground.Normal * (wheel.Radius / 2), velocity * DustDrift);

        var edge = new Edge(ground.Position + ground.Normal * Lift, Vector3.Cross(ground.Normal, velocity).Unit() * (Width / 2), wheel.Skid);
        if (wheel.Mark is not { } last || Vector3.Distance(last.Middle, edge.Middle) > LongestStretch)
            wheel.Mark = edge with { Strength = 0 };
        else if (Vector3.Distance(last.Middle, edge.Middle) >= ShortestStretch)
            (stretches[laid++ % Capacity], wheel.Mark) = ((last, edge), edge);
    }

    /// <summary>A line across a mark.</summary>
    internal readonly record struct Edge(Vector3 Middle, Vector3 Half, float Strength);
}
