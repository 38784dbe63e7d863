namespace RustbowlRally.Engine;

/// <summary>Turns the stack into quads. Each widget paints in pixels from its own bottom left corner, whatever its pose.</summary>
sealed class WidgetPainter : WorldService
{
    const float Invisible = 0.004f, Tolerance = 1e-3f;

    DrawList list = null!;
    Matrix4x4 matrix;
    Rect? clip;

    public static WidgetPainter Current => World.Service<WidgetPainter>();

    /// <summary>Pixels to a unit.</summary>
    public float Scale { get; private set; }

    /// <summary>The widget's size in whole pixels.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The widget's colour, with the alpha that the boxes above leave it.</summary>
    public Colour Tint { get; private set; }

    public void PaintScreen(DrawList into)
    {
        (list, Scale) = (into, ScreenRoot.PixelsPerUnit);
        var toPixels = WidgetCamera.WorldToPixels;
        Panel? current = null;
        foreach (var (widget, panel, root, _) in WidgetStack.Current.Widgets)
        {
            if (root is not ScreenRoot || !Begin(widget))
                continue;
            if (panel != current)
                (current, clip) = (panel, panel.ClipOnScreen());
            matrix *= toPixels;
            SnapToPixels();
            widget.Paint(this);
        }
    }

    public void PaintInWorld(DrawList into, WorldRoot root, Camera camera)
    {
        (list, clip) = (into, null);
        var pixelsPerMetreNearby = App.ScreenSize.Height / camera.HeightSeen;
        foreach (var (widget, _, owner, _) in WidgetStack.Current.Widgets)
        {
            if (owner != root || camera.ToViewport(widget.Transform.Position).Z is var ahead && ahead < camera.Near)
                continue;
            // Rounded up to a power of two, so that a few sizes in the atlas serve every distance.
            var pixelsPerUnit = MathF.Abs(widget.Transform.Scale.Y) * pixelsPerMetreNearby / ahead;
            Scale = Math.Clamp(MathF.Pow(2, MathF.Ceiling(MathF.Log2(pixelsPerUnit))), 1 / 16f, 2);
            if (Begin(widget))
                widget.Paint(this);
        }
    }

    public void Quad(Texture texture, Rect place, Rect uv, Colour top, Colour bottom, Blend blend = Blend.Alpha)
    {
        var (min, max) = (place.Min, place.Max);
        list.Use(texture, blend, clip);
        list.Add(
            new(Place(min.X, max.Y), uv.Min, top),
            new(Place(max.X, max.Y), new(uv.Max.X, uv.Y), top),
            new(Place(max.X, min.Y), uv.Max, bottom),
            new(Place(min.X, min.Y), new(uv.X, uv.Max.Y), bottom));
    }

    Vector3 Place(float x, float y) => Vector3.Transform(new(x, y, 0), matrix);

    /// <summary>Sets up for a widget, unless there is nothing of it to see.</summary>
    bool Begin(Widget widget)
    {
        var (alpha, sunk) = (1f, 0f);
        for (WidgetBox? box = widget; box is not null; box = box.Above)
            (alpha, sunk) = (alpha * box.Alpha, sunk + box.Sunk);
        (Tint, Size) = (widget.Colour with { A = alpha }, Vector2.Round(widget.Size * Scale));
        matrix = Matrix4x4.CreateScale(1 / Scale);
        matrix.Translation = new(-Size.X / 2 / Scale, -Size.Y / 2 / Scale - sunk, 0);
        matrix *= widget.Transform.Matrix;
        return alpha > Invisible && (widget is Label || Size is { X: > 0, Y: > 0 });
    }

    /// <summary>An upright widget at its own scale is laid exactly on the screen's pixels, and so stays sharp.</summary>
    void SnapToPixels()
    {
        if (MathF.Abs(matrix.M11 - 1) < Tolerance && MathF.Abs(matrix.M22 - 1) < Tolerance && MathF.Abs(matrix.M12) < Tolerance)
            matrix = Matrix4x4.CreateTranslation(MathF.Round(matrix.M41 + Tolerance), MathF.Round(matrix.M42 + Tolerance), 0);
    }
}
