namespace RustbowlRally.Engine;

/// <summary>
/// A scene's baked light, seen from above. The colour is all the light that reaches the ground, at half strength so that it
/// can brighten too. The alpha is the height under which the sun is hidden, which shades scenery and cars.
/// </summary>
public sealed class Lightmap : Texture
{
    public Lightmap(int width, int height) : base(width, height) { }

    public Lightmap(int width, int height, Func<Texture> bake) : base(width, height, bake) { }

    /// <summary>The part of the world that it covers: u runs along x, v along z. Beyond it the edge texels hold.</summary>
    public required Rect Area { get; init; }

    /// <summary>The heights that an alpha of 0 and of 1 stand for.</summary>
    public required (float Low, float High) ShadowHeights { get; init; }

    /// <summary>The unit vector towards the sun that was baked. Lightmapped scenery is lit by it, so it needs no light object.</summary>
    public required Vector3 ToSun { get; init; }

    public required Colour Sunlight { get; init; }

    /// <summary>The light in the shade, on what faces up and on what faces down. It replaces the scene's own.</summary>
    public required (Colour Sky, Colour Ground) Ambient { get; init; }
}
