namespace RustbowlRally.Content.Arenas;

/// <summary>An arena seen from above as heights: of its ground, and of the tops of all that stands on it.</summary>
public sealed class Relief
{
    const int Cells = 512;

    /// <summary>What stands this high over the ground shuts out all the sky that it can.</summary>
    const float LowOccluder = 1.2f, TallOccluder = 7;

    readonly Field top, eastFall, northFall;

    public Relief(Rect area, IReadOnlyList<Mesh> ground, IReadOnlyList<Mesh> scenery)
    {
        Lowest = ground.Min(mesh => mesh.Bounds.Min.Y);
        Ground = new Field(area, Cells).Filled(Lowest).RaisedTo(ground, Space.Plan);
        top = Ground.Map((x, y) => Ground[x, y]).RaisedTo(scenery, Space.Plan);

        // Smoothed first, or the light would show the ground's triangles.
        var smooth = Ground.Blurred(1.5f);
        eastFall = Fall(smooth, Vector2.UnitX);
        northFall = Fall(smooth, Vector2.UnitY);
    }

    public float Lowest { get; }
    public Field Ground { get; }

    public Vector3 NormalAt(Vector2 point) => Vector3.Normalize(new(eastFall.At(point), 1, northFall.At(point)));

    /// <summary>How much of the sky the ground sees: less at the foot of things, and a little less anywhere near tall ones.</summary>
    public Field Openness()
    {
        var (near, far) = (Cover(LowOccluder).Blurred(1.2f), Cover(TallOccluder).Blurred(7));
        return near.Map((x, y) => (1 - 0.55f * near[x, y]) * (1 - 0.4f * far[x, y]));
    }

    /// <summary>The height under which the sun is hidden, taking everything as solid down to the ground.</summary>
    public Field ShadowHeights(Vector3 toSun)
    {
        var heights = new Field(Ground.Area, Cells).Filled(Lowest);
        var byColumns = MathF.Abs(toSun.X) > MathF.Abs(toSun.Z);
        var lead = byColumns ? toSun.X : toSun.Z;
        var step = toSun / MathF.Abs(lead) * (Ground.Area.Width / Cells);

        // Line by line away from the sun, each taking over the shadow of the last.
        for (var line = 1; line < Cells; line++)
        {
            var along = lead > 0 ? Cells - 1 - line : line;
            for (var across = 0; across < Cells; across++)
            {
                var (x, y) = byColumns ? (along, across) : (across, along);
                var here = heights.CentreOf(x, y);

                // A thing's shadow begins a few cells behind it, so that its own sunny side stays lit.
                heights[x, y] = MathF.Max(heights.At(here + step.Plan()) - step.Y, top.At(here + 3 * step.Plan()) - 3 * step.Y);
            }
        }
        return heights;
    }

    /// <summary>Whether ground or scenery lies between two points.</summary>
    public bool Blocks(Vector3 from, Vector3 to)
    {
        var steps = (int)Vector3.Distance(from, to);
        for (var i = 1; i < steps; i++)
        {
            var point = Vector3.Lerp(from, to, (float)i / steps);
            if (top.Area.Contains(point.Plan()) && top.At(point.Plan()) > point.Y)
                return true;
        }
        return false;
    }

    static Field Fall(Field heights, Vector2 direction) =>
        heights.Map((x, y) => heights.At(heights.CentreOf(x, y) - direction / 2) - heights.At(heights.CentreOf(x, y) + direction / 2));

    Field Cover(float height) => top.Map((x, y) => Maths.Clamp01((top[x, y] - Ground[x, y]) / height));
}
