/*
 * Draws meshes one at a time, in light that is uploaded beforehand. Begin fills the uniform buffer
 * and notes whether there are spotlights; Draw relies on both, so Begin must come first. Draw
 * picks the shader variant by material and light, sets its uniforms with Apply, and takes the
 * device's copy of the mesh from a cache. The texture cache is handed in by the caller, and
 * FreeIdle and FreeAll leave it alone.
 */
using Raylib_cs;

namespace RustbowlRally.Desktop;

/// <summary>Draws meshes in the light of the running scene.</summary>
sealed unsafe class MeshPainter(GpuCache<Texture, GpuTexture> textures, HandOvers handOvers)
{
    readonly SurfaceShaders shaders = new();
    readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new(mesh));
    readonly GpuCache<Cubemap, GpuCubemap> cubemaps = new(cubemap => new(cubemap));
    readonly Cubemap plainSky = PlainSky();
    readonly Texture noShadow = new(1, 1) { HasMipmaps = false };
    readonly uint sceneBuffer = Rlgl.LoadVertexBuffer(null, sizeof(SceneBlock), true);
    bool hasSpots;

    /// <summary>Has a mesh and its texture ready on the device, so that turning towards it costs nothing.</summary>
    public void Keep(MeshRenderer renderer)
    {
        _ = meshes[renderer.Mesh];
        if (renderer.Material.Texture is { } texture)
            _ = textures[texture];
    }

    public void Begin(in View view)
    {
        var scene = new SceneBlock(view, Lighting.Current);
        Gl.BindBufferBase(Gl.UniformBuffer, 0, sceneBuffer);
        Gl.BufferData(Gl.UniformBuffer, sizeof(SceneBlock), &scene, Gl.StreamDraw);
        // Without a lightmap a single texel is bound in its place, so that the sampler doesn't
        // keep the last scene's.
        textures[Lighting.Current.Lightmap ?? noShadow].Bind(Sampler.Lightmap);
        hasSpots = scene.HasSpots;
    }

    public void Draw(Mesh mesh, Material material, Transform pose, bool isLightmapped)
    {
        // Ground takes the lightmap whatever the caller's flag says.
        var lightmapped = Lighting.Current.Lightmap is not null && (isLightmapped || material.Shading == Shading.Ground);
        var shader = shaders.For(material, lightmapped, hasSpots);
        shader.Use();
        Apply(material, shader);

        var scale = pose.Scale;
        shader.Set(Uniform.Model, pose.Matrix);
        // Model holds the scale once already, so a normal that goes through both ends up with its
        // inverse, as uneven scales need: at 2, 2 × 1/4 = 1/2.
        shader.Set(Uniform.NormalScale, Vector3.One / (scale * scale));
        if (material.DoubleSided || material.Shading == Shading.Sky)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();
        // An odd number of negative scales mirrors the mesh and turns its winding round, so the
        // culled side must change too: (-1, 1, 1) gives -1.
        Gl.CullFace(scale.X * scale.Y * scale.Z > 0 ? Gl.Front : Gl.Back);
        meshes[mesh].Draw();
        handOvers.Count(mesh.TriangleCount);
    }

    public void FreeIdle()
    {
        meshes.FreeIdle();
        cubemaps.FreeIdle();
    }

    public void FreeAll()
    {
        meshes.FreeAll();
        cubemaps.FreeAll();
    }

    /// <summary>What paint reflects in a scene that has no reflection of its own.</summary>
    static Cubemap PlainSky() => Pictures.Cube(32, direction => direction.Y < 0
        ? Colour.Lerp(Colour.Hex(0x8A7660), Colour.Hex(0x3A322A), -4 * direction.Y)
        : Colour.Lerp(Colour.Hex(0xFFEBD0), Colour.Hex(0x7FA6D8), 2 * direction.Y));

    void Apply(Material material, ShaderProgram shader)
    {
        shader.Set(Uniform.Tint, material.Blend == Blend.Opaque ? material.Colour.Vector with { W = 1 } : material.Colour.Vector);
        shader.Set(Uniform.Mapping, new Vector4(material.TextureOffset, 1 / material.TileMetres.Fine, 1 / material.TileMetres.Coarse));
        // Blending is premultiplied, so a cover of 0 adds light without dimming what is behind.
        shader.Set(Uniform.Cover, material.Blend == Blend.Additive ? 0 : 1);
        shader.Set(Uniform.TwoSided, material.DoubleSided ? 1 : 0);
        if (material.Texture is { } texture)
            textures[texture].Bind(Sampler.Picture);
        if (material.Shading != Shading.Glossy)
            return;
        shader.Set(Uniform.Reflects, material.GetFloat(Material.Reflects, unset: 1));
        cubemaps[material.GetCubemap(Material.Reflection) ?? Lighting.Current.Reflection ?? plainSky].Bind();
    }
}
