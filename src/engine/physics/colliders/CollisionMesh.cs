using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace RustbowlRally.Engine;

/// <summary>
/// Triangles sorted for searching. Making one is slow and may be done on any thread; after that any number of colliders,
/// in any number of runs, share it. Triangles whose corners lie at exactly the same places are joined without a seam.
/// </summary>
public sealed class CollisionMesh
{
    /// <summary>The cosine of the sharpest fold that still counts as one smooth surface: 30 degrees.</summary>
    const float SmoothFold = 0.866f;

    readonly DynamicTree tree = new(static (_, _) => false);
    readonly List<IDynamicTreeProxy> found = [];

    public CollisionMesh(Mesh mesh) : this(mesh.Positions, mesh.Indices) { }

    public CollisionMesh(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> indices)
    {
        Bounds = Bounds.Of(positions);
        var joined = TriangleMesh.Create(positions, indices, ignoreDegenerated: true);
        var facets = new Facet[joined.Indices.Length];
        for (var i = 0; i < facets.Length; i++)
            facets[i] = new(joined, joined.Indices[i]);

        // Filled in row order, the tree would grow lopsided.
        new Random(0).Shuffle(facets);
        foreach (var facet in facets)
            tree.AddProxy(facet, active: false);
    }

    public Bounds Bounds { get; }

    internal void AddTriangles(Bounds box, in Matrix4x4 toWorld, List<Convex> into)
    {
        found.Clear();
        tree.Query(found, new JBoundingBox(box.Min, box.Max));
        foreach (var proxy in found)
            into.Add(((Facet)proxy).Placed(toWorld));
    }

    internal bool CastRay(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal)
    {
        var isHit = tree.RayCast(origin, direction, length, null, null, out _, out var hitNormal, out distance);
        normal = hitNormal;
        return isHit;
    }

    sealed class Facet : IDynamicTreeProxy, IRayCastable
    {
        /// <summary>How far outside its edges a ray still meets a triangle, as a share of its size: none slips between two.</summary>
        const float EdgeSlack = 1e-4f;

        readonly Vector3 a, b, c;
        readonly Edges seams;

        public Facet(TriangleMesh mesh, TriangleMesh.Triangle triangle)
        {
            (a, b, c) = (mesh.Vertices[triangle.IndexA], mesh.Vertices[triangle.IndexB], mesh.Vertices[triangle.IndexC]);
            seams = Seam(triangle.NeighborA, Edges.BC) | Seam(triangle.NeighborB, Edges.CA) | Seam(triangle.NeighborC, Edges.AB);

            Edges Seam(int neighbour, Edges edge) =>
                neighbour >= 0 && JVector.Dot(mesh.Indices[neighbour].Normal, triangle.Normal) > SmoothFold ? edge : Edges.None;
        }

        public int SetIndex { get; set; } = -1;
        public int NodePtr { get; set; }
        public JVector Velocity => default;
        public JBoundingBox WorldBoundingBox => new(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));

        public Convex Placed(in Matrix4x4 toWorld) =>
            Convex.Triangle(Vector3.Transform(a, toWorld), Vector3.Transform(b, toWorld), Vector3.Transform(c, toWorld), seams);

        public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
        {
            var widened = new JTriangle(Outwards(a), Outwards(b), Outwards(c));
            return widened.RayIntersect(origin, direction, JTriangle.CullMode.None, out normal, out lambda);

            Vector3 Outwards(Vector3 corner) => corner + (corner - (a + b + c) / 3) * EdgeSlack;
        }
    }
}
