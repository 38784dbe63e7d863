using static RustbowlRally.Content.Cars.Finishes;

namespace RustbowlRally.Content.Cars;

public sealed partial class Coachwork
{
    const float BezelWidth = 0.016f;

    readonly Dictionary<Decal, Func<Vector2, Vector2>> shelved = [];

    /// <summary>The outermost point of the car, as it stands so far, at that place of a view.</summary>
    public Vector3 On(View view, float across, float up)
    {
        var at = new Vector2(across, up);
        return view.Raise(at, SeatingOf(view, at, default).DepthAt(at) ?? throw Missed(view, at));
    }

    /// <summary>
    /// Seats a lamp, grille or plate in a bezel on the car. One that is off the centre line gets a twin on the other side.
    /// </summary>
    /// <param name="lean">How much it climbs for each metre outwards.</param>
    /// <param name="upright">It stands square to the view in a pod, rather than following the panel.</param>
    public void Fit(
        View view, float across, float up, Decal decal, Colour bezel, float proud = 0.022f, float lean = 0, bool upright = false)
    {
        var centre = new Vector2(across, up);
        var seating = SeatingOf(view, centre, decal.Size + new Vector2(0, MathF.Abs(lean) * decal.Size.X));
        var middle = seating.DepthAt(centre) ?? throw Missed(view, centre);
        Vector2 Placed(Vector2 at) => centre + at + new Vector2(0, lean * at.X);

        // Where it overhangs an edge, it must not reach for whatever lies far behind.
        float Seat(Vector2 at) => MathF.Max(seating.DepthAt(Placed(at)) ?? float.MinValue, middle - 0.1f - 0.25f * at.Length());
        var front = upright ? FaceRows(decal, 0).SelectMany(row => row).Append(default).Max(Seat) : 0;
        Vector3 Raised(Vector2 at, float height) => view.Raise(Placed(at), (upright && height > 0 ? front : Seat(at)) + height);

        // A dark recess behind it, for when a dent pushes the panel through.
        if (!upright && lean == 0 && view.Outward.Z != 0)
            foreach (var x in (float[])[-across, across])
                Paint(view, p => p.Box(Ink, x, up, decal.Size.X, decal.Size.Y, decal.Round));

        void Model() => Boss(view, decal, bezel, proud, Raised);
        if (view.Raise(centre, middle).X == 0)
            Model();
        else
            Mirror(Model);
    }

    /// <summary>A lamp in a bowl of its own, anywhere.</summary>
    public void SpotLamp(Vector3 at, Decal lens, Colour bowl)
    {
        var radius = lens.Size.X / 2 + BezelWidth;
        Mirror(() =>
        {
            Trim.Cylinder(at, at - Space.Forward * radius, radius, bowl, 10, endRadius: radius * 0.5f);
            Boss(View.Front, lens, bowl, 0.02f, (offset, height) => at + new Vector3(offset, height));
        });
    }

    /// <summary>Models the right side's parts, and again as the left's.</summary>
    public void Mirror(Action half)
    {
        half();
        using (panels.Scaled(new(-1, 1, 1)))
        using (Trim.Scaled(new(-1, 1, 1)))
            half();
    }

    /// <summary>Models a part that wears the livery of a view, so that stripes run over it. Give it white.</summary>
    public void Painted(View view, Action<MeshBuilder> model)
    {
        var first = panels.VertexCount;
        model(panels);
        panels.MapUvs(first, (at, _) => livery.Uv(view, Vector3.Clamp(at, Extent.Min, Extent.Max)));
        panels.Tint(first, (at, normal, colour) => Burnish(at, normal, colour with { A = 0 }) with { A = design.Polish });
    }

    static InvalidOperationException Missed(View view, Vector2 at) => new($"There is no bodywork at {at}, seen from {view.Outward}.");

    /// <summary>The lower and upper edges of a rounded rectangle or a disc.</summary>
    static Vector2[][] FaceRows(Decal decal, float grown)
    {
        var (half, round) = (decal.Size / 2 + new Vector2(grown), decal.Round + grown);
        var straight = half.X - round;
        var corner = straight < 0.001f
            ? Outline.Arc(default, round, 75, 15, 2)
            : Outline.Arc(new(straight, half.Y - round), round, 90, 0, decal.Round > 0.035f ? 2 : 1);
        var spans = (int)(decal.Size.X / 0.18f);
        var between = spans > 1 ? Evenly.Divided(-straight, straight, spans)[1..^1] : [];
        Vector2[] top =
            [.. corner.Reverse().Select(at => at with { X = -at.X }), .. between.Select(x => new Vector2(x, half.Y)), .. corner];
        return [Array.ConvertAll(top, at => at with { Y = -at.Y }), top];
    }

    Seating SeatingOf(View view, Vector2 centre, Vector2 size) => new(view, centre, size, panels, bonnet, windscreen, Trim);

    void Boss(View view, Decal decal, Colour bezel, float proud, Func<Vector2, float, Vector3> place)
    {
        if (!shelved.TryGetValue(decal, out var uvOf))
            shelved[decal] = uvOf = livery.Shelve(decal, view);

        var face = FaceRows(decal, 0);
        var outer = FaceRows(decal, BezelWidth);
        Vector3[] Ring(Vector2[][] rows, float height) => [.. rows[0].Concat(rows[^1].Reverse()).Select(at => place(at, height))];
        Trim.Loft([Ring(outer, -0.02f), Ring(outer, proud * 0.75f), Ring(face, proud)], (_, _) => bezel, Smoothing.All, capped: false);

        panels.Sheet([.. face.Select(row => Array.ConvertAll(row, at =>
        {
            var dome = view.Raise(at / decal.Size * 0.5f, 1) + Space.Up * 0.2f;
            return new MeshBuilder.Vertex(place(at, proud), dome.Unit(), uvOf(at), Colour.White with { A = decal.Polish });
        }))]);
    }
}
