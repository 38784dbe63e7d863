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
        Assert.Equal(text, StringUtils.GetCachedFullTime(seconds));
        Assert.Same(StringUtils.GetCachedFullTime(seconds), StringUtils.GetCachedFullTime(seconds));
    }

    [Fact]
    public void APathGrowsAndReversesOnlyItsOwnEntries()
    {
        var path = new TarvoIntArray(2);
        foreach (var waypoint in new[] { 1, 2, 3 })
            path.add(waypoint);
        path.reverse();

        Assert.Equal([3, 2, 1, 0], path.getValue());
        Assert.Equal("3  2  1  ", path.ToString());
    }

    [Fact]
    public void AMountRowPrintsAsSourceText() => Assert.Equal(
        "Matrix3x3(new Vector3(0.1f,-12.25f,1E-05f),new Vector3(0f,90f,0f),new Vector3(1f,1f,1f))",
        new Matrix3x3(new(0.1f, -12.25f, 0.00001f), new(0, 90, 0), Vector3.One).ToString());
}
