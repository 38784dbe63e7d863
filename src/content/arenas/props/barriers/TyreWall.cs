/*
 * Sets tyre stacks along a line, each a plain seven-sided drum whose tyres exist just in the
 * picture. Along spaces the stacks and picks their paint, Stack builds a drum and maps it, and
 * Paint draws the picture. Stack and Paint must agree on its layout: MostTyres + 1 equal bands,
 * the top tyre's side wall first.
 */
namespace RustbowlRally.Content.Arenas;

/// <summary>Stacks of old lorry tyres. The single tyres are painted on, so that a wall of hundreds stays cheap.</summary>
public static class TyreWall
{
    public const float Radius = 0.6f;

    const float TyreHeight = 0.36f;
    const int Sides = 7;

    /// <summary>The picture holds this many treads, and above them the side wall of the top tyre, from its shoulder to the hole.</summary>
    const int MostTyres = 7;

    public static readonly Colour Rubber = Colour.Hex(0x4A4A50), Red = Colour.Hex(0xD8442C), White = Colour.Hex(0xF0E6D0);

    public static Material Material => field ??= new(Shading.Matte) { Texture = Pictures.Compute(128, 256, Paint, repeats: true) };

    /// <summary>A wall through the points, painted in runs of the given colours.</summary>
    public static void Along(Site site, IReadOnlyList<Vector3> line, int tyresHigh = 3, params Colour[] paints)
    {
        const int Run = 4;
        var scatter = new Scatter(line.Count);
        // Both carry on through corners. On a 3 m stretch, stacks stand at 0, 1.14 and 2.28, and
        // the next begins 0.42 into the following stretch.
        var (stacks, ahead) = (0, 0f);
        for (var i = 1; i < line.Count; i++)
        {
            var length = Vector3.Distance(line[i - 1], line[i]);
            for (; ahead < length; ahead += 1.9f * Radius)
            {
                // Testing for no paints first also avoids a remainder by zero. With two paints,
                // stacks 0 to 3 take the first and 4 to 7 the second.
                var paint = paints.Length == 0 || scatter.Odds(0.08f) ? Rubber : paints[stacks / Run % paints.Length];
                Stack(site, Vector3.Lerp(line[i - 1], line[i], ahead / length), tyresHigh + (scatter.Odds(0.2f) ? 1 : 0), paint, scatter);
                stacks++;
            }
            ahead -= length;
        }
    }

    public static void Stack(Site site, Vector3 foot, int tyres, Colour paint, Scatter scatter)
    {
        var mesh = site.Surface(Material);
        var (first, height) = (mesh.VertexCount, tyres * TyreHeight);
        var rim = Outline.Arc(default, Radius, 0, 360, Sides);
        Vector3[] Ring(float size, float y) => Array.ConvertAll(rim, point => (point * size).AtHeight(y));
        var colour = scatter.Vary(paint);
        using (mesh.At(foot, scatter.Turn(2)))
            mesh.Skin([Ring(1, 0), Ring(1, height), Ring(0, height)], (_, _) => colour, Smoothing.Bands);

        // Bands down the picture for foot, rim, rim again and centre. Three tyres run from 4/8 to
        // 1/8; more than MostTyres would wrap round into the side wall's band.
        float[] tyresDown = [1 + tyres, 1, 1, 0];
        mesh.MapRows(first, rim.Length, (row, side, _) => new(2f * side / Sides, tyresDown[row] / (MostTyres + 1)));
        mesh.Ground(first, foot.Y, height, darkest: 0.7f);
    }

    static Colour Paint(Vector2 uv)
    {
        var down = uv.Y * (MostTyres + 1);
        if (down < 1)
            return Colour.White * (0.08f + 0.8f * Maths.Smooth(0.5f, 0.62f, down));
        var across = down % 1;
        var bulge = MathF.Pow(float.SinPi(across), 0.55f) * (1.08f - 0.3f * across);
        var groove = Maths.Smooth(0.3f, 0.15f, (uv.X * 12 + 1.5f * MathF.Abs(across - 0.5f) + 0.37f * MathF.Floor(down)) % 1);
        // The period matches the 6 across, so the noise joins up where the picture repeats.
        var scuff = Noise.Fractal(uv * new Vector2(6, 24), 3, period: 6);
        return Colour.White * (0.06f + bulge * (1 - 0.3f * groove) * (0.62f + 0.5f * scuff));
    }
}
