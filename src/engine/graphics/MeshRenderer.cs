namespace RustbowlRally.Engine;

/// <summary>Draws a mesh at its object's pose. Mesh and material are shared with other objects until it asks for its own.</summary>
public sealed class MeshRenderer(Mesh mesh, Material material) : Visible<MeshRenderer>
{
    Mesh? ownMesh;
    Material? ownMaterial;
    (Bounds Local, int Pose, Bounds World) measured;

    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material;

    /// <summary>Takes its light from the scene's <see cref="Lighting.Lightmap"/> rather than from the light objects.</summary>
    public bool IsLightmapped { get; set; }

    /// <summary>Small things are not drawn from farther away than this, in metres.</summary>
    public float DrawDistance { get; init; } = float.PositiveInfinity;

    /// <summary>The box that holds it in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            if (measured.Pose != Transform.Version || measured.Local != Mesh.Bounds)
                measured = (Mesh.Bounds, Transform.Version, Mesh.Bounds.Transformed(Transform.Matrix));
            return measured.World;
        }
    }

    /// <summary>The mesh, copied for this object alone on the first call.</summary>
    public Mesh OwnMesh() => Mesh == ownMesh ? Mesh : Mesh = ownMesh = Mesh.Copy();

    /// <summary>The material, copied for this object alone on the first call.</summary>
    public Material OwnMaterial() => Material == ownMaterial ? Material : Material = ownMaterial = Material.Copy();
}
