/*
 * Builds the scenery across the lake and, in a separate pass, starts the smoke over it. The build
 * needs the finished terrain, because the lighthouse stands on an islet; the hills, skerries and
 * works are set out from the water level and go into the backdrop mesh. The two passes agree
 * through the factory footing and the chimney list, so a chimney moved in that list takes its
 * smoke with it.
 */
using RustbowlRally.Content.Effects;
using static RustbowlRally.Content.Arenas.Paints;

namespace RustbowlRally.Content.Arenas;

/// <summary>Across the water: a lighthouse, wooded hills, mountains, and the works that poisoned the lake.</summary>
static class FarShore
{
    /// <summary>
    /// Height 0 in the works' own frame is the lake's surface. The yaw is the bearing plus 180 (126
    /// + 180 = 306), so change the two together.
    /// </summary>
    static readonly Footing Factory = new(Island.Rim.At(126, 175).AtHeight(Island.WaterLevel), Yaw: 306);
    static readonly (float X, float Z, float Height)[] Chimneys = [(-12, -14, 66), (-1, -16, 56), (34, -10, 46)];

    /// <summary>
    /// At a rate of 1.6 and a life of at most 9, about 14.4 puffs are alive at once, which stays
    /// under the limit of 16.
    /// </summary>
    static ParticleStyle Fumes => field ??= Particles.BlastSmoke with
    {
        Colours = [Colour.Hex(0xD8E0A0, 0), Colour.Hex(0xC8D098, 0.6f), Colour.Hex(0xB0B4A0, 0.4f), Colour.Hex(0xA8A8A8, 0)],
        Life = (7, 9),
        Size = (6, 8),
        Growth = 3.2f,
        Burst = 0,
        Rate = 1.6f,
        Radius = 0.5f,
        Limit = 16,
        Direction = new(0.6f, 0.7f, -0.4f),
        Scatter = 0.1f,
        Speed = (4, 5),
        Lift = 0,
        Drag = 0,
        Spin = 12,
    };

    public static void Model(Site site, Terrain terrain)
    {
        var (mesh, scatter) = (site.Backdrop, new Scatter(15));
        var middle = Island.Rim.Centre.AtHeight(Island.WaterLevel);
        Hills.Ring(mesh, middle, radius: 560, height: 42, Colour.Hex(0x3C7048), Colour.Hex(0x5C8C50), seed: 12);
        Hills.Ring(mesh, middle, radius: 940, height: 110, Colour.Hex(0x3C5C84), Colour.Hex(0x7C88B0), seed: 3);
        foreach (var (bearing, beyond) in ((float, float)[])[(40, 150), (88, 170), (192, 130), (214, 190), (282, 140)])
            Skerry(mesh, Island.Rim.At(bearing, beyond).AtHeight(Island.WaterLevel), scatter);
        using (Factory.On(mesh))
            ChemicalWorks(mesh);
        var rock = terrain.At(IslandGround.Islets[1].Place + new Vector2(0, 3));
        using (site.Scenery.At(rock))
            Lighthouse(site.Scenery);
        // 22 up lies within the lamp's band of the lighthouse profile, which runs from 20.8 to
        // 23.4.
        site.Glares.Add(new(rock + Space.Up * 22, 14, LampGlow));
    }

    public static void StartSmoke(SceneObject scenery)
    {
        foreach (var (x, z, height) in Chimneys)
            scenery.AddParticles("Fumes", Factory[x, height, z], Fumes);
    }

    static void Skerry(MeshBuilder mesh, Vector3 middle, Scatter scatter)
    {
        const float Radius = 34, Height = 9;
        mesh.Lump(middle, new(Radius, Height, Radius), IslandGround.Turf * 0.85f, scatter.Index(100), roughness: 0.25f, sides: 12);
        for (var i = 0; i < 34; i++)
        {
            var place = scatter.InRing(0, 0.8f * Radius);
            // The ground is taken as a dome: 7.2 above the middle at the centre, falling to about
            // 2.6 at the outermost trees, 27.2 out.
            var foot = middle + place.AtHeight(0.8f * Height * (1 - place.LengthSquared() / (Radius * Radius)));
            Trees.FarPine(mesh, foot, scatter.Range(11, 20), scatter);
        }
    }

    static void ChemicalWorks(MeshBuilder mesh)
    {
        // Taken before anything is added, so that the soot leaves alone the hills and skerries
        // already in this mesh. What follows the weathering, such as the lit windows, stays
        // unsooted.
        var first = mesh.VertexCount;
        mesh.Box(new(0, 1.5f, 0), new(130, 5, 50), Concrete * 0.8f);
        mesh.Box(new(-6, 16, -4), new(34, 26, 18), Colour.Hex(0x8C5844));
        mesh.Box(new(-6, 29.5f, -4), new(36, 1.5f, 20), Iron);
        for (var shed = 0; shed < 4; shed++)
            using (mesh.At(new(14 + 9 * shed, 4, 6)))
                mesh.Extrude([new(0, 0), new(9, 0), new(9, 10), new(0, 15)], 22, shed % 2 == 0 ? Cream * 0.8f : Steel);
        mesh.Weather(first, Soot, 0.35f, 12);
        // Integer division gives two rows of six, at heights 16 and 23. Windows 2 and 7 are the
        // dark ones.
        for (var window = 0; window < 12; window++)
            mesh.Box(new(-18.5f + window % 6 * 5, 16 + window / 6 * 7, 5.1f), new(2.6f, 3.6f, 0.2f), window % 5 == 2 ? Glass : WindowGlow);
        foreach (var (x, z, height) in Chimneys)
            Industry.Chimney(mesh, new(x, 0, z), height);
        Industry.Tank(mesh, new(-34, 4, 12), radius: 9, height: 12, Cream, Yellow);
        Industry.Tank(mesh, new(-54, 4, 8), radius: 8, height: 18, Teal, Cream);
        Industry.Tank(mesh, new(57, 4, 8), radius: 5, height: 26, Steel, Red);
        foreach (var x in (float[])[-18, -4, 10])
        {
            mesh.Tube([new(x, 11, 4), new(x, 11, 25), new(x, 9.5f, 29)], 1.7f, Iron);
            // Starts where the iron pipe ends and drops to -1, below the lake's surface.
            mesh.Tube([new(x, 9.5f, 29), new(x, 6, 32), new(x, -1, 33.5f)], 1.3f, Lake.Poison with { A = 0 });
        }
    }

    public static void Lighthouse(MeshBuilder mesh)
    {
        Vector2[] profile =
        [
            new(3.4f, -3), new(3, 4), new(2.7f, 9), new(2.4f, 14), new(2.1f, 19), new(3.1f, 20), new(3.1f, 20.8f),
            new(1.6f, 20.8f), new(1.6f, 23.4f), new(2.2f, 23.4f), new(0, 25.8f),
        ];
        // One colour for each stretch between neighbouring profile points: 11 points need 10
        // colours.
        Colour[] bands = [Cream, Red, Cream, Red, Iron, Iron, Iron, LampGlow, Iron, Red];
        mesh.Lathe(profile, (band, _) => bands[band], sides: 10);
    }
}
