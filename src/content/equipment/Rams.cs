/*
 * Models five kinds of front equipment. A method hands Solid a centre and a size, then gives Show
 * a lambda that writes the visible shape into a mesh builder. Parts found on both sides are drawn
 * once, at positive x, inside Mirror, while parts wholly on the centre line stay outside it. The
 * methods share no state and may run in any order.
 */
using static RustbowlRally.Content.Equipment.Metalwork;

namespace RustbowlRally.Content.Equipment;

/// <summary>Front equipment with no moving parts.</summary>
static class Rams
{
    public static void BullBar(SceneObject piece) => piece.Solid(new(0, 0.14f, 0.1f), new(1.6f, 0.55f, 0.26f)).Show(mesh =>
    {
        mesh.Brackets(0.36f, 0.02f, bumperZ: 0, reachZ: 0.14f);
        mesh.StripedPlate(new(0, -0.06f, 0.16f), new(0.72f, 0.2f, 0.07f), 5);
        mesh.Mirror(() =>
        {
            // The path ends at x = 0 and the next one starts there, so the mirrored halves join in
            // the middle without a gap.
            mesh.Tube([new(0.38f, -0.17f, 0.1f), new(0.38f, -0.05f, 0.18f), new(0.38f, 0.36f, 0.18f),
                new(0.3f, 0.47f, 0.13f), new(0, 0.47f, 0.13f)], 0.045f, Bright, 8);
            mesh.Tube([new(0, 0.1f, 0.18f), new(0.6f, 0.1f, 0.17f), new(0.8f, 0.12f, 0.04f), new(0.8f, 0.3f, 0.02f),
                new(0.62f, 0.34f, 0.14f), new(0.38f, 0.34f, 0.17f)], 0.034f, Bright);
            mesh.Cylinder(new(0.13f, 0.1f, 0.18f), new(0.13f, 0.47f, 0.13f), 0.022f, Bright, 6);
        });
    });

    public static void StuddedBar(SceneObject piece) => piece.Solid(new(0, 0.14f, 0.06f), new(1.6f, 0.36f, 0.42f)).Show(mesh =>
    {
        mesh.Brackets(0.42f, 0.12f, bumperZ: -0.17f, reachZ: -0.05f);
        mesh.StripedPlate(new(0, 0.12f, -0.03f), new(1.6f, 0.36f, 0.14f), 9);
        foreach (var (i, x) in Evenly.Divided(-0.68f, 0.68f, 8).Index())
        {
            var y = i % 2 == 0 ? 0.2f : 0.04f;
            // The factor 1.06 fans the spikes outwards: a base at x = 0.5 has its tip at 0.53. The
            // base z of 0.04 is the front face of the plate, -0.03 + 0.14 / 2.
            mesh.Spike(new(x, y, 0.04f), new(x * 1.06f, y, 0.34f), 0.058f);
        }
        mesh.Mirror(() => mesh.Spike(new(0.8f, 0.12f, -0.03f), new(1.02f, 0.12f, 0.03f), 0.05f));
    });

    public static void Plough(SceneObject piece) => piece.Solid(new(0, 0.12f, -0.05f), new(1.8f, 0.55f, 0.6f)).Show(mesh =>
    {
        // X is the distance forwards and Y the height, from the lower lip up to the top edge.
        Vector2[] profile = [new(0.36f, -0.21f), new(0.24f, -0.14f), new(0.13f, 0), new(0.11f, 0.16f), new(0.15f, 0.3f), new(0.24f, 0.41f)];
        const float Sweep = 0.44f, Stripe = 0.16f;
        mesh.Brackets(0.34f, 0.02f, bumperZ: -0.38f, reachZ: -0.06f);
        mesh.Mirror(() =>
        {
            // Six panels of 0.16 cover x from 0 to 0.96. Panel i is set back by 0.0704 * i, which
            // is where the one before it ended, so the face slopes back without steps.
            for (var i = 0; i < 6; i++)
                using (mesh.At(new(0, 0, -Sweep * Stripe * i)))
                    mesh.Blade(profile, Stripe * i, Stripe * (i + 1), Sweep * Stripe, strip =>
                        strip == 0 ? Bright : strip == 4 && i % 2 == 0 ? Black : Yellow);
            foreach (var x in (float[])[0.32f, 0.64f, 0.95f])
                mesh.Tube(Array.ConvertAll(profile[1..], point => new Vector3(x, point.Y, point.X - x * Sweep)), 0.018f, Black, 4);
            foreach (var x in Evenly.Divided(0.12f, 0.84f, 4))
                mesh.Bolt(new(x, -0.1f, 0.195f - x * Sweep), new(0.4f, 0.4f, 0.8f));
            mesh.Piston(new(0.2f, 0.08f, -0.4f), new(0.2f, 0.3f, 0.03f), 0.045f, Red);
        });
        // This rib stands where the two mirrored halves of the blade meet, and follows the whole
        // profile to cover the seam.
        mesh.Tube(Array.ConvertAll(profile, point => new Vector3(0, point.Y, point.X)), 0.03f, Frame);
    });

    public static void Girder(SceneObject piece) => piece.Solid(new(0, 0.04f, 0.06f), new(1.85f, 0.48f, 0.4f)).Show(mesh =>
    {
        mesh.Brackets(0.42f, 0, bumperZ: -0.15f, reachZ: 0);
        mesh.StripedPlate(new(0, 0.02f, 0.07f), new(1.36f, 0.42f, 0.28f), 7);
        mesh.Mirror(() =>
        {
            using (mesh.At(new(0.78f, 0.02f, 0.01f), new(0, 28, 0)))
                mesh.Box(default, new(0.36f, 0.42f, 0.26f), Red, 0.04f);
            foreach (var x in (float[])[0.22f, 0.62f])
            {
                // The front face is at 0.12 + 0.32 / 2 = 0.28, the z of the bolts below, so a
                // change of depth must move them too.
                mesh.Box(new(x, 0.04f, 0.12f), new(0.12f, 0.56f, 0.32f), Plate, 0.028f);
                foreach (var y in (float[])[-0.14f, 0.04f, 0.22f])
                    mesh.Bolt(new(x, y, 0.28f), Space.Forward);
            }
        });
    });

    public static void Lances(SceneObject piece) => piece.Solid(new(0, 0.13f, 0.05f), new(1.5f, 0.36f, 0.85f)).Show(mesh =>
    {
        mesh.Brackets(0.42f, 0.11f, bumperZ: -0.37f, reachZ: -0.2f);
        mesh.StripedPlate(new(0, 0.12f, -0.19f), new(1.5f, 0.34f, 0.16f), 9);
        void Lance(float x, float reach, float radius)
        {
            // The sleeve gives way to the spike 28% of the way along: with a reach of 0.85 the
            // neck is at z = -0.12 + 0.28 * 0.97, about 0.15.
            Vector3 from = new(x, 0.12f, -0.12f), to = new(x * 1.12f, 0.16f, reach), neck = Vector3.Lerp(from, to, 0.28f);
            mesh.Cylinder(from, neck, radius * 1.2f, Black, 8, endRadius: radius * 0.8f);
            mesh.Spike(neck, to, radius);
        }

        Lance(0, 0.85f, 0.12f);
        mesh.Mirror(() =>
        {
            Lance(0.32f, 0.58f, 0.09f);
            Lance(0.61f, 0.68f, 0.1f);
            mesh.Spike(new(0.46f, 0.27f, -0.19f), new(0.52f, 0.58f, -0.02f), 0.05f);
        });
    });
}
