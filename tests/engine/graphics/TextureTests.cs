/*
 * Checks that a texture drops its pixels only when it holds some and can paint them again.
 */
namespace RustbowlRally.Tests;

public class TextureTests
{
    [Fact]
    public void ReleasingLosesNoPicture()
    {
        var paintings = 0u;
        var (onDemand, kept) = (new Texture(1, 1, () => new(1, 1, [++paintings])), new Texture(1, 1, [7]));
        Assert.False(onDemand.Release());

        onDemand.Prepare();
        Assert.Equal(1u, onDemand.Pixels[0]);

        Assert.True(onDemand.Release());
        Assert.False(kept.Release());
        // Reading after the release runs the painter a second time, hence 2.
        Assert.Equal((2u, 7u), (onDemand.Pixels[0], kept.Pixels[0]));
    }
}
