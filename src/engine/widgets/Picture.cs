namespace RustbowlRally.Engine;

/// <summary>A widget that shows a texture of its own, outside the atlas, at the cost of a draw.</summary>
public sealed class Picture : Widget
{
    public Texture? Texture { get; set; }

    internal override void Paint(WidgetPainter painter)
    {
        if (Texture is not null)
            painter.Quad(Texture, Rect.Between(Vector2.Zero, painter.Size), Rect.Whole, painter.Tint, painter.Tint);
    }
}
