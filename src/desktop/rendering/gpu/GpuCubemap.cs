/*
 * Uploads a cube map's faces once, then binds them to the reflection sampler's texture unit on
 * demand.
 */
using Raylib_cs;

namespace RustbowlRally.Desktop;

/// <summary>A cube map in the device's memory.</summary>
sealed unsafe class GpuCubemap : IDisposable
{
    readonly uint id;

    public GpuCubemap(Cubemap cubemap)
    {
        Rlgl.ActiveTextureSlot((int)Sampler.Reflection);
        // The faces go up end to end in their own order, and the first one's width stands for all.
        fixed (uint* pixels = cubemap.Faces.SelectMany(face => face.Pixels).ToArray())
            id = Rlgl.LoadTextureCubemap(pixels, cubemap.Faces[0].Width, GpuTexture.Format, 1);
    }

    public void Bind()
    {
        Rlgl.ActiveTextureSlot((int)Sampler.Reflection);
        Rlgl.EnableTextureCubemap(id);
    }

    public void Dispose() => Rlgl.UnloadTexture(id);
}
