using SkiaSharp;

namespace RustbowlRally.Content.Cars;

/// <summary>A car's one texture: its five views side by side, and a shelf for the faces of its lamps, grilles and plates.</summary>
public sealed class Livery(Bounds car)
{
    const int Width = 1024, Height = 1024, Gutter = 4;
    const float DecalPixelsPerMetre = 210;

    static readonly SKRect Shelf = SKRect.Create(640, 512, 384, 496);
    static readonly SKRect WhitePatch = SKRect.Create(640, 1008, 384, 16);

    static readonly Dictionary<View, SKRect> Areas = new()
    {
        [View.Right] = SKRect.Create(0, 0, 1024, 256),
        [View.Left] = SKRect.Create(0, 256, 1024, 256),
        [View.Top] = SKRect.Create(0, 512, 640, 272),
        [View.Front] = SKRect.Create(0, 784, 272, 240),
        [View.Rear] = SKRect.Create(272, 784, 368, 240),
    };

    readonly List<(SKRect Area, Matrix3x2 ToPixels, Action<Painter> Paint)> coats = [];
    Vector2 shelfCursor = new(Shelf.Left, Shelf.Top);
    float shelfBottom;

    /// <summary>Where parts that have their colour in their vertices look.</summary>
    public static Vector2 Plain => new(WhitePatch.MidX / Width, (WhitePatch.Bottom - 2) / Height);

    public Vector2 Uv(View view, Vector3 point) => UvOf(view.Flatten(point), Projection(view));

    /// <summary>Adds a coat to a view. Later coats cover earlier ones.</summary>
    public void Paint(View view, Action<Painter> paint) => coats.Add((Areas[view], Projection(view), paint));

    /// <summary>Finds room for a decal, and returns where a point measured from its middle lies in the texture.</summary>
    public Func<Vector2, Vector2> Shelve(Decal decal, View view)
    {
        var size = Vector2.Min(decal.Size * DecalPixelsPerMetre + new Vector2(2 * Gutter), new(Shelf.Width));
        if (shelfCursor.X + size.X > Shelf.Right)
            shelfCursor = new(Shelf.Left, shelfBottom);
        var area = SKRect.Create(shelfCursor.X, shelfCursor.Y, MathF.Ceiling(size.X), MathF.Ceiling(size.Y));
        if (area.Bottom > Shelf.Bottom)
            throw new InvalidOperationException("The livery has no room for another decal.");
        (shelfCursor.X, shelfBottom) = (area.Right, MathF.Max(shelfBottom, area.Bottom));
        var toPixels = Fit(default, decal.Size, view, area);
        coats.Add((area, toPixels, decal.Paint));
        return at => UvOf(at, toPixels);
    }

    public Texture Picture(float scale) => new((int)(Width * scale), (int)(Height * scale), () => Draw(scale));

    /// <summary>No two areas overlap, so they are painted all at once.</summary>
    Texture Draw(float scale)
    {
        var texture = Pictures.Draw((int)(Width * scale), (int)(Height * scale), canvas =>
        {
            canvas.Scale(scale);
            canvas.ClipRect(SKRect.Union(Shelf, WhitePatch));
            canvas.Clear(SKColors.White);
        });
        Parallel.ForEach(coats.GroupBy(coat => (coat.Area, coat.ToPixels), coat => coat.Paint), area => texture.DrawOver(canvas =>
        {
            var (painter, toPixels) = (new Painter(canvas), area.Key.ToPixels);
            canvas.Scale(scale);
            canvas.ClipRect(area.Key.Area);
            canvas.Concat(SKMatrix.CreateScaleTranslation(toPixels.M11, toPixels.M22, toPixels.M31, toPixels.M32));
            foreach (var paint in area)
                paint(painter);
        }));
        return texture;
    }

    static Vector2 UvOf(Vector2 at, Matrix3x2 toPixels) => Vector2.Transform(at, toPixels) / new Vector2(Width, Height);

    static Matrix3x2 Fit(Vector2 centre, Vector2 size, View view, SKRect area) =>
        Matrix3x2.CreateTranslation(-centre)
        * Matrix3x2.CreateScale(view.Reading * new Vector2(area.Width - 2 * Gutter, area.Height - 2 * Gutter) / size)
        * Matrix3x2.CreateTranslation(area.MidX, area.MidY);

    Matrix3x2 Projection(View view) => Fit(view.Flatten(car.Centre), view.Flatten(car.Size), view, Areas[view]);
}
