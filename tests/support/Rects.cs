namespace RustbowlRally.Tests;

/// <summary>Boxes on the screen, in pixels.</summary>
static class Rects
{
    /// <summary>So many pixels of overlap each way are a touch, as of two edges drawn side by side, not a cover.</summary>
    public const float Touch = 2;

    /// <summary>The two overlap by more than a <see cref="Touch"/>, across and up.</summary>
    public static bool Overlap(Rect a, Rect b) =>
        Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min) is var overlap && overlap.X > Touch && overlap.Y > Touch;
}
