using SkiaSharp;

namespace RustbowlRally.Content.Arenas;

/// <summary>An arena that is one lap between two smooth walls, with a finish line across it.</summary>
/// <param name="halfWidth">From the centre line to either wall.</param>
public abstract class RaceArena(Circuit circuit, float halfWidth) : Arena
{
    /// <summary>The name and the layer of the trigger on the finish line.</summary>
    public const string FinishLine = "FinishLine";

    const float WallHeight = 80, WallStep = 2, FloorStep = 3;

    /// <summary>Route points are where a lost car is put back, so they hang at a car's height over the road.</summary>
    const float RouteHeight = 0.7f;

    public Circuit Circuit => circuit;
    public float HalfWidth => halfWidth;

    public override SKPath DrivableShape()
    {
        using var line = Brushwork.Path(Array.ConvertAll(circuit.Line(0, circuit.Length, 4), Space.Plan));
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = 2 * halfWidth, StrokeJoin = SKStrokeJoin.Round };
        return pen.GetFillPath(line);
    }

    public override void MarkMap(SKCanvas canvas) =>
        canvas.Line([circuit.At(0, -halfWidth).Plan(), circuit.At(0, halfWidth).Plan()], 4, Paints.Red);

    public override void Furnish(SceneObject scenery)
    {
        var line = scenery.AddChild(FinishLine, circuit.At(0));
        (line.Layer, line.Transform.EulerAngles) = (Layers.Named(FinishLine), new(0, circuit.Heading(0), 0));
        line.Add(new BoxCollider
        {
            IsTrigger = true,
            Centre = new(0, WallHeight / 2 - 1, 1),
            Size = new(2 * halfWidth + 2, WallHeight, 2),
        });
        var gantry = Trackside.StartBeam(circuit);
        scenery.AddChild("StartLamps", gantry.Position).Add(new StartLamps(gantry));
    }

    /// <summary>The floor and the walls that cars meet.</summary>
    protected void Enclose(Site site)
    {
        Vector2[] section = [.. Evenly.Spaced(-halfWidth - 1, halfWidth + 1, 7).Select(right => new Vector2(right, 0))];
        circuit.Sweep(site.Floor, Evenly.Spaced(0, circuit.Length, FloorStep), section, (_, _) => Colour.White, Smoothing.All);
        foreach (var side in (int[])[-1, 1])
        {
            var line = circuit.Line(0, circuit.Length, WallStep, side * halfWidth, up: -1);
            Vector3[] feet = [.. line.Zip(line[1..], WallFeet).SelectMany(feet => feet)];
            var tops = Array.ConvertAll(feet, foot => foot with { Y = DeckOver(foot) ?? foot.Y + WallHeight });
            site.Walls.Skin([feet, tops], (_, _) => Colour.White, closed: true);
        }
    }

    /// <summary>The markers of a route that begins just past the finish line and ends just before it.</summary>
    protected Vector3[] Route(int points, float right = 0)
    {
        var savedInBends = circuit.Bends.Sum(bend => bend.Side * right * (bend.To - bend.From) / bend.Radius);
        return RouteMarkers.Along(metres => circuit.At(metres - 2, right, RouteHeight), circuit.Length - savedInBends, points);
    }

    /// <summary>Nodes evenly round the lap.</summary>
    protected Vector3[] Nodes(int count) =>
        [.. Enumerable.Range(0, count).Select(i => circuit.At(circuit.Length * i / count, 0, RouteHeight))];

    /// <summary>Edges from each node to the next, and from some to the next but one.</summary>
    protected static (int, int)[] Ring(int nodes, params int[] skipFrom) =>
        [.. Enumerable.Range(0, nodes).Select(i => (i, (i + 1) % nodes)).Concat(skipFrom.Select(i => (i, i + 2))).Order()];

    /// <summary>A bay of wall is cut up finely where it ducks under a deck, so that it leaves no gap beside the deck's own wall.</summary>
    IEnumerable<Vector3> WallFeet(Vector3 from, Vector3 to)
    {
        var pieces = DeckOver(from).HasValue == DeckOver(to).HasValue ? 1 : 10;
        return Enumerable.Range(0, pieces).Select(i => Vector3.Lerp(from, to, (float)i / pieces));
    }

    /// <summary>The underside of the upper road, where the track passes over itself.</summary>
    float? DeckOver(Vector3 foot)
    {
        const float LeastHeadroom = 5, Thickness = 1, Overhang = 0.35f;
        var decks = circuit.Passes(foot.Plan()).Where(pass => pass.Distance < halfWidth + Overhang && pass.Level > foot.Y + LeastHeadroom);
        return decks.Min(pass => (float?)pass.Level - Thickness);
    }
}
