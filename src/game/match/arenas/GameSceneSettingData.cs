namespace RustbowlRally.Game;

/// <summary>One look of an arena: a time of day and its weather. Rotations are Euler angles.</summary>
public sealed class GameSceneSettingData
{
    /// <summary>Which of the arena's three lightmaps, from 0.</summary>
    public int lightmappingindex { get; init; }

    public Vector3 light1Rotation { get; init; }
    public Colour light1Color { get; init; }
    public float light1Intensity { get; init; }

    public Vector3 light2Rotation { get; init; }
    public Colour light2Color { get; init; }
    public float light2Intensity { get; init; }
    public bool light2Spot { get; init; }
    public float light2Range { get; init; }
    public float light2SpotAngle { get; init; }

    public bool sunflare { get; init; }
    public Vector3 sunflarePosition { get; init; }
    public Colour sunflareColor { get; init; }
    public float sunflarebrightness { get; init; }

    public bool fog { get; init; }
    public Colour fogColor { get; init; }
    public float fogDensity { get; init; }

    /// <summary>Which sky texture, from 1.</summary>
    public int skyboxIndex { get; init; }

    public Vector3 skyboxPosition { get; init; }
    public Vector3 skyboxRotation { get; init; }
    public Vector3 skyboxScale { get; init; }
}
