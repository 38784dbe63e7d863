/*
 * Places a ball in the world, its centre carried by the whole transform but its radius by one
 * scale.
 */
namespace RustbowlRally.Engine;

/// <summary>A ball, which grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Centre { get; set => Resize(ref field, value); }
    public float Radius { get; set => Resize(ref field, value); } = 0.5f;

    internal override Bounds LocalBounds => Bounds.Around(Centre, new(2 * Radius));

    private protected override Convex Place()
    {
        // Mirrored axes count by size: scale (1, -3, 2) turns radius 0.5 into 1.5.
        var scale = Vector3.Abs(Transform.Scale);
        return Convex.Sphere(Transform.ToWorldPoint(Centre), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
