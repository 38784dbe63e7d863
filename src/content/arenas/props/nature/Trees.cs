/*
 * Stamps trees from small sets of models about one unit high, so that a tree's height can serve as
 * its scale. Each set is built on first use and kept, and its variants differ by the seed that the
 * modelling methods receive. Stamp then turns, scales and tints a picked model. Broad-leaved trees
 * and bushes share Foliage for their leaves, while Tuft uses no model and writes its triangles
 * straight into the mesh.
 */
namespace RustbowlRally.Content.Arenas;

/// <summary>Pines, broad-leaved trees and bushes, stamped from a few models of each.</summary>
public static class Trees
{
    const int Kinds = 4;

    static readonly Colour Bark = Colour.Hex(0x5A3E2A), Needles = Colour.Hex(0x2F6A3C), Leaves = Colour.Hex(0x6A9A38);

    /// <summary>Tints that make a wood of more than one green.</summary>
    static readonly Colour[] Seasons = [Colour.White, Colour.White, new(1.25f, 1.12f, 0.8f), new(0.8f, 0.92f, 1.05f)];

    static Mesh[] Pines => field ??= Models((mesh, seed) => ModelPine(mesh, seed, whorls: 5, boughs: 6));
    static Mesh[] FarPines => field ??= Models((mesh, seed) => ModelPine(mesh, seed, whorls: 2, boughs: 3));
    static Mesh[] Broadleaves => field ??= Models(ModelBroadleaf);
    /// <summary>
    /// White leaves let the caller's colour come through the tint.
    /// </summary>
    static Mesh[] Bushes => field ??= Models((mesh, seed) => Foliage(mesh, new(0, 0.3f, 0), new(0.8f, 0.6f, 0.8f), Colour.White, seed));

    public static void Pine(MeshBuilder mesh, Vector3 foot, float height, Scatter scatter) =>
        Stamp(mesh, Pines, foot, height, scatter.Pick(Seasons), scatter);

    /// <summary>A pine of few triangles, for woods that are only seen from afar.</summary>
    public static void FarPine(MeshBuilder mesh, Vector3 foot, float height, Scatter scatter) =>
        Stamp(mesh, FarPines, foot, height, scatter.Pick(Seasons), scatter);

    /// <summary>One in four has turned to autumn colours.</summary>
    public static void Broadleaf(MeshBuilder mesh, Vector3 foot, float height, Scatter scatter) =>
        Stamp(mesh, Broadleaves, foot, height, scatter.Pick(Seasons), scatter);

    public static void Bush(MeshBuilder mesh, Vector3 foot, float height, Colour colour, Scatter scatter) =>
        Stamp(mesh, Bushes, foot, height, colour, scatter);

    /// <summary>Blades that fan out from one root: a few make grass, many a shrub.</summary>
    public static void Tuft(MeshBuilder mesh, Vector3 foot, float height, Colour root, Colour tip, Scatter scatter, int blades = 4)
    {
        var (corners, colours) = (new Vector3[3 * blades], new Colour[3 * blades]);
        for (var i = 0; i < blades; i++)
        {
            var (lean, width) = (scatter.InRing(0.15f, 0.55f + 0.03f * blades) * height, scatter.InRing(0.06f, 0.09f) * height);
            // Starts a little way out along the lean and 0.03 below the foot, so that the blades
            // spread from the root and their ends are buried.
            var middle = foot + (lean * 0.35f).AtHeight(-0.03f);
            (corners[3 * i], corners[3 * i + 1]) = (middle - width.AtHeight(0), middle + width.AtHeight(0));
            corners[3 * i + 2] = foot + lean.AtHeight(height * scatter.Range(0.6f, 1));
            (colours[3 * i], colours[3 * i + 1], colours[3 * i + 2]) = (root, root, tip);
        }
        var front = Enumerable.Range(0, corners.Length);
        var normals = Array.ConvertAll(corners, _ => Space.Up);
        // The reversed indices repeat the same triangles with the opposite winding, so 4 blades
        // give 12 corners but 24 indices, and show from both sides.
        mesh.Add(new(corners, normals, new Vector2[corners.Length], colours, [.. front, .. front.Reverse()]));
    }

    static Mesh[] Models(Action<MeshBuilder, int> model) => MeshBuilder.Variants(Kinds, model);

    static void Stamp(MeshBuilder mesh, Mesh[] models, Vector3 foot, float height, Colour tint, Scatter scatter)
    {
        using (mesh.At(foot, scatter.Turn(3), height))
            mesh.Add(scatter.Pick(models), scatter.Vary(tint));
    }

    static void ModelPine(MeshBuilder mesh, int seed, int whorls, int boughs)
    {
        const float Crown = 0.16f;
        mesh.Lathe([new(0.035f, -0.05f), new(0.018f, 0.4f)], Bark, sides: Math.Min(boughs, 5));
        for (var whorl = 0; whorl < whorls; whorl++)
        {
            var share = (float)whorl / whorls;
            var (bottom, reach) = (float.Lerp(Crown, 0.92f, share), float.Lerp(0.23f + 0.015f * seed, 0.045f, share));
            // Each whorl reaches past the foot of the next: of five, the first spans 0.16 to 0.47
            // and the second starts at 0.31. The cap keeps the last from rising above 1.
            var top = MathF.Min(1, bottom + 1.55f / whorls);
            var hem = Outline.Teeth(reach * 0.7f, reach, boughs).Select((point, i) => point.AtHeight(bottom - i % 2 * 0.035f)).ToArray();
            var first = mesh.VertexCount;
            // A further 37 degrees for each whorl keeps the boughs from lining up.
            using (mesh.At(default, new(0, 37 * whorl + 20 * seed, 0)))
                mesh.Skin([hem, Array.ConvertAll(hem, _ => Space.Up * top)], (_, _) => Needles, Smoothing.Facets, closed: true);
            // Changes only the vertices added since first, so the trunk and the whorls below keep
            // their colours. The lowest whorl goes from 0.45 at the axis to 1.25 at the rim.
            mesh.Tint(first, (at, _, colour) => colour * (0.45f + 0.8f * at.Plan().Length() / reach + 0.3f * share));
        }
    }

    static void ModelBroadleaf(MeshBuilder mesh, int seed)
    {
        var scatter = new Scatter(seed);
        var leaves = seed == 0 ? Colour.Hex(0xD88A2C) : Leaves;
        mesh.Lathe([new(0.06f, -0.05f), new(0.035f, 0.1f), new(0.025f, 0.55f)], Bark, sides: 5);
        Foliage(mesh, new(0, 0.8f, 0), new(0.2f, 0.19f, 0.2f), leaves * 1.15f, seed);
        // Clumps alternate between a wide, low ring and a narrow, high one. The height also shades
        // them: a factor of 0.85 at 0.4, and 1.06 at 0.68.
        mesh.Around(7, i =>
        {
            var (reach, height) = i % 2 == 0 ? (0.21f, scatter.Range(0.4f, 0.5f)) : (0.15f, scatter.Range(0.6f, 0.68f));
            using (mesh.At(new(reach, height, 0), scatter.Turn(40)))
                Foliage(mesh, default, new(scatter.Range(0.14f, 0.19f)), scatter.Vary(leaves) * (0.55f + 0.75f * height), seed + i);
        });
    }

    static void Foliage(MeshBuilder mesh, Vector3 centre, Vector3 radii, Colour colour, int seed)
    {
        var first = mesh.VertexCount;
        mesh.Lump(centre, radii, colour, seed, roughness: 0.22f, sides: 7);
        // Leaves that face straight up get 1.13 of their colour, and those that face down 0.63.
        mesh.Tint(first, (_, normal, leaf) => leaf * (0.88f + 0.25f * normal.Y));
    }
}
