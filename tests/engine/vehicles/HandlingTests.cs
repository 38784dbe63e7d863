/*
 * Measures cars with RoadTest and a crowd of them with Derby, and holds the figures to ranges. The
 * first two tests build a RoadTest for a car type and gear ratio and query it repeatedly; the last
 * reads the totals of one long derby.
 */
namespace RustbowlRally.Tests;

/// <summary>The handling that the level tables and the computer drivers count on.</summary>
public sealed class HandlingTests
{
    const int Saloon = 5, Bus = CarInfos.CarTypeBus2;

    [Theory]
    [InlineData(Saloon)]
    [InlineData(Bus)]
    public void EveryGearRatioGivesItsTopSpeedAndPullsAway(int carType)
    {
        foreach (var ratio in CarInfos.AIGears)
        {
            // The top speed follows from the ratio, so 2.07 should give 99 km/h, within 5 percent.
            var (test, topKmh) = (new RoadTest(carType, ratio), 205 / ratio);
            Assert.InRange(test.TopKmh() / topKmh, 0.95f, 1.05f);
            Assert.InRange(test.SecondsToReach(0.9f * topKmh), 0, 4.5f);
            Assert.InRange(test.SecondsToReach(7.2f), 0, 0.6f);
            Assert.InRange(test.SecondsToReach(-7.2f), 0, 0.6f);
            Assert.InRange(test.SecondsToReach(15, slope: 25), 0, 2);
        }
    }

    [Theory]
    [MemberData(nameof(Fight.CarTypes), MemberType = typeof(Fight))]
    public void EveryCarStopsTurnsAndLeansWithoutRollingOver(int carType)
    {
        var test = new RoadTest(carType, ratio: 2.07f);
        Assert.InRange(test.BrakeMetres(), 5, 15);
        // Car types count from 1 and the table from 0; types with a positive adjustment may turn
        // wider.
        Assert.InRange(test.TurnRadius(), 3, CarInfos.CarYAdjust[carType - 1] > 0 ? 8 : 6);
        Assert.InRange(test.LateralG(), 1.7f, 2.2f);
        Assert.InRange(test.SlalomLean(), 3, 12);
        Assert.InRange(test.NitroSeconds(), 2, 4);
        Assert.False(test.RolledOver);
    }

    [Fact]
    public void SixCarsRamOneAnotherForTenMinutesWithoutMishap()
    {
        var derby = Derby.Run(minutes: 10);
        Assert.InRange(derby.Rams, 300, int.MaxValue);
        Assert.Equal(0, derby.Escapes);
        // Upsets are limited to one in a hundred rams, rounded down: 300 rams allow 3.
        Assert.InRange(derby.Upsets, 0, derby.Rams / 100);
        Assert.InRange(derby.BytesPerStep, 0, 1);
    }
}
