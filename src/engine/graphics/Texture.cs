namespace RustbowlRally.Engine;

/// <summary>A picture: <see cref="Colour.Packed"/> pixels multiplied by their alpha, row by row. (0, 0) is the top left corner.</summary>
public class Texture
{
    readonly Func<Texture>? paint;
    readonly Lock gate = new();
    uint[]? pixels;

    public Texture(int width, int height, uint[]? pixels = null) =>
        (Width, Height, this.pixels) = (width, height, pixels ?? new uint[width * height]);

    /// <summary>A large picture that is painted whenever its pixels are wanted, so they need not be kept.</summary>
    public Texture(int width, int height, Func<Texture> paint) => (Width, Height, this.paint) = (width, height, paint);

    public int Width { get; }
    public int Height { get; }
    public uint[] Pixels => pixels ?? Paint();

    /// <summary>Tiles, rather than holding its edge.</summary>
    public bool Repeats { get; init; }

    public bool HasMipmaps { get; init; } = true;
    public int Version { get; private set; }
    public bool HoldsPixels => pixels is not null;

    /// <summary>The renderer keeps its copy for the whole scene, however long it goes undrawn.</summary>
    public bool IsPinned { get; set; }

    /// <summary>What was patched while it held no pixels. The renderer lays these over its own copy, and empties the list.</summary>
    public List<TexturePatch> Patches { get; } = [];

    /// <summary>Paints it now, on this thread, so that the renderer will not have to.</summary>
    public void Prepare() => _ = Pixels;

    /// <summary>Lets go of pixels that can be painted again. The renderer does so once it has its own copy.</summary>
    /// <returns>Whether there were any.</returns>
    public bool Release() => paint is not null && Interlocked.Exchange(ref pixels, null) is not null;

    /// <summary>Tells the renderer that the pixels were rewritten.</summary>
    public void MarkChanged() => Version++;

    /// <summary>Lays a small picture over part of this one, without bringing back pixels that were released.</summary>
    internal void Patch(TexturePatch patch)
    {
        Version++;
        if (pixels is null)
            Patches.Add(patch);
        else
            patch.CopyInto(pixels, Width);
    }

    uint[] Paint()
    {
        lock (gate)
            return pixels ??= paint!().Pixels;
    }
}

/// <summary>A small picture, and the place of its top left corner in a larger one.</summary>
public readonly record struct TexturePatch(int Left, int Top, Texture Picture)
{
    internal void CopyInto(uint[] pixels, int width)
    {
        for (var y = 0; y < Picture.Height; y++)
            Picture.Pixels.AsSpan(y * Picture.Width, Picture.Width).CopyTo(pixels.AsSpan((Top + y) * width + Left));
    }
}

/// <summary>Six square pictures round a point, in the order +x, -x, +y, -y, +z, -z.</summary>
public sealed class Cubemap(Texture[] faces)
{
    public IReadOnlyList<Texture> Faces => faces;

    /// <summary>The direction in which a face's texel lies; u and v run from -1 to 1, rightwards and downwards.</summary>
    public static Vector3 Direction(int face, float u, float v) => Vector3.Normalize(face switch
    {
        0 => new(1, -v, -u),
        1 => new(-1, -v, u),
        2 => new(u, 1, v),
        3 => new(u, -1, -v),
        4 => new(u, -v, 1),
        _ => new(-u, -v, -1),
    });
}
