/*
 * Builds the windmill in two parts that must both be asked for. Model writes the still tower, cap
 * and axle into the scenery, and adds its post and lamp; SetGoing adds the sails as a rotor. Both
 * start from the same Footing, which keeps the turning sails on the end of the axle.
 */
using static RustbowlRally.Content.Arenas.Paints;

namespace RustbowlRally.Content.Arenas;

/// <summary>A whitewashed mill whose torn sails still turn, well above the cars.</summary>
static class Windmill
{
    public const float Radius = 4.4f;

    public static readonly Vector2 Place = new(42, -42);

    const float Yaw = 305, SailLength = 9.5f, SecondsPerTurn = 14;

    /// <summary>
    /// In the mill's own axes. The sails reach 9.5 down from 15.2, so their tips pass 5.7 m above
    /// the foot, and 4.3 forward keeps them clear of the tower there.
    /// </summary>
    static readonly Vector3 Hub = new(0, 15.2f, 4.3f);

    static Mesh Sails => field ??= MeshBuilder.Make(ModelSails);

    static Footing Footing => new(IslandGround.On(Place), Yaw);

    public static void Model(Site site)
    {
        const int Sides = 12;
        Vector2[] tower = [new(Radius, -1), new(Radius - 0.1f, 2.2f), new(Radius - 0.3f, 2.2f), new(3.5f, 8), new(2.8f, 14)];
        Vector2[] cap = [new(0, 14), new(3.3f, 14), new(3, 15.8f), new(1.8f, 17.4f), new(0, 18.2f)];
        var (mesh, at) = (site.Scenery, Footing);
        using (at.On(mesh))
        {
            var first = mesh.VertexCount;
            mesh.Lathe(tower, (band, _) => band < 2 ? Concrete * 0.75f : Cream, Sides);
            // Must follow the tower directly: it works from the vertex count taken before it, and
            // the cap and fittings should keep their clean colours.
            mesh.Weather(first, IslandGround.Turf, 0.35f, 3);
            mesh.Lathe(cap, Red * 0.85f, Sides);
            mesh.Cylinder(Hub with { Z = 0 }, Hub, 0.35f, Iron);
            mesh.Box(new(0, 1.3f, Radius - 0.2f), new(1.7f, 3, 0.5f), Timber * 0.55f, bevel: 0.1f);
            mesh.Around(4, side =>
            {
                // The tower narrows as it rises, so the higher windows sit at a smaller radius.
                var (height, radius) = side % 2 == 0 ? (6, 3.65f) : (10.5f, 3.15f);
                mesh.Box(new(0, height, radius), new(1.2f, 1.7f, 0.3f), Teal * 0.8f);
                mesh.Box(new(0, height, radius + 0.05f), new(0.8f, 1.3f, 0.3f), WindowGlow);
            });
        }
        site.Post(at.Position, Radius, 16);
        site.Lamps.Add(new(at[0, 0, 6], 34, IslandPlants.Lantern));
    }

    public static void SetGoing(SceneObject scenery) =>
        scenery.AddRotor("Windmill", Footing.Moved(Hub.X, Hub.Y, Hub.Z), Sails, SecondsPerTurn);

    static void ModelSails(MeshBuilder mesh)
    {
        const float Root = 2, Width = 2.3f;
        for (var sail = 0; sail < 4; sail++)
            using (mesh.At(default, new(0, 0, 90 * sail)))
            {
                // Even sails carry cloth over all 7.5 m; odd ones over 4.125 m, from 2 to 6.125,
                // which leaves their outer bars bare.
                var clothed = (SailLength - Root) * (sail % 2 == 0 ? 1 : 0.55f);
                mesh.Beam(default, new(0, SailLength, 0), 0.3f, 0.3f, Timber * 0.6f);
                mesh.Beam(new(Width, Root, 0), new(Width, SailLength, 0), 0.14f, 0.14f, Timber * 0.7f);
                mesh.Box(new(Width / 2, Root + clothed / 2, -0.08f), new(Width, clothed, 0.04f), Cream with { A = 0.75f });
                foreach (var y in Evenly.Spaced(Root, SailLength, 1.3f))
                    mesh.Strut(new(0, y, 0), new(Width, y, 0), 0.08f, Timber * 0.7f);
            }
    }
}
