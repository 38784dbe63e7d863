namespace RustbowlRally.Content.Arenas;

/// <summary>The arena as the sun sees it: for each of its rays, the height at which the ray first meets something.</summary>
public sealed class SunShadow
{
    const int Cells = 1536;

    /// <summary>Keeps the ground out of its own shadow.</summary>
    const float Clearance = 0.14f;

    /// <summary>The soft edge's half width, for each metre that the caster stands above the ground.</summary>
    const float Spread = 0.022f;

    static readonly Vector2[] Taps = [new(0.9f, 0.4f), new(-0.4f, 0.9f), new(-0.9f, -0.4f), new(0.4f, -0.9f)];

    readonly Field firstHit;
    readonly Vector2 run;

    public SunShadow(Relief relief, IEnumerable<Mesh> casters, Vector3 toSun)
    {
        run = toSun.Plan() / toSun.Y;
        var ground = relief.Ground;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var y = 0; y < ground.Size; y += 4)
            for (var x = 0; x < ground.Size; x += 4)
            {
                var ray = RayThrough(ground.CentreOf(x, y).AtHeight(ground[x, y]));
                (min, max) = (Vector2.Min(min, ray), Vector2.Max(max, ray));
            }
        firstHit = new Field(Rect.Between(min, max), Cells).Filled(relief.Lowest).RaisedTo(casters, RayThrough);
    }

    /// <summary>How much of the sun a point on the ground sees, from 0 to 1.</summary>
    public float LightAt(Vector3 point)
    {
        var (ray, level) = (RayThrough(point), point.Y + Clearance);
        var casterHeight = 0f;
        foreach (var tap in Taps)
            casterHeight = float.MaxNative(casterHeight, firstHit.At(ray + tap * 0.25f) - level);
        if (casterHeight == 0)
            return 1;
        var reach = float.MinNative(0.08f + casterHeight * Spread, 0.35f);
        var shade = 0f;
        foreach (var tap in Taps)
            shade += firstHit.ShareAbove(ray + tap * reach, level);
        return 1 - shade / Taps.Length;
    }

    /// <summary>A ray is known by where it comes down to height 0.</summary>
    Vector2 RayThrough(Vector3 point) => point.Plan() - run * point.Y;
}
