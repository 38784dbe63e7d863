/*
 * Opens one arena in the editor and checks that the frame rate on the screen agrees with the run's
 * frame length.
 */
using RustbowlRally.Content.Arenas;

namespace RustbowlRally.Tests;

public sealed class EditorTests : RunFixture
{
    [Fact]
    public void TheArenaIsShownWithItsFrameRate()
    {
        ArenaEditor.Show(ArenaContent.All[Scene.Scene2Index]);
        game.Seconds(1.5f);

        Assert.True(game.IsShown("FrameRate"));
        Assert.Equal(1 / game.FrameSeconds, float.Parse(game.Label("FrameRate").Replace("FPS:", "")), 1.01f);
    }
}
