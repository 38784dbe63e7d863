using SkiaSharp;

namespace RustbowlRally.Content.Arenas;

/// <summary>A piece of an arena that is drawn, or culled, as one.</summary>
public readonly record struct Chunk(Mesh Mesh, Material Material, float DrawDistance);

/// <summary>An arena's finished meshes, which all three of its looks share.</summary>
public sealed class ArenaModel
{
    const float ChunkMetres = 64, DetailChunkMetres = 32, BackdropChunkMetres = 200;
    const float DetailDrawDistance = 75;

    /// <summary>So few triangles cost less to draw whole than in pieces.</summary>
    const int WorthCutting = 3000;

    static readonly Material LitAsGround = new(Shading.Ground);

    readonly Rect area;
    readonly List<Action<SKCanvas>> stains;

    public ArenaModel(Arena arena)
    {
        var site = new Site();
        arena.Model(site);
        (area, stains, Lamps) = (arena.Area, site.Stains, site.Lamps);
        var floor = Task.Run(() => new CollisionMesh(site.Floor.Build()));
        Walls = new(site.Walls.Build());

        Chunk[] surfaces = [.. site.Surfaces.AsParallel().AsOrdered().SelectMany(pair => Cut(pair.Value, pair.Key, ChunkMetres))];
        var details = Cut(site.Details, Site.Plain, DetailChunkMetres, DetailDrawDistance);
        site.Undergrowth.Tint(0, (_, normal, colour) => colour * (0.68f + 0.32f * normal.Y + 0.1f * normal.X));
        var undergrowth = Cut(site.Undergrowth, LitAsGround, DetailChunkMetres, DetailDrawDistance);
        Scenery = [.. surfaces, .. details, .. undergrowth, .. Cut(site.Backdrop, Site.Plain, BackdropChunkMetres)];
        Decoration = Cut(site.Decoration, Site.Plain, ChunkMetres);

        var solid = surfaces.Concat(details).Concat(Decoration).Where(chunk => chunk.Material.Blend == Blend.Opaque)
            .ToLookup(chunk => chunk.Material.Shading == Shading.Ground, chunk => chunk.Mesh);
        Casters = [.. solid[true], .. solid[false]];
        Relief = new(area, ground: [.. solid[true]], scenery: [.. solid[false]]);
        Floor = floor.Result;
    }

    public Chunk[] Scenery { get; }
    public Chunk[] Decoration { get; }
    public CollisionMesh Floor { get; }
    public CollisionMesh Walls { get; }
    public Relief Relief { get; }
    public IReadOnlyList<Lamp> Lamps { get; }

    /// <summary>All that throws a shadow.</summary>
    public IReadOnlyList<Mesh> Casters { get; }

    /// <summary>The stains as a picture of the arena's area: x to the right, z downwards.</summary>
    public Texture PaintStains(int size) => Pictures.Draw(size, size, canvas =>
    {
        canvas.Clear(Site.Unstained.ToSkia());
        canvas.Scale(size / area.Width, size / area.Height);
        canvas.Translate(-area.X, -area.Y);
        foreach (var paint in stains)
            using (new SKAutoCanvasRestore(canvas))
                paint(canvas);
    });

    Chunk[] Cut(MeshBuilder builder, Material material, float metres, float drawDistance = float.PositiveInfinity)
    {
        var meshes = builder.TriangleCount is > 0 and < WorthCutting ? [builder.Build()] : builder.BuildChunks(metres, area);
        return [.. meshes.Select(mesh => new Chunk(mesh, material, drawDistance))];
    }
}
