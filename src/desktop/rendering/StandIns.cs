namespace RustbowlRally.Desktop;

/// <summary>
/// Things without any area, in the styles that turn up in the middle of a scene. A driver compiles a shader for good only when
/// it first draws with it, so these are drawn when a scene opens, and the first explosion does not stall.
/// </summary>
static class StandIns
{
    /// <summary>A software rasteriser compiles anew for sizes that are no power of two, and for pictures without mipmaps.</summary>
    static readonly Texture?[] Textures = [null, new(16, 16), new(12, 12), new(16, 16) { HasMipmaps = false }];

    public static Mesh Mesh { get; } = new(new Vector3[3], new Vector3[3], new Vector2[3], new Colour[3], [0, 1, 2]);

    public static Material[] Solid { get; } = [new(Shading.Matte), new(Shading.Glossy), new(Shading.Unlit)];

    public static Material[] Blended { get; } =
    [
        new(Shading.Unlit) { Blend = Blend.Alpha },
        new(Shading.Unlit) { Blend = Blend.Alpha, Texture = Textures[1] },
        new(Shading.Rim) { Blend = Blend.Additive },
    ];

    public static void AddQuads(DrawList list)
    {
        foreach (var texture in Textures)
        {
            list.Use(texture);
            list.Add(default, default, default, default(QuadVertex));
        }
    }
}
