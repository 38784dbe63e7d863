/*
 * Builds the oil works and their fires. Model puts the fixed parts into the site's meshes, while
 * SetGoing adds the nodding beams as animated objects; both read Pumps, and a complete working
 * pump needs both calls. StandingPump joins frame and beam in one still mesh. The parts are
 * modelled round the origin and placed by mesh.At.
 */
using static RustbowlRally.Content.Arenas.Paints;

namespace RustbowlRally.Content.Arenas;

/// <summary>
/// The desert's industry: nodding pumps, a derrick, a water tower, tanks, and the fire baskets that light the cliffs at night.
/// </summary>
static class OilField
{
    /// <summary>
    /// PivotHeight is where the frame's legs meet and where both kinds of pump hang the beam, so
    /// these stay together if it changes. The two others are for a pump of size 1 and for one side
    /// of the nod.
    /// </summary>
    const float PivotHeight = 7.2f, NodSeconds = 5, NodDegrees = 14;

    static readonly (float Bearing, float Beyond, float Yaw, float Size)[] Pumps =
        [(187, 13, 75, 1.5f), (68, 22, 340, 1.2f), (118, 14, 20, 1.1f)];
    static readonly Colour Fire = new(1.5f, 0.8f, 0.25f);

    static Mesh WalkingBeam => field ??= MeshBuilder.Make(ModelWalkingBeam);

    public static void Model(Site site, Terrain terrain)
    {
        Vector3 At(float bearing, float beyond) => terrain.At(Desert.Rim.At(bearing, beyond));
        var mesh = site.Scenery;
        foreach (var (bearing, beyond, yaw, size) in Pumps)
            using (mesh.At(At(bearing, beyond), new(0, yaw, 0), size))
                PumpFrame(mesh);
        using (mesh.At(At(177, 24)))
            Derrick(mesh);
        using (mesh.At(At(197, 22), default, 0.85f))
            WaterTower.Build(mesh, default, Teal);
        using (mesh.At(At(46, 18), default, 0.65f))
            WaterTower.Build(mesh, default, Red);
        foreach (var foot in (Vector3[])[At(182, 36), At(188, 42), At(125, 26)])
            Industry.Tank(site.Decoration, foot, radius: 6, height: 8, Cream, Red);

        // These bearings lie within the cliffs, 10 and 26 being past the full turn. The basket
        // stands at the rim but its lamp is 6 metres inside, so it shines on the rock from the
        // front.
        foreach (var bearing in (float[])[154, 228, 248, 266, 284, 304, 326, 348, 10, 26])
            FireBasket(site, At(bearing, -0.2f), At(bearing, -6));
        // Two baskets stand on opposite sides of an outcrop, with their lamps twice as far from
        // its middle.
        foreach (var (place, radius) in Desert.Outcrops)
            foreach (var spoke in Outline.Circle(0.95f * radius, 2))
                FireBasket(site, terrain.At(place + spoke), terrain.At(place + 2 * spoke));
    }

    public static void SetGoing(SceneObject scenery)
    {
        foreach (var (bearing, beyond, yaw, size) in Pumps)
        {
            // The pivot's own scale does not move the pivot, so the height is scaled here: 7.2 *
            // 1.5 = 10.8 for the largest pump.
            var pivot = scenery.AddChild("Pump", DesertGround.On(Desert.Rim.At(bearing, beyond), PivotHeight * size));
            (pivot.Transform.LocalEulerAngles, pivot.Transform.LocalScale) = (new(0, yaw, 0), new(size));
            // The beam is a child of its own because the animation sets its angles, while the
            // pivot keeps the yaw.
            var beam = pivot.AddChild("Beam");
            beam.Add(new MeshRenderer(WalkingBeam, Site.Plain));
            // The 17 keys make one full swing: 0 at key 0, 14 degrees at 4, 0 at 8, -14 at 12 and
            // 0 again at 16, so the loop has no jump. Larger pumps nod more slowly, in 7.5 seconds
            // at size 1.5.
            Keyframe Key(int i) => new(NodSeconds * size * i / 16, Angles: new(NodDegrees * float.SinPi(i / 8f), 0, 0));
            beam.Add(new Animation { Loops = true, Keys = [.. Enumerable.Range(0, 17).Select(Key)] });
        }
    }

    /// <summary>A whole pump that does not move.</summary>
    public static void StandingPump(MeshBuilder mesh)
    {
        PumpFrame(mesh);
        // The beam is held at one end of the swing that SetGoing animates.
        using (mesh.At(Space.Up * PivotHeight, new(-NodDegrees, 0, 0)))
            mesh.Add(WalkingBeam);
    }

    static void PumpFrame(MeshBuilder mesh)
    {
        mesh.Box(new(0, -0.3f, 0), new(3.4f, 1.6f, 13), Concrete);
        mesh.Box(new(0, 1.6f, -4.2f), new(1.6f, 2.2f, 2.4f), Teal, bevel: 0.2f);
        mesh.Cylinder(new(0, 0, 5.9f), new(0, 6.4f, 5.9f), 0.1f, Steel, sides: 4);
        mesh.Cylinder(new(0, 0, 5.9f), new(0, 1.8f, 5.9f), 0.35f, Rust, sides: 6);
        // Legs, braces and crank discs are given for one side and mirrored to the other.
        mesh.Mirror(() =>
        {
            mesh.Beam(new(1.4f, 0, 1.9f), new(0.3f, PivotHeight, 0), 0.3f, 0.3f, Iron);
            mesh.Beam(new(1.4f, 0, -1.9f), new(0.3f, PivotHeight, 0), 0.3f, 0.3f, Iron);
            mesh.Beam(new(0.9f, 3.2f, -1.1f), new(0.9f, 3.2f, 1.1f), 0.2f, 0.2f, Iron);
            mesh.Cylinder(new(0.9f, 2.3f, -4.2f), new(1.25f, 2.3f, -4.2f), 1.6f, Red, sides: 10);
        });
    }

    static void ModelWalkingBeam(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.3f, 0), new(0.55f, 0.8f, 9.6f), Yellow, bevel: 0.08f);
        using (mesh.At(default, new(0, -90, 0)))
            mesh.Extrude([new(4.4f, -0.3f), .. Outline.Arc(default, 6, -19, 17, 5), new(4.4f, 0.9f)], 0.9f, Red, bevel: 0.1f);
        mesh.Mirror(() => mesh.Beam(new(0.4f, 0, -4.3f), new(0.7f, -4.2f, -4.2f), 0.16f, 0.22f, Iron));
        mesh.Weather(0, Rust, 0.5f, 1.5f);
    }

    static void Derrick(MeshBuilder mesh)
    {
        const float Height = 30;
        // The truss starts 1 metre below its foot, so uneven ground does not show under its legs.
        Truss.Between(mesh, -Space.Up, Space.Up * Height, 6.5f, Rust * 1.2f, endWidth: 1.4f);
        mesh.Box(new(0, 4, 0), new(8, 0.4f, 8), Timber * 0.7f);
        mesh.Box(new(0, 0.62f * Height, 0), new(4.6f, 0.9f, 4.6f), Cream);
        mesh.Box(new(0, Height, 0), new(2.6f, 1.3f, 2.6f), Red);
        mesh.Ellipsoid(new(0, Height + 1.1f, 0), new(0.45f), Beacon, sides: 5);
    }

    /// <summary>
    /// The basket and its glare stand at foot, while the lamp goes to lit, which callers choose
    /// apart from it.
    /// </summary>
    static void FireBasket(Site site, Vector3 foot, Vector3 lit)
    {
        var mesh = site.Scenery;
        using (mesh.At(foot))
        {
            mesh.Lathe([new(0.3f, -0.5f), new(0.1f, 0.4f), new(0.1f, 2.6f), new(0.6f, 3.1f), new(0.65f, 3.4f)], Iron, sides: 6);
            mesh.Lathe([new(0.5f, 3.3f), new(0.55f, 3.7f), new(0.25f, 4.2f), new(0, 4.8f)], (ring, _) =>
                Colour.Lerp(WindowGlow, Beacon, ring / 3.5f), 5, Smoothing.All);
        }
        site.Lamps.Add(new(lit, 22, Fire));
        site.Glares.Add(new(foot + Space.Up * 3.9f, 3.4f, Fire));
    }
}
