using static RustbowlRally.Content.Arenas.Paints;

namespace RustbowlRally.Content.Arenas;

/// <summary>Lamps on masts, and the pools that they throw after dark.</summary>
public static class Floodlight
{
    static readonly Colour Pool = new(1, 0.9f, 0.7f), Sodium = new(1, 0.66f, 0.3f);

    /// <summary>A bank of lamps on a lattice mast, aimed at a point of the ground.</summary>
    public static void Mast(Site site, Vector3 foot, float height, Vector3 target, float reach)
    {
        var (mesh, head) = (site.Scenery, foot + Space.Up * height);
        Truss.Between(mesh, foot - Space.Up, head, 0.06f * height, Steel, endWidth: 0.035f * height);
        using (mesh.Along(head, target + Space.Up * height / 2))
        using (mesh.Scaled(new(height / 20)))
        {
            mesh.Box(new(0, 0.8f, 0.4f), new(5.2f, 3, 0.5f), Iron);
            for (var lamp = 0; lamp < 8; lamp++)
                using (mesh.At(new(1.25f * (lamp % 4) - 1.875f, 0.1f + 1.4f * (lamp / 4), 0.72f), new(0, 180, 0)))
                    mesh.Face(LampGlow, [.. Enumerable.Reverse(Outline.Circle(0.55f, 8)).Select(point => new Vector3(point, 0))]);
        }
        site.Lamps.Add(new(target + Space.Up * height, reach, Pool));
        site.Glares.Add(new(head + Space.Up * 0.04f * height, 0.42f * height, Pool));
    }

    /// <summary>A street lamp whose arm reaches along the footing's z axis.</summary>
    public static void Post(Site site, Footing at, float height = 9)
    {
        var mesh = site.Scenery;
        using (at.On(mesh))
        {
            mesh.Tube([new(0, -1, 0), new(0, height - 1, 0), new(0, height - 0.2f, 0.9f), new(0, height, 3)], 0.13f, Steel, sides: 4);
            mesh.Box(new(0, height, 3.6f), new(0.65f, 0.22f, 1.6f), Iron);
            mesh.Box(new(0, height - 0.2f, 3.65f), new(0.5f, 0.2f, 1.3f), LampGlow);
        }
        site.Lamps.Add(new(at[0, height, 6.5f], 2.1f * height, Sodium));
        site.Glares.Add(new(at[0, height - 0.3f, 3.6f], 2.6f, Sodium));
    }
}
