namespace RustbowlRally.Engine;

/// <summary>A picture's place on a page of the atlas, in pixels.</summary>
/// <param name="Origin">From the picture's bottom left: a sprite's corner inside its bleed, or where a glyph meets the pen.</param>
readonly record struct AtlasTile(Texture Page, Vector2 TopLeft, Vector2 Size, Vector2 Origin)
{
    public Rect Uv() => Uv(new(0, 0, 0, Size.X), new(0, 0, 0, Size.Y));

    public Rect Uv(Slice x, Slice y)
    {
        var topLeft = TopLeft + new Vector2(x.SourceStart, Size.Y - y.SourceStart - y.SourceLength);
        return Rect.Between(topLeft / Page.Width, (topLeft + new Vector2(x.SourceLength, y.SourceLength)) / Page.Width);
    }
}
