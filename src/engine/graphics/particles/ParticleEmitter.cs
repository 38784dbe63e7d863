namespace RustbowlRally.Engine;

/// <summary>Lets out, moves and draws the particles of one style. They vanish when its object goes inactive.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : QuadRenderer
{
    /// <summary>Particles nearer to the camera than this many of their own sizes fade, so that none fills the screen.</summary>
    const float FadeDistance = 2.1f, GoneDistance = 0.9f;

    readonly Particle[] particles = new Particle[style.Limit];
    Vector3 lastPosition;
    float owed;
    bool burstDue;

    public int Count { get; private set; }

    /// <summary>Scales the style's rate; at 0 the particles that are out live on and no more come.</summary>
    public float Flow { get; set; } = 1;

    public override QuadPass Pass => QuadPass.World;

    /// <summary>Lets out one particle at a place of the caller's choice, with a velocity on top of the style's.</summary>
    public void Emit(Vector3 position, Vector3 velocity = default)
    {
        if (Count == particles.Length)
            return;
        var aim = style.Follows ? style.Direction : Transform.ToWorldDirection(style.Direction);
        particles[Count++] = new()
        {
            Position = position + Chance.Direction() * Chance.Range(0, style.Radius),
            Velocity = velocity + (aim + Chance.Direction() * style.Scatter).Unit() * Draw(style.Speed),
            Life = Draw(style.Life),
            Size = Draw(style.Size),
            Angle = Chance.Range(0, MathF.Tau),
            Spin = Chance.Range(-style.Spin, style.Spin) * Space.Radians,
        };
    }

    public override void Paint(DrawList list, Camera? camera)
    {
        if (Count == 0 || camera is null)
            return;
        var eye = camera.Transform;
        var (across, upward) = style.LiesFlat ? (Space.Right, Space.Forward) : (eye.Right, eye.Up);
        list.Use(style.Texture, style.Blend);
        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            var age = particle.Age / particle.Life;
            var reach = particle.Size * float.Lerp(1, style.Growth, 1 - (1 - age) * (1 - age)) / 2;
            var centre = style.Follows ? Transform.ToWorldPoint(particle.Position) : particle.Position;
            var colour = ColourAt(age);
            var sizesAway = Vector3.Distance(centre, eye.Position) / (2 * reach);
            colour = colour with { A = colour.A * Maths.Fraction(GoneDistance, FadeDistance, sizesAway) };
            if (colour.A <= 0)
                continue;
            if (style.Streak > 0)
            {
                var travel = (style.Follows ? Transform.ToWorldDirection(particle.Velocity) : particle.Velocity) * style.Streak / 2;
                list.Add(centre, Vector3.Cross(travel, centre - eye.Position).Unit() * reach, travel + travel.Unit() * reach, Rect.Whole, colour);
                continue;
            }
            var (sin, cos) = MathF.SinCos(particle.Angle);
            list.Add(centre, (across * cos + upward * sin) * reach, (upward * cos - across * sin) * reach, Rect.Whole, colour);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // The burst waits for the end of the frame: callers switch an effect on first and place it afterwards.
        (Count, owed, burstDue) = (0, 0, true);
    }

    protected override void OnAfterFrame()
    {
        Move(Clock.Delta);
        var position = style.Follows ? Vector3.Zero : Transform.Position;
        if (burstDue)
        {
            (lastPosition, burstDue) = (position, false);
            for (var i = 0; i < style.Burst; i++)
                Emit(position);
        }
        owed += style.Rate * Flow * Clock.Delta;
        for (int i = 1, due = (int)owed; i <= due; i++, owed--)
            Emit(Vector3.Lerp(lastPosition, position, (float)i / due));
        lastPosition = position;
    }

    static float Draw(Spread spread) => Chance.Range(spread.Min, spread.Max);

    void Move(float seconds)
    {
        var kept = 0;
        var slowing = MathF.Exp(-style.Drag * seconds);
        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * slowing + Space.Up * (style.Lift * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age < particle.Life)
                particles[kept++] = particle;
        }
        Count = kept;
    }

    Colour ColourAt(float age)
    {
        var place = age * (style.Colours.Length - 1);
        var index = (int)place;
        return Colour.Lerp(style.Colours[index], style.Colours[Math.Min(index + 1, style.Colours.Length - 1)], place - index);
    }

    struct Particle
    {
        public Vector3 Position, Velocity;
        public float Age, Life, Size, Angle, Spin;
    }
}
