namespace RustbowlRally.Desktop;

/// <summary>The surface shader in its variants, each linked on first use and with no more in it than its surfaces need.</summary>
sealed class SurfaceShaders
{
    readonly Dictionary<Features, ShaderProgram> variants = [];

    /// <summary>Each is defined in the shader under its name in capitals.</summary>
    [Flags]
    enum Features
    {
        Plain = 0,
        Textured = 1,
        Ground = 2,
        Glossy = 4,
        Rim = 8,
        Sky = 16,

        /// <summary>All light is the lightmap's colour.</summary>
        Mapped = 32,

        /// <summary>Lit by the lightmap's sun, and shaded by its heights.</summary>
        Baked = 64,

        /// <summary>Lit by the light objects.</summary>
        Lit = 128,
        Spotlit = 256,
    }

    public ShaderProgram For(Material material, bool lightmapped, bool spotlit)
    {
        var features = FeaturesOf(material.Shading, material.Texture is not null, lightmapped, spotlit);
        return variants.GetValueOrDefault(features) ?? (variants[features] = new("surface", Defines(features)));
    }

    static string[] Defines(Features features) => features.ToString().ToUpperInvariant().Split(", ");

    static Features FeaturesOf(Shading shading, bool textured, bool lightmapped, bool spotlit)
    {
        var byLights = spotlit ? Features.Lit | Features.Spotlit : Features.Lit;
        return (textured ? Features.Textured : Features.Plain) | shading switch
        {
            Shading.Matte => lightmapped ? Features.Baked : byLights,
            Shading.Glossy => Features.Glossy | (lightmapped ? Features.Baked : byLights),
            Shading.Ground => Features.Ground | (lightmapped ? Features.Mapped : byLights),
            Shading.Rim => Features.Rim,
            Shading.Sky => Features.Sky,
            _ => Features.Plain,
        };
    }
}
