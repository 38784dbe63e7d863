/*
 * Stamps rocks from two small sets of models, made on first use and kept. Stamp picks a model,
 * turns and stretches it and varies its colour, so that a few shapes pass for many.
 */
namespace RustbowlRally.Content.Arenas;

/// <summary>Boulders and pebbles, half sunk in the ground.</summary>
public static class Rocks
{
    const int Kinds = 6;

    static Mesh[] Boulders => field ??= Models(sides: 7);
    static Mesh[] Pebbles => field ??= Models(sides: 4);

    /// <param name="size">About its radius.</param>
    public static void Boulder(MeshBuilder mesh, Vector3 foot, float size, Colour colour, Scatter scatter) =>
        Stamp(mesh, Boulders, foot, size, colour, scatter);

    public static void Pebble(MeshBuilder mesh, Vector3 foot, float size, Colour colour, Scatter scatter) =>
        Stamp(mesh, Pebbles, foot, size, colour, scatter);

    static void Stamp(MeshBuilder mesh, Mesh[] models, Vector3 foot, float size, Colour colour, Scatter scatter)
    {
        using (mesh.At(foot, scatter.Turn(12), size))
        using (mesh.Scaled(new(scatter.Range(0.8f, 1.2f), scatter.Range(0.6f, 1), 1)))
            mesh.Add(scatter.Pick(models), scatter.Vary(colour));
    }

    static Mesh[] Models(int sides) => MeshBuilder.Variants(Kinds, (mesh, seed) =>
    {
        // With its centre at 0.3 and a radius of about 1, the lump reaches well below zero and
        // stays sunk at any size. White leaves the colour to the stamp.
        mesh.Lump(new(0, 0.3f, 0), Vector3.One, Colour.White, seed, roughness: 0.4f, sides);
        mesh.Ground(0, -0.1f, 0.9f, darkest: 0.62f);
    });
}
