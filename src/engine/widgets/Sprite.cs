namespace RustbowlRally.Engine;

/// <summary>A widget that shows a picture of the <see cref="Skin"/>, tinted by its colour.</summary>
public sealed class Sprite : Widget
{
    string? name;
    SpriteArt? art;
    Vector2 rasterSize, lastSize;

    /// <summary>No name draws nothing. A name that the skin lacks does the same, and logs an error once.</summary>
    public string? SpriteName
    {
        get => name;
        set
        {
            if (name != value)
                (name, art, rasterSize) = (value, WidgetAtlas.Current.Find(value), default);
        }
    }

    /// <summary>Its picture holds letters or figures, which are read as a label's are.</summary>
    public bool HoldsLetters => art?.HoldsLetters.Value == true;

    /// <summary>Its picture is cut into a border that keeps its size round a middle that stretches, as a plate's or a well's is.</summary>
    public bool IsSliced => art?.Stretch is Stretch.Slice or Stretch.Repeat;

    /// <summary>How much of it is drawn, from the left: 0 to 1.</summary>
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Light added over it, 0 to 1.</summary>
    internal float Glow { get; set; }

    /// <summary>Takes the size for which the picture was designed.</summary>
    public void UseOwnSize() => Size = art?.Size ?? Size;

    internal override void Paint(WidgetPainter painter)
    {
        if (art is null || Fill == 0)
            return;
        var size = art.RasterSize(painter.Size, painter.Scale);
        var tile = WidgetAtlas.Current.Sprite(art, art.Stretch == Stretch.Scale ? SettledSize(size) : size);
        var (across, up) = SpriteCut.Both(art, tile, painter.Size, painter.Scale);
        PaintSlices(painter, tile, across, up, painter.Tint, Blend.Alpha);
        if (Glow > 0)
            PaintSlices(painter, tile, across, up, painter.Tint with { A = painter.Tint.A * Glow }, Blend.Additive);
    }

    /// <summary>While the widget changes its size the last picture is stretched, so that the atlas gets no copy for each frame.</summary>
    Vector2 SettledSize(Vector2 size)
    {
        if (size == lastSize || rasterSize == default)
            rasterSize = size;
        lastSize = size;
        return rasterSize;
    }

    void PaintSlices(WidgetPainter painter, AtlasTile tile, SpriteCut across, SpriteCut up, Colour tint, Blend blend)
    {
        var limit = Fill < 1 ? painter.Size.X * Fill : float.MaxValue;
        for (var row = 0; row < up.Count; row++)
            for (var column = 0; column < across.Count; column++)
            {
                var (x, y) = (across[column].UpTo(limit), up[row]);
                if (x.Length > 0 && y.Length > 0)
                    painter.Quad(tile.Page, new(x.Start, y.Start, x.Length, y.Length), tile.Uv(x, y), tint, tint, blend);
            }
    }
}
