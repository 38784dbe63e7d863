/*
 * Draws workshop furniture straight into one shared mesh builder. A typical public method opens a
 * frame with mesh.At, adds its shapes in local coordinates, and leaves the frame when the using
 * ends, so callers can nest it in a frame of their own. Cabinet, Uprights, Clutter and Tin are the
 * parts that several pieces are made of. Random sizes, turns and tints come from the one Scatter
 * passed in, so adding, removing or reordering a draw changes what is drawn after it.
 */
using RustbowlRally.Content.Arenas;
using static RustbowlRally.Content.Arenas.Paints;

namespace RustbowlRally.Content.Garage;

/// <summary>The things that stand against a wall at z = 0, each at a given x. The room lies towards negative z.</summary>
sealed class Furniture(MeshBuilder mesh, Scatter scatter)
{
    static readonly Colour Rubber = Colour.Hex(0x3C3C44), Cardboard = Colour.Hex(0xC09A66);

    /// <summary>
    /// Built once and added again for each tyre, with a tint. The last point repeats the first to
    /// close the ring: bands 0 and 4 are the lighter side walls and band 5 is the dark inside. It
    /// lies flat, 0.26 thick and 0.41 in radius, with its origin at the centre.
    /// </summary>
    static readonly Mesh Tyre = MeshBuilder.Make(tyre => tyre.Lathe(
        [new(0.22f, -0.09f), new(0.34f, -0.13f), new(0.41f, -0.08f), new(0.41f, 0.08f),
            new(0.34f, 0.13f), new(0.22f, 0.09f), new(0.22f, -0.09f)],
        (row, _) => Rubber * (row is 0 or 4 ? 1.25f : row == 5 ? 0.4f : 1), 12));

    public void Bench(float x, float length)
    {
        using var _ = mesh.At(new(x, 0, -0.65f));
        mesh.Box(new(0, 0.96f, 0), new(length, 0.1f, 1.05f), Timber, 0.02f);
        mesh.Box(new(0, 0.25f, 0), new(length - 0.2f, 0.05f, 0.9f), Iron);
        mesh.Mirror(() => Cabinet(new(length / 2 - 0.55f, 0.46f, 0), new(0.95f, 0.9f, 0.9f), Teal, drawers: 3));
        // This fills the lower shelf between the cabinets, whose inner edges are 1.025 in from the
        // ends. Clutter needs more than 0.45 of room, so a bench of 2.85 or shorter gets nothing
        // here.
        Clutter(1.2f - length / 2, length / 2 - 1.2f, 0.28f, 0.45f);
        // The height 1.01 is the upper face of the bench top, 0.96 + 0.05. The row starts 0.9 in,
        // to stay clear of the blue box added next.
        Clutter(0.9f - length / 2, length / 2 - 0.2f, 1.01f, 0.3f, gap: 0.6f);
        mesh.Box(new(0.4f - length / 2, 1.12f, -0.35f), new(0.22f, 0.22f, 0.45f), Blue, 0.04f);
        mesh.Cylinder(new(0.4f - length / 2, 0.95f, -0.64f), new(0.4f - length / 2, 1.3f, -0.64f), 0.015f, Steel, 4);
    }

    public void ToolChest(float x, Colour paint)
    {
        using var _ = mesh.At(new(x, 0, -0.85f), new(0, scatter.Range(-9, 9), 0));
        Cabinet(new(0, 0.66f, 0), new(1.3f, 1, 0.7f), paint, drawers: 5);
        Cabinet(new(0, 1.4f, 0.06f), new(1.1f, 0.46f, 0.55f), paint, drawers: 3);
        // A radius of 0.08 at height 0.08 puts the wheels on the floor and brings them up to 0.16,
        // the underside of the lower cabinet.
        mesh.Mirror(() => mesh.Cylinder(new(0.48f, 0.08f, -0.25f), new(0.56f, 0.08f, -0.25f), 0.08f, Soot));
    }

    public void Shelves(float x, float length)
    {
        using var _ = mesh.At(new(x, 0, -0.5f));
        Uprights(length, 2.6f, Blue);
        // Boards come at 0.15, 0.87, 1.59 and 2.31. Between two of them 0.65 is free, so the
        // tallest item, 0.52, fits; a smaller step needs lower clutter.
        for (var y = 0.15f; y < 2.5f; y += 0.72f)
        {
            mesh.Box(new(0, y, 0), new(length, 0.07f, 0.76f), Orange);
            Clutter(0.12f - length / 2, length / 2 - 0.12f, y + 0.035f, 0.52f);
        }
    }

    public void TyreRack(float x, float length)
    {
        using var _ = mesh.At(new(x, 0, -0.6f));
        Uprights(length, 3, Yellow);
        for (var y = 0.2f; y < 2.5f; y += 1)
        {
            mesh.Box(new(0, y, -0.3f), new(length, 0.08f, 0.06f), Yellow);
            // The usual step of 0.29 just clears a tyre at its largest, 0.26 * 1.08 = 0.28. About
            // one step in seven is 0.6 instead, which leaves a gap as if a tyre had been taken.
            for (var along = 0.25f - length / 2; along < length / 2 - 0.2f; along += scatter.Odds(0.15f) ? 0.6f : 0.29f)
                using (mesh.At(new(along, y + 0.36f, 0), new(0, scatter.Range(-7, 7), 90 + scatter.Range(-5, 5)),
                    scatter.Range(0.9f, 1.08f)))
                    mesh.Add(Tyre, scatter.Vary(Colour.White, 0.25f));
        }
    }

    public void Tyres(float x, float z, int count)
    {
        // The lowest centre is half a tyre's thickness above the floor. The step of 0.255 is a
        // little less than the thickness, so the tyres touch although they are shifted sideways.
        for (var i = 0; i < count; i++)
            using (mesh.At(new Vector3(x, 0.13f + 0.255f * i, z) + scatter.InRing(0, 0.06f).AtHeight(0), scatter.Turn(2)))
                mesh.Add(Tyre, scatter.Vary(Colour.White, 0.25f));
    }

    public void Lockers(float x, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // The row is centred on x. Dividing by 2f keeps the halves for even counts: four
            // lockers stand at -0.93, -0.31, 0.31 and 0.93 from x.
            using var _ = mesh.At(new(x + 0.62f * (i - (count - 1) / 2f), 0, -0.4f));
            mesh.Box(new(0, 1.05f, 0), new(0.6f, 2.1f, 0.6f), i == 1 ? Orange : scatter.Vary(Teal), 0.025f);
            mesh.Box(new(0.2f, 1.1f, -0.31f), new(0.04f, 0.18f, 0.04f), Cream);
            for (var vent = 0; vent < 4; vent++)
                mesh.Box(new(0, 1.68f + 0.07f * vent, -0.3f), new(0.34f, 0.025f, 0.02f), Soot);
            using (mesh.At(Space.Up * 2.1f, scale: scatter.Range(0.35f, 0.65f)))
                mesh.Lathe([new(0.22f, 0), new(0.22f, 0.2f), new(0.05f, 0.24f), new(0.05f, 0.45f),
                    new(0.24f, 0.62f), new(0.3f, 1), new(0, 0.9f)],
                    (row, _) => row == 0 ? Soot : i % 2 == 0 ? Yellow with { A = 0.7f } : Steel, 10);
        }
    }

    public void GasBottles(float x)
    {
        // The middle bottle, i = 1, is the odd one: it stands 0.25 further into the room at 0.8 of
        // the size.
        foreach (var (i, paint) in ((Colour[])[Green, Red, Blue]).Index())
            using (mesh.At(new(x + 0.36f * (i - 1), 0, -0.45f - 0.25f * (i % 2)), scale: 1 - 0.2f * (i % 2)))
                mesh.Lathe([new(0.17f, 0), new(0.17f, 1.1f), new(0.17f, 1.3f), new(0.13f, 1.44f),
                    new(0.04f, 1.52f), new(0.06f, 1.66f), new(0, 1.68f)],
                    (row, _) => row == 0 ? paint : row < 4 ? Cream : Yellow, 10);
    }

    public void Crates(float x)
    {
        // Two crates stand on the floor and the third rests across both, its centre 0.9 higher.
        foreach (var place in (Vector3[])[new(-0.55f, 0.45f, -0.8f), new(0.55f, 0.45f, -0.9f), new(-0.1f, 1.35f, -0.8f)])
        {
            using var _ = mesh.At(place + Space.Right * x, new(0, scatter.Range(-12, 12), 0));
            // The dark core shows through the gaps of 0.025 between the planks.
            mesh.Box(default, new(0.86f), Timber * 0.35f);
            mesh.Around(4, _ =>
            {
                for (var plank = 0; plank < 4; plank++)
                    mesh.Box(new(0, 0.225f * plank - 0.3375f, 0.44f), new(0.92f, 0.2f, 0.03f), scatter.Vary(Timber));
                mesh.Beam(new(-0.38f, -0.38f, 0.47f), new(0.38f, 0.38f, 0.47f), 0.03f, 0.12f, Timber * 0.85f);
            });
        }
    }

    public void Drums(float x, float z, int count)
    {
        using (mesh.At(new(x, 0, z), scale: 0.82f))
            Barrel.Cluster(mesh, default, count, scatter);
    }

    public void Cone(float x, float z)
    {
        using var _ = mesh.At(new(x, 0, z), scatter.Turn());
        mesh.Box(new(0, 0.02f, 0), new(0.46f, 0.04f, 0.46f), Soot);
        mesh.Lathe([new(0.18f, 0), new(0.12f, 0.3f), new(0.085f, 0.46f), new(0.035f, 0.72f), new(0, 0.72f)],
            (row, _) => row == 1 ? Cream : Orange, 10);
    }

    public void Lift(float x)
    {
        using var _ = mesh.At(new(x, 0, -1.55f));
        mesh.Mirror(() =>
        {
            mesh.Box(new(2.85f, 1.7f, 0), new(0.32f, 3.4f, 0.4f), Blue, 0.04f);
            mesh.Box(new(2.85f, 0.04f, 0), new(0.7f, 0.08f, 0.9f), Iron);
            mesh.Box(new(2.8f, 1.7f, 0), new(0.5f, 0.6f, 0.5f), Yellow, 0.04f);
            // The arms reach from x = 0.5 to 2.7 on either side, with their upper face at 1.57.
            // Whatever is put on the lift has to be placed by the caller to suit these numbers and
            // the z above.
            mesh.Box(new(1.6f, 1.5f, 0), new(2.2f, 0.14f, 1.5f), Yellow, 0.03f);
        });
    }

    public void EngineHoist(float x)
    {
        using var _ = mesh.At(new(x, 0, -1.5f), new(0, 20, 0));
        // The legs open towards the front: their ends are a third as far apart at the back as
        // under the load.
        foreach (var spread in (float[])[-0.5f, 0.5f])
            mesh.Beam(new(-0.9f, 0.1f, spread / 3), new(1, 0.1f, spread), 0.09f, 0.09f, Red);
        mesh.Beam(new(-0.85f, 0.1f, 0), new(-0.7f, 1.9f, 0), 0.12f, 0.12f, Red);
        mesh.Beam(new(-0.8f, 1.87f, 0), new(0.8f, 2.3f, 0), 0.1f, 0.12f, Red);
        mesh.Cylinder(new(-0.78f, 0.8f, 0), new(-0.15f, 2, 0), 0.04f, Steel, 6);
        mesh.Cylinder(new(0.7f, 2.25f, 0), new(0.7f, 1.4f, 0), 0.018f, Steel, 4);
        mesh.Box(new(0.7f, 1, 0), new(0.5f, 0.55f, 0.75f), Iron, 0.08f);
        mesh.Cylinder(new(0.7f, 1.3f, 0), new(0.7f, 1.42f, 0), 0.2f, Steel, 10);
        mesh.Cylinder(new(0.7f, 0.95f, -0.46f), new(0.7f, 0.95f, 0), 0.16f, Steel, 10);
        // The sign of bank sets both the side and the tilt, so the two blocks lean apart in a V.
        foreach (var bank in (float[])[-1, 1])
            using (mesh.At(new(0.7f + 0.24f * bank, 1.24f, 0), new(0, 0, -40 * bank)))
                mesh.Box(default, new(0.24f, 0.22f, 0.72f), Orange, 0.04f);
    }

    /// <summary>
    /// The fronts share the height less 0.08 and are centred on the body: a height of 1 with five
    /// drawers gives a pitch of 0.184 and offsets from -0.368 to 0.368. They face negative z, and
    /// the darker body shows between them. With no drawers the loop does not run and a plain box
    /// remains.
    /// </summary>
    void Cabinet(Vector3 centre, Vector3 size, Colour paint, int drawers)
    {
        mesh.Box(centre, size, paint * 0.55f, 0.03f);
        var pitch = (size.Y - 0.08f) / drawers;
        for (var i = 0; i < drawers; i++)
        {
            var front = centre + new Vector3(0, pitch * (i - (drawers - 1) / 2f), -size.Z / 2);
            mesh.Box(front, new(size.X - 0.1f, pitch - 0.025f, 0.04f), paint);
            mesh.Box(front + new Vector3(0, pitch / 5, -0.03f), new(size.X * 0.6f, 0.025f, 0.03f), Cream);
        }
    }

    /// <summary>
    /// The posts are centred on the ends of the length, so they stick out 0.04 beyond it.
    /// </summary>
    void Uprights(float length, float height, Colour paint) => mesh.Mirror(() =>
    {
        foreach (var z in (float[])[-0.38f, 0.38f])
            mesh.Box(new(length / 2, height / 2, z), new(0.08f, height, 0.08f), paint);
    });

    /// <summary>Cartons and tins along a shelf.</summary>
    void Clutter(float left, float right, float y, float tallest, float gap = 0.14f)
    {
        // x moves on twice per item, by its width at the end of the body and by a random gap here.
        // The last item starts before right - 0.45, but a carton can be 0.6 wide, so allow 0.15
        // beyond right. If left is not below that limit, nothing is drawn.
        for (var x = left; x < right - 0.45f; x += scatter.Range(0.03f, gap))
        {
            var (isTin, height) = (scatter.Odds(0.55f), tallest * scatter.Range(0.5f, 1));
            var (width, paint) =
                isTin ? (height * 0.7f, Bright(scatter.Index(5))) : (scatter.Range(0.35f, 0.6f), scatter.Vary(Cardboard, 0.2f));
            // The frame stands on the shelf at the middle of the item, so the shapes below measure
            // their height from zero.
            using var _ = mesh.At(new(x + width / 2, y, scatter.Range(-0.15f, 0.05f)), new(0, scatter.Range(-12, 12), 0));
            if (isTin)
                Tin(width / 2, height, paint);
            else
            {
                mesh.Box(Space.Up * height / 2, new(width, height, 0.45f), paint);
                mesh.Box(new(0, height * 0.6f, -0.225f), new(width / 2.5f, height / 4, 0.01f), Cream);
            }
            x += width;
        }
    }

    void Tin(float radius, float height, Colour paint)
    {
        // Five points make four bands: band 1 is the label, between 0.3 and 0.7 of the height, and
        // the last band closes the top.
        Vector2[] profile = [new(radius, 0), new(radius, 0.3f * height), new(radius, 0.7f * height), new(radius, height), new(0, height)];
        mesh.Lathe(profile, (row, _) => row == 1 ? Cream : paint, 8);
    }
}
