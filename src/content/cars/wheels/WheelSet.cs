namespace RustbowlRally.Content.Cars;

/// <summary>A car's four wheels: their size and look, and where they stand with the car at rest.</summary>
public sealed record WheelSet(float Radius, float Width, float HalfTrack, float FrontZ, float RearZ)
{
    /// <summary>The gap between tyre and arch.</summary>
    public float Clearance { get; init; } = 0.055f;

    public float ArchRoundness { get; init; } = 1;

    /// <summary>The rim's radius as a share of the tyre's.</summary>
    public float RimShare { get; init; } = 0.62f;

    public Colour Rim { get; init; } = Finishes.Silver;

    /// <summary>With none, it is a pressed steel wheel with a hub cap.</summary>
    public int Spokes { get; init; }

    public bool IsKnobbly { get; init; }
    public bool HasWhiteWall { get; init; }
    public string Lettering { get; init; } = "";

    public Arch[] Arches => [new(RearZ, Radius, Radius + Clearance, ArchRoundness), new(FrontZ, Radius, Radius + Clearance, ArchRoundness)];
}
