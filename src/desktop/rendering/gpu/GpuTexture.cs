/*
 * Keeps a texture on the device in step with the engine's. The constructor uploads the pixels,
 * lets the engine's copy go, and sets wrapping and filters. Bind compares versions and, after a
 * change, sends the patches or the whole picture and rebuilds the mipmaps. Pixels and patches are
 * used up by the upload, so a second copy of the same texture would miss them.
 */
using Raylib_cs;

namespace RustbowlRally.Desktop;

/// <summary>The shaders' samplers, by their texture units.</summary>
enum Sampler { Picture, Lightmap, Reflection }

/// <summary>A texture in the device's memory.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    public const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    /// <summary>
    /// Raylib takes the bias in hundredths of a mipmap level, so -80 means 0.8 of a level sharper.
    /// </summary>
    const int Anisotropy = 8, MipmapBias = 0x4000;

    /// <summary>Without anisotropic filtering the ground blurs a few metres ahead, so tiles lean to the sharper mipmap.</summary>
    const int SharpeningPercent = -80;

    readonly Texture texture;
    readonly uint id;
    int version;

    public GpuTexture(Texture texture, Quality quality)
    {
        (this.texture, version) = (texture, texture.Version);
        Rlgl.ActiveTextureSlot((int)Sampler.Picture);
        fixed (uint* pixels = texture.Pixels)
            id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, Format, 1);
        LetGoOfPixels();
        var wrap = texture.Repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        // Blending two mipmaps reads eight texels where the nearest one alone needs four, which
        // counts when the processor draws.
        var betweenMipmaps = quality.IsSmooth ? Rlgl.TEXTURE_FILTER_MIP_LINEAR : Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST;
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, wrap);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, HasMipmaps ? betweenMipmaps : Rlgl.TEXTURE_FILTER_LINEAR);
        if (HasMipmaps && !quality.IsSoftware)
            Rlgl.TextureParameters(id, Rlgl.TEXTURE_FILTER_ANISOTROPIC, Anisotropy);
        else if (HasMipmaps && texture.Repeats)
            Rlgl.TextureParameters(id, MipmapBias, SharpeningPercent);
        MakeMipmaps();
    }

    /// <summary>
    /// A lightmap gets no mipmaps, even if it asks for them.
    /// </summary>
    bool HasMipmaps => texture is { HasMipmaps: true } and not Lightmap;

    public void Bind(Sampler sampler)
    {
        Rlgl.ActiveTextureSlot((int)sampler);
        if (version != texture.Version)
        {
            version = texture.Version;
            foreach (var patch in texture.Patches)
                Upload(patch);
            // Comes after the patches, so that a whole new picture replaces them.
            if (texture.HoldsPixels)
                Upload(new(0, 0, texture));
            LetGoOfPixels();
            MakeMipmaps();
        }
        // Has to come last, since updating the texture and making its mipmaps change what is bound
        // to this unit.
        Rlgl.EnableTexture(id);
    }

    public void Dispose() => Rlgl.UnloadTexture(id);

    void Upload(TexturePatch patch)
    {
        fixed (uint* pixels = patch.Picture.Pixels)
            Rlgl.UpdateTexture(id, patch.Left, patch.Top, patch.Picture.Width, patch.Picture.Height, Format, pixels);
    }

    void LetGoOfPixels()
    {
        // Patches already sent must not go up again at the next change of version.
        texture.Patches.Clear();
        // Reports four bytes a pixel only if pixels were really released: 512 by 512 makes
        // 1,048,576.
        if (texture.Release())
            Housekeeping.KeepTidy(droppedBytes: texture.Width * texture.Height * sizeof(uint));
    }

    void MakeMipmaps()
    {
        int levels;
        if (HasMipmaps)
            Rlgl.GenTextureMipmaps(id, texture.Width, texture.Height, Format, &levels);
    }
}
