namespace RustbowlRally.Workbench;

/// <summary>Bare ground and walls to try cars on. The ground is made of triangles, as an arena's is, so that it has seams.</summary>
public static class ProvingGround
{
    static readonly Lazy<CollisionMesh> Plain = new(() => Grid(reach: 300, cell: 12, _ => 0));
    static readonly Lazy<CollisionMesh> Humps = new(() => Grid(reach: 40, cell: 2.5f, at => 0.5f * MathF.Sin(at.X / 5) * MathF.Sin(at.Y / 6)));

    /// <summary>A plain through the origin that climbs towards +z by so many degrees.</summary>
    public static void Floor(float slope = 0) => Static("Scene", new MeshCollider(Plain.Value)).EulerAngles = new(-slope, 0, 0);

    /// <summary>A thin wall on the plain, in lengths that are separate colliders, end to end.</summary>
    public static void Wall(Vector2 from, Vector2 to, int lengths = 1)
    {
        var along = (to - from).AtHeight(0) / lengths;
        for (var i = 0; i < lengths; i++)
        {
            var length = Static("Wall", new BoxCollider { Size = new(0.2f, 24, along.Length()) });
            (length.Position, length.Rotation) = (from.AtHeight(10) + along * (i + 0.5f), Space.Facing(along));
        }
    }

    /// <summary>A wall of no thickness through the points, in one mesh, as round an arena.</summary>
    public static void Barrier(IEnumerable<Vector2> points)
    {
        Vector3[][] rows = [.. points.Select(point => new[] { point.AtHeight(-1), point.AtHeight(3) })];
        Static("Wall", new MeshCollider(Sheet(rows)));
    }

    /// <summary>Gentle humps, no deeper than half a metre, inside a square of walls.</summary>
    public static void Pit(float reach)
    {
        Static("Scene", new MeshCollider(Humps.Value));
        Vector2[] corners = [new(-reach, -reach), new(-reach, reach), new(reach, reach), new(reach, -reach)];
        for (var i = 0; i < corners.Length; i++)
            Wall(corners[i], corners[(i + 1) % corners.Length]);
    }

    static Transform Static(string layer, Collider collider) => new SceneObject(layer) { Layer = Layers.Named(layer) }.Add(collider).Transform;

    static CollisionMesh Grid(float reach, float cell, Func<Vector2, float> height)
    {
        var lines = Enumerable.Range(0, (int)(2 * reach / cell) + 1).Select(i => i * cell - reach).ToList();
        return Sheet([.. lines.Select(z => lines.Select(x => new Vector3(x, height(new(x, z)), z)).ToArray())]);
    }

    static CollisionMesh Sheet(Vector3[][] rows) => new(MeshBuilder.Make(mesh => mesh.Skin(rows, (_, _) => Colour.White)));
}
