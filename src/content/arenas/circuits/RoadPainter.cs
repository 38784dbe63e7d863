/*
 * Turns metres round the lap and metres to the right into markings on the road and stains baked
 * into the ground. Band, Dashes, Kerb, Patches and the chequers of Start all end in Stripes, which
 * sweeps a flat strip along the circuit; arrows, chevrons and grid boxes go through Shape as
 * single faces. Overlaps are settled by height, not by the order of calls: a higher coat lies over
 * a lower one. Wear adds no mesh and draws on the stain canvas instead.
 */
namespace RustbowlRally.Content.Arenas;

/// <summary>Paints a track. The markings are meshes that lie just over the road, so they stay crisp; the wear is baked.</summary>
/// <param name="paving">The road's own ground material, whose grain shows through the paint.</param>
sealed class RoadPainter(Site site, Circuit circuit, Material paving)
{
    /// <summary>Metres from one coat of paint to the next.</summary>
    const float Coat = 0.02f;

    const float Step = 3;

    public static readonly Colour White = Colour.Hex(0xE8E4DA), Black = Colour.Hex(0x26272C);

    static readonly Colour Rubber = new(0.16f, 0.16f, 0.18f), Oil = new(0.16f, 0.15f, 0.18f, 0.5f);

    MeshBuilder Mesh => site.Surface(paving);

    public void Band(float from, float to, float oneSide, float otherSide, Colour colour, float coat = 1) =>
        Stripes(Evenly.Spaced(from, to, Step), oneSide, otherSide, colour, colour, coat);

    public void Dashes(float from, float to, float right, float width, Colour colour, float dash = 3.5f, float every = 9)
    {
        // Only whole dashes are laid: from 0 to 30 they start at 0, 9 and 18, and the one at 27 is
        // left out because it would end at 30.5.
        for (var metres = from; metres + dash < to; metres += every)
            Band(metres, metres + dash, right - width / 2, right + width / 2, colour);
    }

    /// <summary>
    /// Two coats put a kerb at 0.04 m, over a Band's usual 0.02 m where they overlap.
    /// </summary>
    public void Kerb(float from, float to, float inner, float outer, Colour first, Colour second) =>
        Stripes(Evenly.Spaced(from, to, 1.7f), inner, outer, first, second, coat: 2);

    /// <summary>A shape given as (right, metres on), which runs clockwise.</summary>
    public void Shape(float metres, float right, Colour colour, params Vector2[] outline) =>
        Mesh.Face(colour, Array.ConvertAll(outline, point => circuit.At(metres + point.Y, right + point.X, 2 * Coat)));

    public void Arrow(float metres, float right, Colour colour) => Shape(metres, right, colour,
        new(-0.35f, 0), new(-0.35f, 3.6f), new(-1.2f, 3.6f), new(0, 6.5f), new(1.2f, 3.6f), new(0.35f, 3.6f), new(0.35f, 0));

    public void Chevron(float metres, float halfWidth, Colour colour) => Shape(metres, 0, colour,
        new(-halfWidth, 0), new(-halfWidth, 1.4f), new(0, 4), new(halfWidth, 1.4f), new(halfWidth, 0), new(0, 2.6f));

    /// <summary>Oblongs of newer surface, each sealed round with tar.</summary>
    public void Patches(int count, float halfWidth, Colour fresh)
    {
        const float Seal = 0.09f;
        var scatter = new Scatter(8);
        // The last slot is 50 m before the end of the lap. With up to 8 m of shift and 7 m of
        // length, its patch still ends about 35 m short of the finish line.
        foreach (var slot in Evenly.Spaced(20, circuit.Length - 50, (circuit.Length - 70) / count))
        {
            var (from, length, width) = (slot + scatter.Range(0, 8), scatter.Range(2, 7), scatter.Range(1.2f, 2.4f));
            // The patch is centred 0.58 to 0.8 of the way out to either wall. Its sealed edge can
            // reach 1.29 m further, so it stays on the road while halfWidth is above about 6.5.
            var left = scatter.Pick(-1, 1) * scatter.Range(0.58f, 0.8f) * halfWidth - width / 2;
            // The tar is a larger oblong beneath the patch, so only its rim shows. Both coats are
            // below 1, which leaves room for ordinary markings on top.
            Band(from - Seal, from + length + Seal, left - Seal, left + width + Seal, Black * 1.5f, coat: 0.35f);
            Band(from, from + length, left, left + width, scatter.Vary(fresh, 0.15f), coat: 0.7f);
        }
    }

    /// <summary>The chequered line, and a box for each car of the starting grid.</summary>
    public void Start(int arena, float halfWidth)
    {
        const int Rows = 3, Columns = 18;
        var square = 2 * halfWidth / Columns;
        for (var column = 0; column < Columns; column++)
        {
            // Stripes alternates along the track and this swap alternates across it; together they
            // make the chequers. With a halfWidth of 9 the squares are 1 m and the band is 3 m
            // deep.
            var (first, second) = column % 2 == 0 ? (White, Black) : (Black, White);
            Stripes(Evenly.Spaced(0, Rows * square, square), column * square - halfWidth,
                (column + 1) * square - halfWidth, first, second, coat: 2);
        }

        // A bracket 3.2 m wide, closed ahead of the car and open behind. The points run up the
        // outside and back along the inside, to keep the clockwise order that Shape asks for.
        Vector2[] box =
        [
            new(-1.6f, 0.8f), new(-1.6f, 3), new(1.6f, 3), new(1.6f, 0.8f),
            new(1.4f, 0.8f), new(1.4f, 2.7f), new(-1.4f, 2.7f), new(-1.4f, 0.8f),
        ];
        // Undoing the line's heading turns a car's offset into metres right (X) and metres on (Z).
        // Reading Z as metres round the lap holds only on the straight through the finish line; a
        // negative Z wraps to the end of the lap.
        var toLine = Quaternion.Conjugate(Space.Euler(0, circuit.Heading(0), 0));
        foreach (var car in Scene.getCarPositions(arena).Append(Scene.getPlayerCarPosition(arena, carType: 1)))
        {
            var place = toLine.Rotate(car - circuit.At(0));
            Shape(place.Z, place.X, White, box);
        }
    }

    /// <summary>The dark racing line, skid marks into and through the bends, and spilt oil.</summary>
    public void Wear(float halfWidth) => site.Stain(canvas =>
    {
        var scatter = new Scatter(4);
        // Follows the racing line, offset by right and sliding sideways by drift for each metre
        // driven. RacingLine reaches 0.45 of halfWidth at a bend's middle and fades to nothing 14
        // m beyond its ends.
        Vector2[] Drive(float from, float to, float right, float drift) =>
            [.. Evenly.Spaced(from, to, 1.5f).Select(at => circuit.At(at, RacingLine(at, halfWidth) + right + drift * (at - from)).Plan())];

        // The strokes lie on one another, so the middle 3 m gets four thin coats and the edges
        // just one, which gives a soft border.
        foreach (var width in (float[])[7.5f, 6, 4.5f, 3])
            canvas.Line(Drive(0, circuit.Length, 0, 0), width, Rubber with { A = 0.07f });
        for (var left = (int)(circuit.Length / 14); left > 0; left--)
        {
            var from = scatter.Range(0, circuit.Length);
            canvas.TyreTracks(Drive(from, from + 60, scatter.Range(-3.5f, 3.5f), scatter.Range(-0.03f, 0.03f)), Rubber with { A = 0.16f });
            canvas.Blot(circuit.At(from, scatter.Range(-halfWidth, halfWidth)).Plan(), scatter.Range(0.2f, 1.1f), Oil);
        }
        foreach (var bend in circuit.Bends)
            for (var i = 0; i < 5; i++)
            {
                var from = scatter.Range(bend.From - 25, bend.From + 15);
                // The drift has the opposite sign to the bend, so a skid slides towards the
                // outside, by at most about 5 m over 38 m.
                var skid = Drive(from, from + scatter.Range(18, 38), scatter.Range(-2, 2), -bend.Side * scatter.Range(0, 0.13f));
                canvas.TyreTracks(skid, Rubber with { A = 0.55f });
            }
    });

    /// <summary>How far to the right a good driver keeps: to the inside at each apex.</summary>
    float RacingLine(float metres, float halfWidth) => 0.45f * halfWidth * circuit.Bends.Sum(bend =>
        bend.Side * Maths.Smooth((bend.To - bend.From) / 2 + 14, 0, MathF.Abs(metres - (bend.From + bend.To) / 2)));

    /// <summary>
    /// Sweep wants its section from left to right, hence Min and Max, and callers may give the
    /// sides in either order. It passes back a station's own value, so an exact search finds the
    /// bay's number; even bays take the first colour.
    /// </summary>
    void Stripes(float[] stations, float oneSide, float otherSide, Colour first, Colour second, float coat) => circuit.Sweep(
        Mesh, stations, [new(MathF.Min(oneSide, otherSide), coat * Coat), new(MathF.Max(oneSide, otherSide), coat * Coat)],
        (metres, _) => Array.IndexOf(stations, metres) % 2 == 0 ? first : second);
}
