namespace RustbowlRally.Engine;

/// <summary>How a surface takes the light. All of them multiply the material's colour, the vertex colour and the texture.</summary>
public enum Shading
{
    /// <summary>Diffuse light. The vertex alpha, from 1 down to 0, makes the surface glow in its own colour.</summary>
    Matte,

    /// <summary>
    /// Diffuse light, highlights and reflection. The vertex alpha is the polish: 1 for paint and glass, 0 for rubber. From 1 up to 2
    /// the surface glows, as a lamp's lens does.
    /// </summary>
    Glossy,

    /// <summary>Lit by the lightmap alone, with the texture laid on by position at two scales.</summary>
    Ground,

    /// <summary>No light. The vertex alpha is the opacity.</summary>
    Unlit,

    /// <summary>Unlit, clear where it faces the camera and solid at its outline: shields and glows.</summary>
    Rim,

    /// <summary>No light and no fog, behind everything else however near it is.</summary>
    Sky,
}

public enum Blend { Opaque, Alpha, Additive }

/// <summary>The look of a surface, shared by all renderers that refer to it.</summary>
public sealed class Material(Shading shading)
{
    /// <summary>A number: 1 shows a glossy surface's reflection, 0 leaves it out. Unset, it is 1.</summary>
    public const string Reflects = "_EnableCubemap";

    /// <summary>A cube map: what a glossy surface reflects in place of the scene's <see cref="Lighting.Reflection"/>.</summary>
    public const string Reflection = "_Cube";

    Dictionary<string, float> numbers = [];
    Dictionary<string, Cubemap?> cubemaps = [];

    public Shading Shading => shading;
    public Blend Blend { get; init; }
    public bool DoubleSided { get; init; }
    public Colour Colour { get; set; } = Colour.White;
    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }

    /// <summary>For <see cref="Shading.Ground"/>: the metres that the texture covers, finely and coarsely. Mid-grey changes nothing.</summary>
    public (float Fine, float Coarse) TileMetres { get; init; } = (4, 37);

    /// <summary>For <see cref="Shading.Ground"/> that is laid over other ground. It is drawn first, so that what it hides is never shaded.</summary>
    public bool IsPaving { get; init; }

    public void SetFloat(string name, float value) => numbers[name] = value;

    public float GetFloat(string name, float unset = 0) => numbers.GetValueOrDefault(name, unset);

    public void SetCubemap(string name, Cubemap? value) => cubemaps[name] = value;

    public Cubemap? GetCubemap(string name) => cubemaps.GetValueOrDefault(name);

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        (copy.numbers, copy.cubemaps) = (new(numbers), new(cubemaps));
        return copy;
    }
}
