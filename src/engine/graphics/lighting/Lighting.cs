namespace RustbowlRally.Engine;

/// <summary>The light and air of the running scene. Each scene begins with the defaults.</summary>
public sealed class Lighting
{
    /// <summary>The least <see cref="ShaderLevelLimit"/> at which glossy surfaces get their highlights.</summary>
    public const int HighlightLevel = 210;

    public static Lighting Current => World.Service<State>().Scene;

    /// <summary>Turns costly shading off on weak devices. It outlasts the scene.</summary>
    public static int ShaderLevelLimit { get => World.Service<State>().ShaderLevelLimit; set => World.Service<State>().ShaderLevelLimit = value; }

    /// <summary>The light in the shade, on what faces up and on what faces down, where there is no lightmap to give it.</summary>
    public (Colour Sky, Colour Ground) Ambient { get; set; } = (new(0.45f, 0.49f, 0.58f), new(0.30f, 0.26f, 0.22f));

    public Lightmap? Lightmap { get; set; }

    /// <summary>What glossy surfaces reflect, unless their material has its own.</summary>
    public Cubemap? Reflection { get; set; }

    /// <summary>Exponential fog: of a thing d metres away, exp(-density * d) is left.</summary>
    public bool Fog { get; set; }

    public Colour FogColour { get; set; }
    public float FogDensity { get; set; }

    sealed class State : WorldService
    {
        public Lighting Scene = new();
        public int ShaderLevelLimit = int.MaxValue;

        internal override void OnSceneUnloaded() => Scene = new();
    }
}
