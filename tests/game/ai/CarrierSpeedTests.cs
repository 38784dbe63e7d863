/*
 * Sends a lone driver to a destination by telegram, then holds the car at a set distance and speed
 * and reads its pedals.
 */
namespace RustbowlRally.Tests;

public sealed class CarrierSpeedTests
{
    [Theory]
    [InlineData(Scene.Scene0Index, 30, 50, 1, 0)]
    [InlineData(Scene.Scene0Index, 30, 55, 0, 1)]
    [InlineData(Scene.Scene0Index, 48, 63, 1, 0)]
    [InlineData(Scene.Scene0Index, 53, 63, 0, 1)]
    [InlineData(Scene.Scene0Index, 10, 15, 1, 0)]
    [InlineData(Scene.Scene0Index, 10, 21, 0, 0)]
    [InlineData(Scene.Scene2Index, 50, 55, 1, 0)]
    [InlineData(Scene.Scene2Index, 50, 65, 0, 0)]
    public void TheCarrierSlowsAsTheDestinationNears(int arena, float metresToGo, float kmh, float throttle, float brake)
    {
        using var drill = new Drill(Mode.Mode_Cup, arena);
        // The destination lies straight ahead at z = 100, so 30 metres to go puts the car at z =
        // 70.
        var (destination, z) = (new KingCupInfo { mDestination = Drill.Route[0] }, Drill.Route[0].Z - metresToGo);
        drill.Hold(0, z, kmh);
        // A telegram addressed to another driver number must be refused before the right one is
        // accepted.
        Assert.False(drill.Tell(MessageType.KingCup_GotoDestination, destination, receiver: drill.Car.driverNo + 1));
        Assert.True(drill.Tell(MessageType.KingCup_GotoDestination, destination, receiver: drill.Car.driverNo));
        drill.Hold(0, z, kmh, seconds: 0.1f);
        Assert.Equal((throttle, brake), drill.Pedals);
    }
}
