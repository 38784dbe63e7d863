/*
 * Renders the picture tiles of five arenas in three looks each and checks that they are opaque and
 * all different.
 */
using RustbowlRally.Content.Arenas;

namespace RustbowlRally.Tests;

public sealed class ArenaPictureTests
{
    [Fact]
    public void EveryLookOfEveryArenaHasAnOpaqueTileOfItsOwnWithNoHoles()
    {
        // The index counts looks within arenas: 7 gives arena 2, look 1.
        var tiles = Enumerable.Range(0, 15).Select(i => ArenaPictures.Tile(arena: i / 3, look: i % 3).Pixels).ToList();

        Assert.All(tiles, pixels => Assert.DoesNotContain(pixels, pixel => pixel <= Colour.Black.Packed));
        // Pixel sums serve as fingerprints, in long because an int would overflow.
        Assert.Equal(tiles.Count, tiles.DistinctBy(pixels => pixels.Sum(pixel => (long)pixel)).Count());
    }
}
