namespace RustbowlRally.Engine;

public enum LightKind { Directional, Spot }

/// <summary>A light that shines along its object's forward axis.</summary>
public sealed class Light : Visible<Light>
{
    public LightKind Kind { get; set; }
    public Colour Colour { get; set; } = Colour.White;
    public float Intensity { get; set; } = 1;

    /// <summary>A spot light's reach, in metres.</summary>
    public float Range { get; set; } = 10;

    /// <summary>A spot light's whole cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 30;
}
