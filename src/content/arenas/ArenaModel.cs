using SkiaSharp;

namespace RustbowlRally.Content.Arenas;

/// <summary>A piece of an arena that is drawn, or culled, as one.</summary>
public readonly record struct Chunk(Mesh Mesh, Material Material, float DrawDistance);

/// <summary>An arena's finished meshes, which all three of its looks share.</summary>
public sealed class ArenaModel
{
    const float ChunkMetres = 64, DetailChunkMetres = 32, BackdropChunkMetres = 200;
    const float DetailDrawDistance = 60;

    /// <summary>So few triangles cost less to draw whole than in pieces.</summary>
    const int WorthCutting = 3000;

    static readonly Material LitAsGround = new(Shading.Ground);

    readonly Rect area;
    readonly SKPicture stains;

    public ArenaModel(Arena arena)
    {
        var site = new Site();
        arena.Model(site);
        (area, stains, Lamps, Glares) = (arena.Area, Record(site.Stains, arena.Area), site.Lamps, [.. site.Glares]);
        var floor = Task.Run(() => new CollisionMesh(site.Floor.Build()));
        var walls = Task.Run(() => new CollisionMesh(site.Walls.Build()));
        var details = Task.Run(() => CutDetails(site.Details));
        var decoration = Task.Run(() => Cut(site.Decoration, Site.Plain, ChunkMetres));
        var backdrop = Task.Run(() => Cut(site.Backdrop, Site.Plain, BackdropChunkMetres));
        Chunk[] surfaces = [.. site.Surfaces.AsParallel().AsOrdered().SelectMany(pair =>
            Cut(pair.Value, pair.Key, ChunkMetres, site.DrawDistances.GetValueOrDefault(pair.Key, float.PositiveInfinity)))];
        Decoration = decoration.Result;

        var solid = surfaces.Concat(Decoration).Where(chunk => chunk.Material.Blend == Blend.Opaque)
            .ToLookup(chunk => chunk.Material.Shading == Shading.Ground, chunk => chunk.Mesh);
        Casters = [.. solid[true], .. solid[false]];
        Relief = new(area, ground: [.. solid[true]], scenery: [.. solid[false]]);
        Scenery = [.. surfaces, .. details.Result, .. backdrop.Result];
        (Floor, Walls) = (floor.Result, walls.Result);
    }

    public Chunk[] Scenery { get; }
    public Chunk[] Decoration { get; }
    public CollisionMesh Floor { get; }
    public CollisionMesh Walls { get; }
    public Relief Relief { get; }
    public IReadOnlyList<Lamp> Lamps { get; }
    public Glare[] Glares { get; }

    /// <summary>All that throws a shadow.</summary>
    public IReadOnlyList<Mesh> Casters { get; }

    public IEnumerable<Texture> Textures => Scenery.Select(chunk => chunk.Material.Texture).OfType<Texture>().Distinct();

    /// <summary>The stains as a picture of the arena's area: x to the right, z downwards.</summary>
    public Texture PaintStains(int size) => Pictures.Draw(size, size, canvas =>
    {
        canvas.Clear(Site.Unstained.ToSkia());
        canvas.Scale(size / area.Width, size / area.Height);
        canvas.Translate(-area.X, -area.Y);
        canvas.DrawPicture(stains);
    });

    /// <summary>The strokes are kept rather than their painters, which would hold on to the whole site and its builders.</summary>
    static SKPicture Record(List<Action<SKCanvas>> painters, Rect area)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(area.X, area.Y, area.Width, area.Height));
        foreach (var paint in painters)
            using (new SKAutoCanvasRestore(canvas))
                paint(canvas);
        return recorder.EndRecording();
    }

    /// <summary>The lightmap knows nothing of which way a face looks, so some shading is painted on.</summary>
    Chunk[] CutDetails(MeshBuilder details)
    {
        details.Tint(0, (_, normal, colour) => colour * (0.68f + 0.32f * normal.Y + 0.1f * normal.X));
        return Cut(details, LitAsGround, DetailChunkMetres, DetailDrawDistance);
    }

    Chunk[] Cut(MeshBuilder builder, Material material, float metres, float drawDistance = float.PositiveInfinity)
    {
        var meshes = builder.TriangleCount is > 0 and < WorthCutting ? [builder.Build()] : builder.BuildChunks(metres, area);
        return [.. meshes.Select(mesh => new Chunk(mesh, material, drawDistance))];
    }
}
