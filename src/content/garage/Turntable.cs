/*
 * Models the round stage and paints its texture. Model puts the top and the rim into one mesh with
 * one material, and Paint computes a texel from its place on the disc, calling Tread for the
 * steel's pattern.
 */
namespace RustbowlRally.Content.Garage;

/// <summary>The stage for the car on show: tread plate within a hazard ring, with a lit rim.</summary>
static class Turntable
{
    public const float Radius = 3.5f, Height = 0.14f;

    const int Sides = 64;

    public static (Mesh, Material) Model()
    {
        var mesh = new MeshBuilder();
        mesh.Lathe([new(Radius, Height), new(0, Height)], Colour.White, Sides);
        mesh.MapUvs(0, (place, _) => place.Plan() / (2 * Radius) + new Vector2(0.5f));
        // Taken before the rim is added, so that the second MapUvs leaves the vertices of the top
        // alone.
        var rim = mesh.VertexCount;
        mesh.Lathe(
            [new(Radius + 0.12f, 0), new(Radius + 0.12f, 0.04f), new(Radius + 0.1f, 0.085f),
                new(Radius + 0.07f, Height), new(Radius, Height)],
            (row, side) => row == 1 && side % 4 != 0 ? Colour.Hex(0xFFC060, 0) : Colour.Hex(0x4A4F58), Sides);
        // This spot lies outside the disc, at a distance of 4.75, where Paint returns white, so
        // the rim keeps its own colours.
        mesh.MapUvs(rim, (_, _) => new(0.02f));
        return (mesh.Build(), new(Shading.Matte) { Texture = Pictures.ComputeOnDemand(768, 768, Paint) });
    }

    static Colour Paint(Vector2 uv)
    {
        var place = (2 * uv - Vector2.One) * Radius;
        var (distance, turn) = (place.Length(), MathF.Atan2(place.Y, place.X) / MathF.Tau);
        if (distance > Radius + 0.2f)
            return Colour.White;
        var grime = Noise.Fractal(place * 1.7f, 3);
        // The turn runs from -0.5 to 0.5, and its whole factor of 72 makes the stripes meet where
        // it wraps.
        var stripe = Maths.Smooth(-0.08f, 0.08f, float.SinPi(72 * turn + 3 * distance));
        var hazard = Colour.Lerp(Colour.Hex(0x24262B), Palette.Yellow, stripe);
        var steel = Colour.Hex(0x747C88) * (Tread(place * 6) * float.Lerp(0.7f, 1.08f, Maths.Smooth(Radius, 1, distance)));
        // Near a seam the sine is about four times the angle to it, so multiplying by distance / 4
        // gives the true distance across the floor.
        var (fromSpoke, fromRing) = (MathF.Abs(float.SinPi(8 * turn)) * distance / 4, MathF.Abs(distance - Radius + 0.36f));
        var seams = Maths.Smooth(0.008f, 0.025f, MathF.Min(fromSpoke, fromRing));
        return (distance > Radius - 0.36f ? hazard : steel) * (float.Lerp(0.35f, 1, seams) * (0.75f + 0.45f * grime));
    }

    /// <summary>Raised lozenges that lie this way and that, bright on one flank and dark on the other.</summary>
    static float Tread(Vector2 place)
    {
        var cell = Vector2.Round(place);
        var (x, y) = (place.X - cell.X, place.Y - cell.Y);
        var (along, across) = (int)(cell.X + cell.Y) % 2 == 0 ? (x + y, x - y) : (x - y, x + y);
        return 1 + Maths.Smooth(1, 0.6f, along * along * 2.2f + across * across * 22) * (0.12f + 2 * across);
    }
}
