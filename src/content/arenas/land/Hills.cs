namespace RustbowlRally.Content.Arenas;

/// <summary>Ranges of hills that close the horizon.</summary>
public static class Hills
{
    const int Sides = 120;

    /// <summary>The cross-section of a range: how far out, as a share of its radius, and how high, as a share of its crest.</summary>
    static readonly Vector2[] Section = [new(0.72f, 0), new(0.83f, 0.25f), new(0.92f, 0.62f), new(1, 1)];

    /// <summary>A ring of hills about a point of the ground, seen only from inside.</summary>
    public static void Ring(MeshBuilder mesh, Vector3 centre, float radius, float height, Colour foot, Colour crest, int seed)
    {
        Vector3 Point(Vector2 section, int side)
        {
            var spoke = Outline.Spoke(-360f * side / Sides);
            var peak = height * (0.12f + Maths.Smooth(0.25f, 0.8f, Noise.Fractal(spoke * 3.5f, 4, seed)));
            var crag = Noise.Value(spoke * 14 + new Vector2(section.Y * 9), seed + 1) - 0.5f;
            return centre + (spoke * radius * (section.X + 0.06f * crag)).AtHeight(peak * section.Y * (1 + 0.3f * crag) - 2);
        }

        Vector3[][] rows = [.. Section.Select(section => Enumerable.Range(0, Sides).Select(side => Point(section, side)).ToArray())];
        var first = mesh.VertexCount;
        mesh.Skin(rows, (_, _) => foot, Smoothing.Facets, closed: true);
        mesh.Tint(first, (at, _, colour) => Colour.Lerp(colour, crest, (at.Y - centre.Y) / height));
    }
}
