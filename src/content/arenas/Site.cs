using SkiaSharp;

namespace RustbowlRally.Content.Arenas;

/// <summary>An arena while it is being modelled: builders in world coordinates, sorted by what becomes of their shapes.</summary>
public sealed class Site
{
    /// <summary>A stain of this colour changes nothing. Darker ones darken the ground, lighter ones lighten it.</summary>
    public static readonly Colour Unstained = new(0.5f, 0.5f, 0.5f);

    /// <summary>The material of everything that is coloured by its vertices alone.</summary>
    public static Material Plain { get; } = new(Shading.Matte);

    static readonly Material PlainFittings = Plain.Copy();

    public MeshBuilder Scenery => Surface(Plain);

    /// <summary>Scenery too slight to be missed from across a large arena.</summary>
    public MeshBuilder Fittings => Surface(PlainFittings);

    /// <summary>Scenery that a device short of memory goes without.</summary>
    public MeshBuilder Decoration { get; } = new();

    /// <summary>Grass, pebbles and the like: drawn only from near by, casting no shadow, and lit as the ground under them.</summary>
    public MeshBuilder Details { get; } = new();

    /// <summary>The far distance, which casts no shadow.</summary>
    public MeshBuilder Backdrop { get; } = new();

    /// <summary>What cars drive on. It is not drawn.</summary>
    public MeshBuilder Floor { get; } = new();

    /// <summary>What cars run into. It is not drawn.</summary>
    public MeshBuilder Walls { get; } = new();

    public List<Lamp> Lamps { get; } = [];
    public List<Glare> Glares { get; } = [];

    /// <summary>The metres beyond which a material's shapes are not drawn.</summary>
    public Dictionary<Material, float> DrawDistances { get; } = new() { [PlainFittings] = 85 };

    internal Dictionary<Material, MeshBuilder> Surfaces { get; } = [];
    internal List<Action<SKCanvas>> Stains { get; } = [];

    /// <summary>Shapes in a material of their own. Opaque ones cast shadows; those shaded as ground receive the baked light.</summary>
    public MeshBuilder Surface(Material material) => Surfaces.TryGetValue(material, out var builder) ? builder : Surfaces[material] = new();

    /// <summary>Paints on the ground, in world x and z. It is baked into the lightmap, and so costs nothing to draw.</summary>
    public void Stain(Action<SKCanvas> paint) => Stains.Add(paint);

    /// <summary>An unseen wall through the points, from one height to another.</summary>
    public void Barrier(Vector2[] points, float bottom, float top, bool closed = true)
    {
        Vector3[] Row(float y) => [.. points.Select(point => point.AtHeight(y))];
        Walls.Skin([Row(bottom), Row(top)], (_, _) => Colour.White, closed: closed);
    }

    /// <summary>An unseen round post, which cars glance off.</summary>
    public void Post(Vector3 foot, float radius, float height) =>
        Walls.Cylinder(foot - Space.Up * 2, foot + Space.Up * height, radius, Colour.White, sides: 14);
}
