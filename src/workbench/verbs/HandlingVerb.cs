/*
 * Road-tests each car type at two gear ratios, printing a JSON line for each pair, then prints the
 * result of one derby; a measurement that throws loses only its own line.
 */
using System.CommandLine;

namespace RustbowlRally.Workbench;

/// <summary>Road-tests every car at the player's slowest and fastest gearing, and ends with a derby.</summary>
sealed class HandlingVerb() : Verb("handling", "Drives each car on a proving ground and prints how it handles.")
{
    const int DerbyMinutes = 10;

    static readonly float[] Ratios = [CarInfos.Gears[0], CarInfos.Gears[8]];

    protected override void Run(ParseResult given)
    {
        for (var carType = 1; carType <= CarInfos.CarModeNumber; carType++)
            foreach (var ratio in Ratios)
                Attempt($"Car {carType}", () => Print(Measure(carType, ratio)));
        Progress($"Six cars ram one another for {DerbyMinutes} minutes.");
        // Has no Attempt of its own: the one that the base constructor puts round Run catches what
        // the derby throws.
        Print(new { Derby = Derby.Run(DerbyMinutes) });
    }

    static object Measure(int carType, float ratio)
    {
        var test = new RoadTest(carType, ratio);
        // Measured first and kept unrounded, since the acceleration test takes its target from it:
        // a top speed of 100 gives 90.
        var topKmh = test.TopKmh();
        return new
        {
            Car = carType,
            Ratio = ratio,
            TopKmh = Round(topKmh),
            SecondsTo90Percent = Round(test.SecondsToReach(0.9f * topKmh)),
            BrakeMetres = Round(test.BrakeMetres()),
            TurnRadius = Round(test.TurnRadius()),
            LateralG = Round(test.LateralG()),
            LeanDegrees = Round(test.SlalomLean()),
            NitroSeconds = Round(test.NitroSeconds()),
            test.RolledOver,
        };
    }

    /// <summary>
    /// Ties go to the even digit, so 0.125 prints as 0.12.
    /// </summary>
    static double Round(float figure) => Math.Round(figure, 2);
}
