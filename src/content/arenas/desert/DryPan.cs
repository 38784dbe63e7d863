/*
 * Lays thin dark strips on the pan as the sides of an irregular honeycomb. Model walks a grid of
 * joints and passes neighbouring pairs to Split, which sets the width, thins it towards the pan's
 * edge and drops strips that are too thin or outside the rim.
 */
namespace RustbowlRally.Content.Arenas;

/// <summary>The lowest part of the basin, where mud has dried and split into plates.</summary>
static class DryPan
{
    public const float Radius = 23;

    public static readonly Vector2 Centre = new(-5, 98);

    const float PlateMetres = 1.25f, CrackMetres = 0.045f, Lift = 0.025f;

    static readonly Colour Crack = Colour.Hex(0x70543C);

    /// <summary>The cracks are modelled, since the lightmap is too coarse for them. They are the edges of a crooked honeycomb.</summary>
    public static void Model(MeshBuilder mesh, Terrain terrain)
    {
        const int Reach = (int)(Radius / PlateMetres);
        // The shift is hashed from the grid position, so strips that share a joint meet there
        // without a stored table.
        static Vector2 Joint(int x, int y)
        {
            var jitter = new Vector2(Noise.Hash(x, y, 1), Noise.Hash(x, y, 2)) * 0.42f;
            return Centre + (new Vector2(x * 0.6f, y + ((x + y) & 1) * 0.3f) + jitter) * PlateMetres;
        }

        for (var x = -2 * Reach; x < 2 * Reach; x++)
            for (var y = -Reach; y < Reach; y++)
            {
                Split(mesh, terrain, Joint(x, y), Joint(x + 1, y));
                // Odd joints link upwards and even ones are reached from below. With the links
                // along x, that gives three cracks to a joint inside the grid, as in a honeycomb.
                if (((x + y) & 1) == 1)
                    Split(mesh, terrain, Joint(x, y), Joint(x, y + 1));
            }
    }

    static void Split(MeshBuilder mesh, Terrain terrain, Vector2 from, Vector2 to)
    {
        // Noise shifts the distance, so the cracked area has a ragged edge instead of a circle.
        static float Dryness(Vector2 end) =>
            Maths.Smooth(Radius, 0.3f * Radius, Vector2.Distance(end, Centre) + 12 * Noise.Value(end / 4) - 5);
        var across = new Vector2(to.Y - from.Y, from.X - to.X).Unit();
        Vector2 Half(Vector2 end) => across * CrackMetres * Dryness(end) * (0.5f + Noise.Value(end * 2));
        Vector3 On(Vector2 place) => terrain.At(place) + Space.Up * Lift;
        // The test looks at the first end alone; a strip may still taper to nothing at its other
        // end.
        if (Half(from).Length() > 0.1f * CrackMetres && Desert.Rim.Beyond(from) < 0)
            mesh.Face(Crack, On(from - Half(from)), On(to - Half(to)), On(to + Half(to)), On(from + Half(from)));
    }
}
