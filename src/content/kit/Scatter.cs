namespace RustbowlRally.Content;

/// <summary>Repeatable chance for placing and varying things, so that nothing stands on a grid.</summary>
public sealed class Scatter(int seed)
{
    readonly Random random = new(seed);

    public float Range(float min, float max) => min + (max - min) * random.NextSingle();

    /// <summary>From 0 up to, but not including, <paramref name="count"/>.</summary>
    public int Index(int count) => random.Next(count);

    public bool Odds(float chance) => random.NextSingle() < chance;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[Index(choices.Length)];

    /// <summary>The colour, a little lighter or darker.</summary>
    public Colour Vary(Colour colour, float amount = 0.12f) => colour * Range(1 - amount, 1 + amount);

    /// <summary>Angles that turn a thing any way round, and tip it by up to that many degrees.</summary>
    public Vector3 Turn(float tilt = 0) => new(Range(-tilt, tilt), Range(0, 360), Range(-tilt, tilt));

    public Vector2 In(Rect area) => new(Range(area.X, area.Max.X), Range(area.Y, area.Max.Y));

    /// <summary>A point between two circles about the origin, evenly by area.</summary>
    public Vector2 InRing(float inner, float outer) => Outline.Spoke(Range(0, 360)) * MathF.Sqrt(Range(inner * inner, outer * outer));

    /// <summary>Clusters of points, thickest in their middles.</summary>
    /// <param name="centre">Draws the place of a cluster.</param>
    public IEnumerable<Vector2> Clusters(int count, int mostEach, float radius, Func<Vector2> centre)
    {
        for (var i = 0; i < count; i++)
        {
            var middle = centre();
            for (var left = 1 + Index(mostEach); left > 0; left--)
                yield return middle + Outline.Spoke(Range(0, 360)) * Range(0, radius);
        }
    }
}
