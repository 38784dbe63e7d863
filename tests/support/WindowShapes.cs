namespace RustbowlRally.Tests;

/// <summary>The windows that a player may give the game: narrow and tall, 4:3 at two sizes, wide, ultrawide and small.</summary>
static class WindowShapes
{
    public static readonly (int Width, int Height)[] All =
        [(640, 720), (800, 600), (960, 720), (1280, 720), (1920, 1080), (2560, 720), (640, 360), (640, 1080)];

    public static TheoryData<int, int> Each
    {
        get
        {
            TheoryData<int, int> each = [];
            foreach (var (width, height) in All)
                each.Add(width, height);
            return each;
        }
    }
}
