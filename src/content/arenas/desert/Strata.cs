namespace RustbowlRally.Content.Arenas;

/// <summary>Layered sandstone. The layers lie at the same heights all over the desert, hard ones jutting out over soft ones.</summary>
static class Strata
{
    const float Bedrock = -9, SeriesMetres = 25;

    /// <summary>One series, from the bottom; it repeats upwards.</summary>
    static readonly (float Top, float Recess, Colour Colour)[] Layers =
    [
        (5.0f,  0.2f, Colour.Hex(0xA85838)),
        (8.5f,  0.9f, Colour.Hex(0xC87848)),
        (10.0f, 0.0f, Colour.Hex(0xE8C090)),
        (14.5f, 1.0f, Colour.Hex(0xB85E38)),
        (16.5f, 0.3f, Colour.Hex(0xDC9C60)),
        (19.5f, 1.2f, Colour.Hex(0x9C4C34)),
        (23.5f, 0.5f, Colour.Hex(0xCC7C48)),
        (25.0f, 0.0f, Colour.Hex(0xF0CC9C)),
    ];

    static readonly Colour Summit = Colour.Hex(0xCC9460);

    public static Colour ColourAt(float height) => Array.Find(Layers, layer => layer.Top >= (height - Bedrock) % SeriesMetres).Colour;

    /// <summary>A rock face through upright lines, from left to right as seen from its front.</summary>
    /// <param name="lean">How far it falls back for each metre of height.</param>
    /// <param name="ledges">The depth of its ledges, in metres.</param>
    public static void Face(MeshBuilder mesh, Line[] lines, float lean, float ledges, bool closed)
    {
        var (lowest, highest) = (lines.Min(line => line.Foot.Y) - 2, lines.Max(line => line.Top));
        var (rows, colours) = (new List<Vector3[]>(), new List<Colour>());
        void AddRow(float height, float recess, Colour colour)
        {
            rows.Add(Array.ConvertAll(lines, line =>
            {
                var y = MathF.Min(height + 1.6f * Noise.Value(line.Foot.Plan() / 23) - 0.8f, line.Top);
                var crag = Noise.Value(line.Foot.Plan() / 3.2f + new Vector2(y / 11), seed: 1);
                return (line.Foot.Plan() + line.Back * (lean * (y - line.Foot.Y) + ledges * (recess + 2.2f * crag))).AtHeight(y);
            }));
            colours.Add(colour);
        }

        for (var (i, bottom) = (0, Bedrock); bottom < highest + 1; i++)
        {
            var (top, recess, colour) = Layers[i % Layers.Length];
            top += Bedrock + i / Layers.Length * SeriesMetres;
            if (top > lowest)
            {
                AddRow(MathF.Max(bottom + 0.2f, lowest), recess, colour);
                AddRow(top - 0.2f, recess, colour * 1.08f);
            }
            bottom = top;
        }
        colours[^1] = Summit;
        rows.Add(Array.ConvertAll(lines, line => (line.Foot.Plan() + line.Back * line.Depth).AtHeight(line.Top)));
        mesh.Skin(rows, (row, column) => colours[row] * (0.92f + 0.16f * Noise.Hash(row / 2, column)), Smoothing.Facets, closed);
    }

    /// <summary>A tower of rock that stands alone, on a skirt of scree if it is given one.</summary>
    public static void Butte(MeshBuilder mesh, Vector3 foot, Vector2 radii, float height, float scree = 0)
    {
        var size = MathF.Min(radii.X, radii.Y);
        var sides = Math.Clamp((int)(2.5f * size), 9, 18);
        var outline =
            Array.ConvertAll(Outline.Circle(1, sides), spoke => spoke * radii * (0.8f + 0.35f * Noise.Value(foot.Plan() + spoke * 2)));
        var lines = Array.ConvertAll(outline, point => new Line(foot + point.AtHeight(0), -point.Unit(), foot.Y + height, point.Length()));
        Face(mesh, lines, lean: 0.32f * size / height, ledges: 0.09f * size, closed: true);
        if (scree <= 0)
            return;
        Vector3[] Ring(float spread, float y) =>
            [.. outline.Select((point, i) =>
             foot + (point * spread * (1 + 0.1f * (i % 2))).AtHeight(y * (0.85f + 0.3f * Noise.Hash(i, sides))))];
        mesh.Skin([Ring(2.1f, -4), Ring(1.3f, 0.4f * scree), Ring(0.65f, 1.1f * scree)], (row, _) =>
            row == 0 ? Summit : Layers[1].Colour, Smoothing.Facets, closed: true);
    }

    /// <param name="Back">Into the rock.</param>
    /// <param name="Top">The height of its summit.</param>
    /// <param name="Depth">How far back its summit reaches.</param>
    public readonly record struct Line(Vector3 Foot, Vector2 Back, float Top, float Depth);
}
