/*
 * Models one car shell per colour, once, and then copies those shells into whatever mesh needs a
 * wreck. Shell makes the variants on first use, Place adds a random one with a slight change of
 * tint, and Stack and Heap call Place repeatedly. Randomness comes from the caller's Scatter, so
 * the order of draws decides the result.
 */
namespace RustbowlRally.Content.Arenas;

/// <summary>The shells of dead cars, singly and in heaps.</summary>
public static class Wreck
{
    /// <summary>
    /// Hole is also a marker: the rusting at the end of Shell skips vertices of exactly this
    /// colour, which keeps windows and wheel arches dark.
    /// </summary>
    static readonly Colour Rust = Colour.Hex(0x7E3E1E), Hole = Colour.Hex(0x1C1818);

    /// <summary>
    /// The index is also the seed of the shell, so reordering the colours changes which of them get
    /// the long tail and how each one rusts.
    /// </summary>
    public static readonly Colour[] Colours =
        Array.ConvertAll<uint,
            Colour>([0x4E8C94, 0xC0452C, 0xD8A838, 0xD8D0B8, 0x5C7A48, 0x3E5C8C, 0xA85A2C, 0xC87830], rgb => Colour.Hex(rgb));

    static Mesh[] Shells => field ??= MeshBuilder.Variants(Colours.Length, (mesh, i) => Shell(mesh, Colours[i], i));

    public static void Place(MeshBuilder mesh, Vector3 foot, Vector3 angles, Scatter scatter)
    {
        using (mesh.At(foot, angles))
            mesh.Add(scatter.Pick(Shells), scatter.Vary(Colour.White));
    }

    /// <summary>Flattened cars one on another, lying along a bearing.</summary>
    public static void Stack(MeshBuilder mesh, Vector3 foot, float yaw, int cars, Scatter scatter)
    {
        // A shell's roof, 1.41 high, is crushed to about 1.02, while the next car's underside
        // starts at 0.82 + 0.09 = 0.91, so the cars bite into each other and leave no gaps.
        const float Crushed = 0.72f, Layer = 0.82f;
        for (var i = 0; i < cars; i++)
            using (mesh.At(foot + scatter.InRing(0, 0.3f).AtHeight(i * Layer - 0.1f)))
            using (mesh.Scaled(new(1, Crushed, 1)))
                Place(mesh, default, new(scatter.Range(-5, 5), yaw + scatter.Range(-12, 12) + scatter.Pick(0, 180), scatter.Range(-7, 7)),
                    scatter);
    }

    /// <summary>A hill of scrap with cars strewn over it.</summary>
    public static void Heap(MeshBuilder mesh, Vector3 foot, float radius, float height, Scatter scatter)
    {
        var first = mesh.VertexCount;
        using (mesh.At(foot))
            mesh.Lathe([new(radius, -0.5f), new(radius / 2, height * 0.5f), new(0, height * 0.95f)],
                Rust * 0.55f, sides: 9, Smoothing.Facets);
        // This must come before the cars are added, or they would be weathered with the hill.
        mesh.Weather(first, Hole, 0.7f, 3);
        for (var left = (int)(radius * radius * 0.3f); left > 0; left--)
        {
            // The height falls in a straight line from the middle to the rim, near the hill's own
            // profile, and 0.4 less beds the car in.
            var place = scatter.InRing(0, radius);
            Place(mesh, foot + place.AtHeight(height * (1 - place.Length() / radius) - 0.4f), scatter.Turn(32), scatter);
        }
    }

    static void Shell(MeshBuilder mesh, Colour paint, int seed)
    {
        static Vector3[] Section(float z, float halfWidth, float bottom, float top, float tuck) =>
            [new(-halfWidth, bottom, z), new(tuck - halfWidth, top, z), new(halfWidth - tuck, top, z), new(halfWidth, bottom, z)];
        const int RoofSide = 1;
        var tail = seed % 3 == 0 ? -2f : -1.45f;
        mesh.Loft(
            [
                Section(-2.2f, 0.82f, 0.3f, 0.78f, 0.08f), Section(-1.5f, 0.92f, 0.12f, 0.9f, 0.08f),
                Section(0.9f, 0.92f, 0.12f, 0.9f, 0.08f), Section(2.2f, 0.8f, 0.25f, 0.68f, 0.1f),
            ],
            (_, _) => paint);
        // Row 1 lies between the two tall sections, so only the flat roof is painted and the
        // slopes and sides read as glass.
        mesh.Loft(
            [
                Section(tail, 0.8f, 0.88f, 0.9f, 0), Section(tail + 0.45f, 0.8f, 0.88f, 1.4f, 0.16f),
                Section(0.3f, 0.8f, 0.88f, 1.4f, 0.16f), Section(0.95f, 0.8f, 0.88f, 0.9f, 0),
            ],
            (row, side) => row == 1 && side == RoofSide ? paint : Hole, capped: false);
        mesh.Mirror(() =>
        {
            mesh.Face(paint, new(0.82f, 0.88f, -0.4f), new(0.66f, 1.41f, -0.4f), new(0.66f, 1.41f, -0.2f), new(0.82f, 0.88f, -0.2f));
            foreach (var z in (float[])[-1.3f, 1.3f])
                mesh.Face(Hole, [.. Outline.Arc(new(z, 0.14f), 0.46f, 180, 0, 4).Select(point => new Vector3(0.93f, point.Y, point.X))]);
            mesh.Sign(new(0.55f, 0.53f, 2.22f), new(-0.14f, 0, 0), new(0, 0.08f, 0), Rect.Whole, Colour.Hex(0xE8E0C0));
        });
        mesh.Sign(new(0, 0.48f, 2.22f), new(-0.34f, 0, 0), new(0, 0.12f, 0), Rect.Whole, Hole);
        // Rust thins with height: where the noise is 0.5, the share is 0.6 at y = 0.2 and nothing
        // at y = 1.4.
        mesh.Tint(0, (at, _, colour) =>
            colour == Hole ? colour : Colour.Lerp(colour, Rust, 2.2f * Noise.Value(at * 1.3f, seed) - 0.4f - 0.5f * at.Y));
    }
}
