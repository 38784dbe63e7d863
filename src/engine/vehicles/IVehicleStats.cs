namespace RustbowlRally.Engine;

/// <summary>What a drivetrain needs to know of its car's stats.</summary>
public interface IVehicleStats
{
    /// <summary>The gearbox shifts up only into gears whose index is below this.</summary>
    int maxGear { get; }

    /// <summary>The nitro is pushing.</summary>
    bool isN2O();
}
