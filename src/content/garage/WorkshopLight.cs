namespace RustbowlRally.Content.Garage;

/// <summary>The workshop's lamps and the evening at its door, baked into everything but the car.</summary>
static class WorkshopLight
{
    public static readonly Colour Warm = Colour.Hex(0xFFE0B0), Cool = Colour.Hex(0x8FB4F0), Evening = Colour.Hex(0xFF9A48);
    public static readonly Colour Shade = new(0.2f, 0.24f, 0.33f);

    /// <summary>Two hang along each wall.</summary>
    public static readonly Vector3[] Pendants =
        [.. Enumerable.Range(0, 8).Select(i => Space.Euler(0, 90 * (i / 2), 0).Rotate(new(i % 2 == 0 ? -5.5f : 5.5f, 4.3f, 8.9f)))];

    static readonly (Vector3 Place, Colour Colour, float Reach)[] Lamps =
    [
        .. Pendants.Select(place => (place, Warm * 1.25f, 3.6f)),
        (new(0, 3.2f, 9.4f), Warm, 2.6f),
        (new(0, 4.2f, -7.6f), Cool * 1.2f, 4),
        (new(-8.6f, 4.2f, 0), Cool * 1.2f, 3.6f),
        (new(12, 2, 0), Evening * 1.2f, 6),
        (new(0, 3, 0), Warm * 0.45f, 7),
    ];

    /// <summary>The light on a surface at that place.</summary>
    public static Colour At(Vector3 place, Vector3 normal)
    {
        var light = Shade * (0.85f + 0.25f * normal.Y);
        foreach (var (lamp, colour, reach) in Lamps)
        {
            var toLamp = lamp - place;
            var facing = Maths.Clamp01(0.25f + 0.75f * Vector3.Dot(normal, toLamp.Unit()));
            var underShade = 0.12f + 0.88f * Maths.Smooth(-0.45f, 0.35f, toLamp.Unit().Y);
            light += colour * (facing * underShade / (1 + MathF.Pow(toLamp.Length() / reach, 3)));
        }
        return light;
    }

    /// <summary>Lights a mesh's colours. What glows, by an alpha below 1, keeps its own.</summary>
    public static void PaintOnto(Mesh mesh)
    {
        for (var i = 0; i < mesh.Colours.Length; i++)
        {
            var (place, colour) = (mesh.Positions[i], mesh.Colours[i]);
            var lit = colour * At(place, mesh.Normals[i]) * float.Lerp(0.6f, 1, Maths.Smooth(0, 0.7f, place.Y));
            mesh.Colours[i] = Colour.Lerp(colour, lit, colour.A) with { A = 1 };
        }
    }

    /// <summary>What paint mirrors here: strip lights overhead, a band of windows and the open door.</summary>
    public static Colour Reflected(Vector3 direction)
    {
        var bearing = MathF.Atan2(direction.X, direction.Z) / MathF.Tau;
        var strips = Maths.Smooth(0.55f, 0.7f, direction.Y) * Maths.Smooth(0.45f, 0.7f, float.CosPi(5 * direction.X));
        var windowBand = Maths.Smooth(0.09f, 0.06f, MathF.Abs(direction.Y - 0.3f));
        var windows = windowBand * Maths.Smooth(-0.5f, -0.3f, float.CosPi(24 * bearing));
        var door = Maths.Smooth(0.88f, 0.93f, direction.X) * Maths.Smooth(-0.1f, 0, direction.Y);
        var room = Colour.Lerp(Colour.Hex(0x2A2622), Colour.Hex(0x5E6C84), Maths.Smooth(-0.05f, 0.05f, direction.Y));
        return room + Colour.White * strips + Warm * (0.8f * windows) + Evening * door;
    }
}
