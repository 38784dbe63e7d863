namespace RustbowlRally.Content.Arenas;

/// <summary>Sets route markers along a closed line so that <see cref="LogPath"/> makes just the wanted number of points of them.</summary>
public static class RouteMarkers
{
    /// <summary>A hair short of a step, so that rounding never makes two steps of one.</summary>
    const float Stride = LogPath.Step - 0.002f;

    /// <summary>
    /// The route's first point comes one step along the line, and its last about a step before the end. A line that is longer than
    /// the points need gets its double steps in the tightest bends, where the sharper angles make the drivers brake.
    /// </summary>
    /// <param name="line">The point so many metres along.</param>
    public static Vector3[] Along(Func<float, Vector3> line, float length, int points)
    {
        var steps = (int)MathF.Round(length / LogPath.Step) - 1;
        var unprinted = TightestSteps(line, steps, steps - points);
        var markers = new List<Vector3> { line(0) };
        var along = 0f;
        for (var step = 1; step <= steps; step++)
        {
            if (unprinted.Contains(step + 1))
                continue;
            var reach = unprinted.Contains(step) ? 2 * Stride : Stride;
            along += reach;
            for (var i = 0; i < 4; i++)
                along += reach - Vector3.Distance(markers[^1], line(along));
            markers.Add(line(along));
        }
        return [.. markers];
    }

    /// <summary>That many steps, no two of them neighbours.</summary>
    static HashSet<int> TightestSteps(Func<float, Vector3> line, int steps, int count)
    {
        Vector3 At(int step) => line(step * LogPath.Step) with { Y = 0 };
        int Bend(int step) => (int)(Space.Angle(At(step) - At(step - 2), At(step + 2) - At(step)) / 4);
        var chosen = new HashSet<int>();
        foreach (var step in Enumerable.Range(2, steps - 2).OrderByDescending(Bend))
            if (chosen.Count < count && !chosen.Contains(step - 1) && !chosen.Contains(step + 1))
                chosen.Add(step);
        return chosen.Count == count ? chosen : throw new ArgumentException("The line is too long or too short for that many points.");
    }
}
