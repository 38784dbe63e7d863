/*
 * Scatters cacti, boulders, tufts, prickly pears and pebbles over the terrain. Model draws places
 * from one seeded Scatter: large things go outside the rim or along the cliffs, small ones inside.
 * The cacti and pears are modelled once, on first use, and then copied into the target mesh under
 * a transform. Saguaro also serves the cliffs, the outcrops and the diorama.
 */
namespace RustbowlRally.Content.Arenas;

/// <summary>What grows and lies about in the desert. Whatever is taller than a wheel stays outside the rim.</summary>
static class DesertPlants
{
    static readonly Colour Cactus = Colour.Hex(0x5C8C48), Sage = Colour.Hex(0x94A068),
        Straw = Colour.Hex(0xE8D08C), Stone = Colour.Hex(0xB88460);

    static Mesh[] Saguaros => field ??= MeshBuilder.Variants(3, (mesh, i) => ModelSaguaro(mesh, arms: i + 1));
    static Mesh Pear => field ??= MeshBuilder.Make(ModelPear);

    /// <summary>
    /// Turn, size, variant and shade are drawn from the caller's scatter, so a call also changes
    /// what the caller draws next.
    /// </summary>
    public static void Saguaro(MeshBuilder mesh, Vector3 foot, Scatter scatter)
    {
        using (mesh.At(foot, scatter.Turn(3), scatter.Range(0.8f, 1.5f)))
            mesh.Add(scatter.Pick(Saguaros), scatter.Vary(Colour.White));
    }

    public static void Model(Site site, Terrain terrain)
    {
        // The loops below share this sequence. Changing a count or the order of loops moves
        // whatever is drawn later.
        var scatter = new Scatter(8);
        // These bearings keep to the two gaps between the cliffs, where the scrap fence stands:
        // about 60% of places fall in the wider one.
        Vector2 Outside(float nearest, float farthest) =>
            Desert.Rim.At(scatter.Odds(0.6f) ? scatter.Range(38, 136) : scatter.Range(172, 210), scatter.Range(nearest, farthest));
        Vector2 Inside() => Desert.Rim.Inside(margin: 2, scatter);

        foreach (var place in scatter.Clusters(30, 3, 5, () => Outside(8, 60)))
            Saguaro(site.Decoration, terrain.At(place), scatter);
        foreach (var place in scatter.Clusters(22, 4, 5, () => Outside(10, 90)))
            Rocks.Boulder(site.Decoration, terrain.At(place), scatter.Range(0.8f, 3), Stone, scatter);
        // The bearings are those of the long cliff. 396 is 36 degrees past a full turn, which lets
        // one range cross north.
        for (var i = 0; i < 26; i++)
            Saguaro(site.Scenery, terrain.At(Desert.Rim.At(scatter.Range(212, 396), 0.3f)), scatter);

        foreach (var place in scatter.Clusters(120, 3, 2.5f, Inside))
            Trees.Tuft(site.Details, terrain.At(place), scatter.Range(0.6f, 1), Cactus * 0.6f, Sage * 1.1f, scatter, blades: 18);
        foreach (var place in scatter.Clusters(40, 2, 1.5f, Inside))
            using (site.Details.At(terrain.At(place), scatter.Turn(6), scatter.Range(0.6f, 1)))
                site.Details.Add(Pear);
        foreach (var place in scatter.Clusters(300, 7, 2, Inside))
            Trees.Tuft(site.Details, terrain.At(place), scatter.Range(0.35f, 0.7f), Stone * 0.55f, Straw, scatter, blades: 6);
        foreach (var place in scatter.Clusters(170, 6, 2, Inside))
            Rocks.Pebble(site.Details, terrain.At(place), scatter.Range(0.08f, 0.26f), Stone, scatter);
    }

    static void ModelSaguaro(MeshBuilder mesh, int arms)
    {
        const float Girth = 0.36f;
        // Pairs of radius and height. The trunk starts 0.4 below its foot, which hides the base on
        // sloping ground, and ends at radius 0 to close the top.
        Vector2[] trunk = [new(0.9f * Girth, -0.4f), new(1.1f * Girth, 2.4f), new(Girth, 4.6f), new(0.6f * Girth, 4.95f), new(0, 5.05f)];
        mesh.Lathe(trunk, (_, side) => Cactus * (side % 2 == 0 ? 1.1f : 0.8f), sides: 6, Smoothing.All);
        mesh.Around(arms, arm =>
        {
            // Higher-numbered arms sit higher, so they do not look alike: arm 0 runs from 1.5 to
            // 3.4, arm 2 from 2.8 to 4.3.
            var (joint, tip) = (1.5f + 0.65f * arm, 3.4f + 0.45f * arm);
            // The tube starts 0.1 from the axis, inside the trunk, so that no gap shows at the
            // joint.
            mesh.Tube([new(0.1f, joint, 0), new(0.8f, joint + 0.1f, 0), new(1.1f, joint + 0.55f, 0), new(1.1f, tip, 0)],
                0.7f * Girth, Cactus, sides: 5);
            using (mesh.At(new(1.1f, tip, 0)))
                mesh.Lathe([new(0.66f * Girth, 0), new(0, 0.2f)], Cactus * 1.15f, sides: 5);
        });
        mesh.Ground(0, 0, 3, darkest: 0.75f);
    }

    /// <summary>A prickly pear in flower.</summary>
    static void ModelPear(MeshBuilder mesh) => mesh.Around(3, pad =>
    {
        // Later pads lean further out: 12, 26 and 40 degrees for pads 0, 1 and 2.
        using (mesh.At(new(0.1f, 0, 0), new(0, 30, -12 - 14 * pad)))
        {
            mesh.Ellipsoid(new(0, 0.3f, 0), new(0.08f, 0.34f, 0.24f), Cactus * (1.05f + 0.1f * pad), sides: 4);
            // The flower starts a little below the pad's top, at 0.3 + 0.34 = 0.64, so it is
            // rooted in it.
            using (mesh.At(new(0, 0.58f, 0)))
                mesh.Lathe([new(0, 0), new(0.08f, 0.12f), new(0, 0.14f)], Colour.Hex(0xE8486C), sides: 3);
        }
    });
}
