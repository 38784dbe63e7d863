namespace RustbowlRally.Content.Cars;

/// <summary>A point of a shell, and the way that the shell faces there.</summary>
public readonly record struct SurfacePoint(Vector3 Position, Vector3 Normal);

/// <summary>A shell cut into rows and columns: four walls and a deck that meet vertex to vertex, spread evenly enough to dent.</summary>
public sealed class ShellGrid
{
    const float LongestCell = 0.36f;

    /// <summary>A rounding larger than this gets twice the rows.</summary>
    const float BroadEdge = 0.09f;

    readonly Shell shell;
    readonly int wallRows;
    readonly float[] edgeSteps;
    readonly Dictionary<float, float> archHeights = [];

    public ShellGrid(Shell shell, int wallRows)
    {
        (this.shell, this.wallRows) = (shell, wallRows);
        edgeSteps = shell.Edge > BroadEdge ? [0.25f, 0.5f, 0.75f, 1] : [0.5f, 1];

        var (side, corner) = (shell.HalfWidth, shell.Corner);
        float[] half = [(side - corner) * 0.36f, (side - corner) * 0.72f, side - corner, side - corner * 0.55f, side];
        Xs = [.. Enumerable.Reverse(half).Select(x => -x), 0, .. half];

        foreach (var point in shell.Arches.SelectMany(arch => arch.Rim()[1..^1]))
            archHeights[point.X] = point.Y;
        float[] ends =
            [shell.Tail, shell.Tail + corner * 0.55f, shell.Tail + corner, shell.Nose - corner, shell.Nose - corner * 0.55f, shell.Nose];
        Zs = Spread([.. ends.Concat(shell.Arches.SelectMany(arch => arch.Rim()).Select(point => point.X)).Order()]);
    }

    public float[] Xs { get; }
    public float[] Zs { get; }

    /// <summary>The row of a wall, half way round its upper edge, at which the wall's picture ends and the deck's begins.</summary>
    public int SeamRow => wallRows + edgeSteps.Length / 2;

    /// <summary>The rows of one wall, from the bottom up and over the edge.</summary>
    public SurfacePoint[][] Wall(View view)
    {
        var columns = Array.ConvertAll(Foot(view), Column);
        return [.. columns[0].Select((_, row) => Array.ConvertAll(columns, column => column[row]))];
    }

    /// <summary>The plan points along one wall.</summary>
    public Vector2[] Foot(View view) => view.Outward.X != 0
        ? Array.ConvertAll(Zs, z => new Vector2(view.Outward.X * shell.HalfWidth, z))
        : Array.ConvertAll(Xs, x => new Vector2(x, view == View.Front ? shell.Nose : shell.Tail));

    /// <summary>The deck's rows, from the tail to the nose.</summary>
    public SurfacePoint[][] Deck() => Array.ConvertAll(Zs, z => Array.ConvertAll(Xs, x => OnDeck(new(x, z))));

    /// <summary>The first row of the deck at or ahead of z.</summary>
    public int RowAt(float z) => Array.FindIndex(Zs, row => row >= z);

    static float[] Spread(float[] marks) => [marks[0], .. marks.Zip(marks[1..]).SelectMany(gap =>
    {
        var cells = (int)MathF.Ceiling((gap.Second - gap.First) / LongestCell);
        return Enumerable.Range(1, cells).Select(i => i == cells ? gap.Second : float.Lerp(gap.First, gap.Second, (float)i / cells));
    })];

    SurfacePoint OnDeck(Vector2 plan)
    {
        var at = shell.Point(plan, 1, shell.Edge);
        return new(at, shell.DeckNormal(at));
    }

    SurfacePoint[] Column(Vector2 plan)
    {
        var (brink, deck) = (shell.Point(plan, 1), OnDeck(plan));
        var last = 1 - MathF.Min(0.6f, shell.Edge / Vector3.Distance(shell.Point(plan, 0), brink));
        var first = archHeights.TryGetValue(plan.Y, out var height) ? MathF.Min(shell.RiseAt(plan.Y, height), last - 0.02f) : 0;
        SurfacePoint[] wall = [.. Enumerable.Range(0, wallRows + 1)
            .Select(row => float.Lerp(first, last, (float)row / wallRows))
            .Select(rise => new SurfacePoint(shell.Point(plan, rise), shell.WallNormal(plan, rise)))];
        return [.. wall, .. edgeSteps.Select(t => new SurfacePoint(
            Vector3.Lerp(Vector3.Lerp(wall[^1].Position, brink, t), Vector3.Lerp(brink, deck.Position, t), t),
            Vector3.Lerp(wall[^1].Normal, deck.Normal, t).Unit()))];
    }
}
