using static RustbowlRally.Content.Cars.Finishes;

namespace RustbowlRally.Content.Cars;

/// <summary>A car on the bench. It starts as the bare panels of its design, which then paints it and fits it out.</summary>
public sealed partial class Coachwork
{
    const float EngineBayDepth = 0.16f;

    static readonly Colour Dashboard = Colour.Hex(0x65584C, 0.2f);

    /// <summary>The deck's columns at either side that are wing, and so neither bonnet nor load bed.</summary>
    const int WingColumns = 2;

    readonly MeshBuilder panels = new(), windscreen = new(), bonnet = new();
    readonly CarDesign design;
    readonly ShellGrid bodyGrid;
    readonly Livery livery;

    public Coachwork(CarDesign design)
    {
        this.design = design;
        Body = design.Body with { Arches = design.Wheels.Arches };
        var deckLine = Evenly.Divided(Body.Tail, Body.Nose, 20).Select(z => ((double)z, Body.Shoulder(z) - 0.03));
        Cabin = design.Cabin with { Bottom = new([.. deckLine]) };
        bodyGrid = new(Body, wallRows: 4);
        var side = Body.HalfWidth + Body.Haunch + 0.02f;
        var roof = Evenly.Divided(Cabin.Tail, Cabin.Nose, 12).Max(z => Cabin.Top[z]);
        livery = new(Extent = new(new(-side, Body.Bottom[0] - 0.04f, Body.Tail), new(side, roof, Body.Nose)));

        Undercoat();
        ShapeBody();
        ShapeCabin();
        ShapeUnderside();
    }

    public Shell Body { get; }
    public Shell Cabin { get; }

    /// <summary>The box round the bare panels.</summary>
    public Bounds Extent { get; }

    /// <summary>Takes the parts that are coloured by their vertices and not by the livery.</summary>
    public MeshBuilder Trim { get; } = new();

    public (Mesh Body, Mesh Windscreen, Mesh Bonnet, Livery Livery) Finish()
    {
        Trim.MapUvs(0, (_, _) => Livery.Plain);
        Trim.Tint(0, Burnish);
        panels.Add(Trim.Build());
        var finished = (panels.Build(), windscreen.Build(), bonnet.Build(), livery);

        // The livery's coats keep this bench alive.
        foreach (var builder in (MeshBuilder[])[panels, windscreen, bonnet, Trim])
            builder.Clear();
        return finished;
    }

    void ShapeBody()
    {
        foreach (var view in View.Walls)
            Wall(bodyGrid, view, view, panels);

        var deck = bodyGrid.Deck();
        var lid = (From: bodyGrid.RowAt(Cabin.Nose - 0.03f), To: deck.Length - 2);
        var bed = design.HasLoadBed ? (From: 1, To: bodyGrid.RowAt(Cabin.Tail) - 1) : default;
        var floor =
            (From: bodyGrid.RowAt(Cabin.Tail + Cabin.Bow.Rear + 0.15f), To: bodyGrid.RowAt(Cabin.Nose - Cabin.Bow.Front - 0.15f) - 1);
        bool Within((int From, int To) rows, int row, int column) =>
            row >= rows.From && row < rows.To && column >= WingColumns && column < deck[0].Length - 1 - WingColumns;

        var painted = Project(deck, View.Top);
        bonnet.Sheet(painted, (row, column) => Within(lid, row, column));
        panels.Sheet(painted, (row, column) => !Within(lid, row, column) && !Within(bed, row, column) && !Within(floor, row, column));

        var lidRim = Rim(deck, lid);
        Recess(lidRim, EngineBayDepth, Soot);
        coachLines += () => Top(p => p.Seam([.. lidRim.Append(lidRim[0]).Select(View.Top.Flatten)]));
        if (design.HasLoadBed)
            Recess(Rim(deck, bed), 0.2f, design.Paint with { A = 0.1f } * 0.5f);
    }

    void ShapeCabin()
    {
        var grid = new ShellGrid(Cabin, wallRows: 2);
        foreach (var view in View.Walls)
            Wall(grid, view, PictureOf(view), view == View.Front ? windscreen : panels);
        panels.Sheet(Project(grid.Deck(), View.Top));

        // What shows once the windscreen has been knocked out: the dashboard in the light, and the cabin dark under the roof.
        var dark = grid.Wall(View.Front)[..(grid.SeamRow + 1)];
        Trim.Sheet([.. dark.Select((row, height) => Array.ConvertAll(row, spot => new MeshBuilder.Vertex(
            spot.Position - spot.Normal * 0.04f, spot.Normal, default, Colour.Lerp(Dashboard, Soot, height / (float)grid.SeamRow))))]);
    }

    void ShapeUnderside()
    {
        var (inner, low) = (design.Wheels.HalfTrack - design.Wheels.Width / 2 - 0.14f, Body.Bottom[0] - 0.01f);
        var (back, front) = (Body.Tail + 0.3f, Body.Nose - 0.3f);

        // Only a car that is thrown over shows its floor, and by bounced light alone, so that is painted pale.
        static Colour Plate(int row, int side) => side > 1 ? Soot : Colour.Lerp(Caked, Rusty, Noise.Hash(row, side));
        Vector3[] Chassis(float z)
        {
            var (bottom, top) = (MathF.Max(low, Body.Bottom[z]), Body.Shoulder(z) - 0.24f);
            return [new(-inner, bottom, z), new(0, bottom, z), new(inner, bottom, z), new(inner, top, z), new(-inner, top, z)];
        }
        Trim.Loft(Array.ConvertAll(Evenly.Divided(back, front, 8), Chassis), Plate, Smoothing.All);

        // Floor pans and wheel wells: the lower edge of each wall, carried inwards.
        foreach (var view in View.Walls)
        {
            var edge = bodyGrid.Wall(view)[0];
            Vector3 Inwards(Vector3 at) => new(Math.Clamp(at.X, -inner, inner), at.Y, Math.Clamp(at.Z, back, front));
            Vector3[] outside = Array.ConvertAll(edge, spot => spot.Position), inside = Array.ConvertAll(outside, Inwards);
            Trim.Skin(view == View.Right || view == View.Rear ? [inside, outside] : [outside, inside], (_, _) => Caked * 0.5f);
        }
    }

    /// <summary>A screen that lies flatter than it stands is painted from above.</summary>
    View PictureOf(View wall)
    {
        if (wall.Outward.X != 0)
            return wall;
        var end = new Vector2(0, wall == View.Front ? Cabin.Nose : Cabin.Tail);
        var slope = Cabin.Point(end, 1) - Cabin.Point(end, 0);
        return MathF.Abs(slope.Z) > 1.6f * slope.Y ? View.Top : wall;
    }

    void Wall(ShellGrid grid, View view, View picture, MeshBuilder into)
    {
        var rows = grid.Wall(view);
        into.Sheet(Project(rows[..(grid.SeamRow + 1)], picture));
        panels.Sheet(Project(rows[grid.SeamRow..], View.Top));
    }

    MeshBuilder.Vertex[][] Project(SurfacePoint[][] rows, View view) => Array.ConvertAll(rows, row => Array.ConvertAll(row, spot =>
    {
        // Road dirt dulls the paint towards the sills.
        var polish = design.Polish * float.Lerp(0.35f, 1, Maths.Smooth(0, 0.35f, spot.Position.Y - Body.Bottom[0]));
        return new MeshBuilder.Vertex(spot.Position, spot.Normal, livery.Uv(view, spot.Position), Colour.White with { A = polish });
    }));

    /// <summary>The edge of a run of deck rows between the wings, clockwise from above.</summary>
    static Vector3[] Rim(SurfacePoint[][] deck, (int From, int To) rows)
    {
        var block = Array.ConvertAll(deck[rows.From..(rows.To + 1)],
            row => Array.ConvertAll(row[WingColumns..^WingColumns], spot => spot.Position));
        return [.. block.Select(row => row[0]), .. block[^1][1..^1], .. block.Select(row => row[^1]).Reverse(),
            .. Enumerable.Reverse(block[0][1..^1])];
    }

    void Recess(Vector3[] rim, float depth, Colour colour)
    {
        var floor = Array.ConvertAll(rim, at => at with { Y = at.Y - depth });
        var middle = Bounds.Of(floor).Centre;
        Trim.Skin([Array.ConvertAll(floor, _ => middle), floor, rim],
            (row, _) => colour * (0.7f + 0.3f * row), Smoothing.Bands, closed: true);
    }
}
