namespace RustbowlRally.Desktop;

/// <summary>How much the device can afford.</summary>
/// <param name="IsSoftware">The processor does the drawing, so every texture read counts.</param>
/// <param name="IsSmooth">Edges are multisampled and mipmaps blended.</param>
public readonly record struct Quality(bool IsSoftware, bool IsSmooth)
{
    static readonly string[] SoftwareDevices = ["llvmpipe", "softpipe", "swrast", "software", "basic render"];

    /// <summary>The best at which the open window's device keeps up with the game.</summary>
    public static Quality OfDevice()
    {
        var isSoftware = SoftwareDevices.Any(name => Gl.DeviceName.Contains(name, StringComparison.OrdinalIgnoreCase));
        return new(isSoftware, IsSmooth: !isSoftware);
    }
}
