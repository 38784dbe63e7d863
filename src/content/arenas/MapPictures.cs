using SkiaSharp;

namespace RustbowlRally.Content.Arenas;

/// <summary>The mini-map's pictures, drawn from the arenas' own outlines under the map's scale and offset.</summary>
public static class MapPictures
{
    /// <summary>Every picture is this many units square, and must be shown at just that size.</summary>
    public const float Side = 400;

    public static readonly Colour HighGround = new(1, 1, 1, 0.16f), Marking = Colour.Hex(0xF2D8A8, 0.35f);
    public static readonly Colour Obstacle = Palette.Plate.Faded(0.85f);

    public static SpriteArt Of(Arena arena) =>
        new(new(Side), (pixels, _) => Pictures.Draw((int)pixels.X, (int)pixels.Y, canvas => Draw(canvas, arena, pixels / Side)));

    static void Draw(SKCanvas canvas, Arena arena, Vector2 pixelsPerUnit)
    {
        // The map scrolls against the car's motion, so x runs leftwards; z runs downwards, as the canvas's y does.
        var (scale, adjust) = (MapController.UI_MAP_SCALE[arena.Index], MapController.UI_MAP_ADJUST[arena.Index]);
        canvas.Scale(pixelsPerUnit.X, pixelsPerUnit.Y);
        canvas.Translate(Side / 2 - adjust.X, Side / 2 + adjust.Y);
        canvas.Scale(-scale.X, scale.Y);

        using var shape = arena.DrivableShape();
        DrawShape(Obstacle, SKPaintStyle.Stroke, width: 9);
        DrawShape(Palette.Cream, SKPaintStyle.Stroke, width: 4);
        DrawShape(Colour.Lerp(arena.GroundColour, Palette.Raised, 0.4f), SKPaintStyle.Fill);
        canvas.ClipPath(shape, antialias: true);
        arena.MarkMap(canvas);

        void DrawShape(Colour colour, SKPaintStyle style, float width = 0)
        {
            using var brush = Brushwork.Brush(colour, style, width);
            canvas.DrawPath(shape, brush);
        }
    }
}
