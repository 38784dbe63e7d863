/*
 * Turns a controller's name into the matching typed selection on the car, and throws an
 * ArgumentException for any other string; letter case must match exactly.
 */
namespace RustbowlRally.Game;

/// <summary>The player's two ways to drive, by name.</summary>
public static class ControllerKinds
{
    public const string Axis = "axis", Mobile = "mobile";

    public static PlayerCarController SelectController(this CarDynamics car, string kind) => kind switch
    {
        Axis => car.SelectController<AxisCarController>(),
        Mobile => car.SelectController<MobileCarController>(),
        _ => throw new ArgumentException($"No controller is called {kind}.", nameof(kind)),
    };
}
