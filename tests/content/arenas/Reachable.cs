namespace RustbowlRally.Tests;

/// <summary>All the ground that a car can get to from a start, explored on a grid.</summary>
sealed class Reachable
{
    const float Grid = 2;

    /// <summary>Tyres hold on slopes up to the first; the second any car climbs from a standstill.</summary>
    const float RunUpSlope = 37, EasySlope = 25;

    static readonly Vector3[] Steps = [new(Grid, 0, 0), new(-Grid, 0, 0), new(0, 0, Grid), new(0, 0, -Grid)];

    readonly Dictionary<Vector3, List<Vector3>> easilyReachedFrom = [];
    readonly HashSet<Vector3> waysOut = [];

    /// <param name="flying">Metres above the ground, for a car that was thrown: then only walls stop it.</param>
    /// <param name="water">The level under which a car is lost, and so gets no farther.</param>
    public Reachable(Vector3 from, float flying = 0, float water = float.MinValue)
    {
        var start = Cell(Probe.GroundAt(from)!.Value);
        waysOut.Add(start);
        easilyReachedFrom[start] = [];
        for (var open = new Queue<Vector3>([start]); open.TryDequeue(out var here);)
            foreach (var step in Steps)
            {
                var ground = Probe.GroundAt(here + step + Space.Up * flying / 4);
                if (Probe.WallBetween(here, ground ?? here + step, 1 + flying) || Probe.WallBetween(ground ?? here, here, 1 + flying))
                    continue;
                if (ground is null)
                    Leaks.Add(here);
                else if (ground.Value.Y < water)
                    waysOut.Add(here);
                else if (Cell(ground.Value) is var next && (flying > 0 || Probe.Slope(here, next) < RunUpSlope))
                {
                    if (easilyReachedFrom.TryAdd(next, []))
                        open.Enqueue(next);
                    if (Probe.Slope(here, next) < EasySlope)
                        easilyReachedFrom[next].Add(here);
                }
            }
    }

    public IEnumerable<Vector3> Ground => easilyReachedFrom.Keys;

    /// <summary>Places where the ground ends with no wall.</summary>
    public List<Vector3> Leaks { get; } = [];

    public bool Covers(Vector3 point) => Ground.Any(cell => Vector3.Distance(cell, point) < 1.5f * Grid);

    /// <summary>The ground from which there is no easy way back to the start, nor into the water, from which a car is put back.</summary>
    public IEnumerable<Vector3> Hollows()
    {
        var free = waysOut.ToHashSet();
        for (var open = new Queue<Vector3>(waysOut); open.TryDequeue(out var here);)
            foreach (var before in easilyReachedFrom[here].Where(free.Add))
                open.Enqueue(before);
        return Ground.Except(free);
    }

    /// <summary>Rounded, so that a place is the same from whichever side it is reached.</summary>
    static Vector3 Cell(Vector3 point) => Vector3.Round(point * new Vector3(8, 32, 8)) / new Vector3(8, 32, 8);
}
