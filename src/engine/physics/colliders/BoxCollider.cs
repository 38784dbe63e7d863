namespace RustbowlRally.Engine;

/// <summary>A box along its object's own axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Centre { get; set => Resize(ref field, value); }
    public Vector3 Size { get; set => Resize(ref field, value); } = Vector3.One;

    internal override Bounds LocalBounds => Bounds.Around(Centre, Size);
}
