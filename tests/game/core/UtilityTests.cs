/*
 * Checks small helpers for their edge cases: clock texts, random floats, the growing path array
 * and the printed form of a mount row.
 */
namespace RustbowlRally.Tests;

public class UtilityTests
{
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(65, "01:05")]
    [InlineData(600, "10:00")]
    [InlineData(6000, "100:00")]
    public void AClockTextIsMadeOnce(int seconds, string text)
    {
        // Minutes run past two digits instead of turning into hours, so 6000 seconds give 100:00.
        Assert.Equal(text, StringUtils.GetCachedFullTime(seconds));
        Assert.Same(StringUtils.GetCachedFullTime(seconds), StringUtils.GetCachedFullTime(seconds));
    }

    [Theory]
    [InlineData(1718602667, -3)]
    [InlineData(572974883, 5)]
    public void ARandomFloatMayBeEitherEndOfItsRange(int worldSeed, float first)
    {
        using var run = new GameRun(adjust: host => host with { Seeds = new Always(worldSeed) });
        Assert.Equal(first, TarvoMath.random(-3f, 5f));
        Assert.All(Enumerable.Range(0, 1000), _ => Assert.InRange(TarvoMath.random(-3f, 5f), -3, 5));
        Assert.Equal(2f, TarvoMath.random(2f, 2f));
    }

    [Fact]
    public void APathGrowsAndReversesOnlyItsOwnEntries()
    {
        var path = new TarvoIntArray(2);
        foreach (var waypoint in new[] { 1, 2, 3 })
            path.add(waypoint);
        path.reverse();

        // Two slots have grown to four. Reversing the whole array would give 0, 3, 2, 1; only the
        // three used entries turn round, and the spare zero stays last.
        Assert.Equal([3, 2, 1, 0], path.getValue());
        Assert.Equal("3  2  1  ", path.ToString());
    }

    [Fact]
    public void AMountRowPrintsAsSourceText() => Assert.Equal(
        "Matrix3x3(new Vector3(0.1f,-12.25f,1E-05f),new Vector3(0f,90f,0f),new Vector3(1f,1f,1f))",
        new Matrix3x3(new(0.1f, -12.25f, 0.00001f), new(0, 90, 0), Vector3.One).ToString());

    /// <summary>Seeds a world whose first draw is known: these two give the lowest and the highest.</summary>
    sealed class Always(int seed) : Random
    {
        /// <summary>
        /// Only Next without arguments is fixed; other draws still come from the base class.
        /// </summary>
        public override int Next() => seed;
    }
}
