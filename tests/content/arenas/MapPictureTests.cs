/*
 * Draws each arena's mini-map and checks that the patrol route and the weapon places fall on
 * opaque pixels, by the same shift and scale that the game's map controller holds, and that the
 * drawing stays clear of the picture's border.
 */
using RustbowlRally.Content.Arenas;

namespace RustbowlRally.Tests;

public class MapPictureTests
{
    [Fact]
    public void EveryRouteRunsOnItsMapsGroundAndNothingIsCutOff()
    {
        const int Side = (int)MapPictures.Side;
        using var run = new GameRun();
        foreach (var arena in ArenaContent.All)
        {
            var picture = GameContent.Library.Skin.Sprites[UIUtils.GetMapImage(arena.Index)!].Rasterise(new(Side), default);
            float Opacity(int x, int y) => Colour.Unpack(picture.Pixels[y * Side + x]).A;

            Assert.All(Scene.getScenePatrol(arena.Index, 0).Concat(Scene.getWeaponPosition(arena.Index)), point =>
            {
                // Where the mini-map puts a marker, from the picture's middle with y up.
                var marker = -MapController.UI_MAP_ADJUST[arena.Index] - point.Plan() * MapController.UI_MAP_SCALE[arena.Index];
                // Pixel rows run downwards while the marker's y runs up, so y is subtracted.
                Assert.Equal(1, Opacity(Side / 2 + (int)marker.X, Side / 2 - (int)marker.Y));
            });
            // Opacities are not negative, so a sum of zero means that every border pixel is empty.
            Assert.Equal(0, Enumerable.Range(0, Side).Sum(i => Opacity(i, 0) + Opacity(i, Side - 1) + Opacity(0, i) + Opacity(Side - 1, i)));
        }
    }
}
