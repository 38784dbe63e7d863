namespace RustbowlRally.Content;

public sealed partial class MeshBuilder
{
    /// <summary>A box of 12 triangles, or of 60 with its edges bevelled to catch the light.</summary>
    public void Box(Vector3 centre, Vector3 size, Colour colour, float bevel = 0)
    {
        bevel = MathF.Min(bevel, 0.24f * MathF.Min(size.X, MathF.Min(size.Y, size.Z)));
        using (At(centre))
            Extrude(Outline.Rectangle(size.X, size.Y, bevel), size.Z, colour, bevel * 0.7f);
    }

    /// <summary>A bar of oblong section between two points.</summary>
    public void Beam(Vector3 from, Vector3 to, float width, float height, Colour colour, float bevel = 0)
    {
        var length = Vector3.Distance(from, to);
        using (Along(from, to))
            Box(new(0, 0, length / 2), new(width, height, length), colour, bevel);
    }

    /// <summary>An outline in x and y given a depth, half on either side of z = 0.</summary>
    public void Extrude(Vector2[] outline, float depth, Colour colour, float bevel = 0)
    {
        var half = depth / 2;
        if (bevel <= 0)
        {
            Loft([Ring(outline, -half), Ring(outline, half)], (_, _) => colour);
            return;
        }
        var inset = Outline.Inset(outline, bevel);
        Loft([Ring(inset, -half), Ring(outline, bevel - half), Ring(outline, half - bevel), Ring(inset, half)], (_, _) => colour);
    }

    /// <summary>A profile of (radius, height) turned about the y axis. Give it from the bottom, up the outside.</summary>
    public void Lathe(Vector2[] profile, Colour colour, int sides = 12, Smoothing smoothing = Smoothing.Bands) =>
        Lathe(profile, (_, _) => colour, sides, smoothing);

    /// <summary>A lathe coloured by profile point and side.</summary>
    public void Lathe(Vector2[] profile, Func<int, int, Colour> colour, int sides = 12, Smoothing smoothing = Smoothing.Bands)
    {
        var circle = Outline.Circle(1, sides);
        Skin([.. profile.Select(point => Array.ConvertAll(circle, spoke => (spoke * point.X).AtHeight(point.Y)))],
            colour, smoothing, closed: true);
    }

    /// <summary>A rod between two points; with another radius at its end, a cone.</summary>
    public void Cylinder(Vector3 from, Vector3 to, float radius, Colour colour, int sides = 8, float? endRadius = null)
    {
        var (start, end) = (Outline.Circle(radius, sides), Outline.Circle(endRadius ?? radius, sides));
        using (Along(from, to))
            Loft([Ring(start, 0), Ring(end, Vector3.Distance(from, to))], (_, _) => colour, Smoothing.Bands);
    }

    /// <summary>The cheapest rod there is: three sides and no ends.</summary>
    public void Strut(Vector3 from, Vector3 to, float radius, Colour colour)
    {
        var section = Outline.Circle(radius, 3);
        using (Along(from, to))
            Loft([Ring(section, 0), Ring(section, Vector3.Distance(from, to))], (_, _) => colour, Smoothing.All, capped: false);
    }

    /// <summary>A pipe bent through the points.</summary>
    public void Tube(Vector3[] path, float radius, Colour colour, int sides = 6)
    {
        var circle = Outline.Circle(radius, sides);
        var up = Space.Up;
        var rings = new Vector3[path.Length][];
        for (var i = 0; i < path.Length; i++)
        {
            var at = path[i];
            var turn = Space.Facing((path[Math.Min(i + 1, path.Length - 1)] - at).Unit() + (at - path[Math.Max(i - 1, 0)]).Unit(), up);
            up = turn.Rotate(Space.Up);
            rings[i] = Array.ConvertAll(circle, point => at + turn.Rotate(new(point, 0)));
        }
        Loft(rings, (_, _) => colour, Smoothing.All);
    }

    public void Ellipsoid(Vector3 centre, Vector3 radii, Colour colour, int sides = 10, Smoothing smoothing = Smoothing.All)
    {
        var steps = Math.Max(3, sides / 2 + 1);
        var profile = Array.ConvertAll(Evenly.Divided(0, 1, steps), t => new Vector2(float.SinPi(t), -float.CosPi(t)));
        using (At(centre))
        using (Scaled(radii))
            Lathe(profile, colour, sides, smoothing);
    }

    /// <summary>A faceted lump, another for every seed: a rock, a bush, a heap.</summary>
    public void Lump(Vector3 centre, Vector3 radii, Colour colour, int seed, float roughness = 0.35f, int sides = 7)
    {
        var first = VertexCount;
        Ellipsoid(centre, radii, colour, sides, Smoothing.Facets);
        var middle = Vector3.Transform(centre, frame);
        Warp(first, at => middle + (at - middle) * (1 + roughness * (2 * Noise.Value((at - middle).Unit() * 2.3f, seed) - 1)));
    }

    static Vector3[] Ring(Vector2[] outline, float z) => Array.ConvertAll(outline, point => new Vector3(point, z));
}
