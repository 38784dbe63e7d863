/*
 * Offers a mesh's triangles to contact and ray tests, carrying each exact query into mesh space
 * through the inverse matrix that Place stores, so Place must run before them.
 */
namespace RustbowlRally.Engine;

/// <summary>Static triangles, solid from both sides: ground and walls. On a body, or as a trigger, it acts as the box around them.</summary>
public sealed class MeshCollider(CollisionMesh mesh) : Collider
{
    Matrix4x4 toLocal;

    public CollisionMesh Mesh => mesh;

    internal override Bounds LocalBounds => mesh.Bounds;

    bool IsExact => Body is null && !IsTrigger;

    internal override void AddPieces(Bounds box, List<Convex> into)
    {
        if (IsExact)
            mesh.AddTriangles(box.Transformed(toLocal), Transform.Matrix, into);
        else
            base.AddPieces(box, into);
    }

    internal override bool CastRay(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal)
    {
        if (!IsExact)
            return base.CastRay(origin, direction, length, out distance, out normal);
        if (!mesh.CastRay(Vector3.Transform(origin, toLocal), Vector3.TransformNormal(direction, toLocal), length, out distance, out normal))
            return false;
        // Normals return to the world by the transpose of the inverse, which keeps them square to
        // the surface under uneven scale.
        normal = Vector3.TransformNormal(normal, Matrix4x4.Transpose(toLocal)).Unit();
        // Turned against the ray, so a triangle struck from behind answers with the side that was
        // hit.
        normal *= Vector3.Dot(normal, direction) > 0 ? -1 : 1;
        return true;
    }

    private protected override Convex Place()
    {
        Matrix4x4.Invert(Transform.Matrix, out toLocal);
        return base.Place();
    }
}
