namespace RustbowlRally.Engine;

/// <summary>One texture of the atlas. It remembers how its tiles were made, so the renderer's copy of the pixels can be the only one.</summary>
sealed class AtlasPage
{
    readonly int side;
    readonly Texture texture;
    readonly List<(int Left, int Top, Func<Texture> Rasterise)> tiles = [];
    List<Gap> gaps = [];

    public AtlasPage(int side)
    {
        (this.side, texture) = (side, new(side, side, Paint) { HasMipmaps = false, IsPinned = true });
        Clear();
    }

    public void Clear()
    {
        gaps = [new(0, 0, side, side)];
        tiles.Clear();
        texture.Prepare();
    }

    public void Retire() => texture.IsPinned = false;

    /// <param name="rasterise">Makes the same picture again, should the renderer have lost its copy.</param>
    public AtlasTile? TryAdd(Texture picture, Vector2 origin, Func<Texture> rasterise)
    {
        if (Reserve(picture.Width + 2, picture.Height + 2) is not var (left, top))
            return null;
        tiles.Add((left, top, rasterise));
        texture.Patch(new(left, top, Bordered(picture)));
        return new(texture, new(left + 1, top + 1), new(picture.Width, picture.Height), origin);
    }

    /// <summary>The outermost pixels are doubled, so that filtering never reaches a neighbour.</summary>
    static Texture Bordered(Texture picture)
    {
        var bordered = new Texture(picture.Width + 2, picture.Height + 2);
        for (var y = 0; y < bordered.Height; y++)
        {
            var source = picture.Pixels.AsSpan(Math.Clamp(y - 1, 0, picture.Height - 1) * picture.Width, picture.Width);
            var row = bordered.Pixels.AsSpan(y * bordered.Width, bordered.Width);
            source.CopyTo(row[1..]);
            (row[0], row[^1]) = (source[0], source[^1]);
        }
        return bordered;
    }

    Texture Paint()
    {
        var page = new Texture(side, side);
        foreach (var (left, top, rasterise) in tiles)
            page.Patch(new(left, top, Bordered(rasterise())));
        return page;
    }

    /// <summary>Takes a corner of the smallest gap that will do, and leaves the strips beside it and below it as new gaps.</summary>
    (int Left, int Top)? Reserve(int width, int height)
    {
        var best = -1;
        for (var i = 0; i < gaps.Count; i++)
            if (gaps[i].Width >= width && gaps[i].Height >= height && (best < 0 || gaps[i].Area < gaps[best].Area))
                best = i;
        if (best < 0)
            return null;
        var gap = gaps[best];
        gaps[best] = gap with { Top = gap.Top + height, Height = gap.Height - height };
        gaps.Add(new(gap.Left + width, gap.Top, gap.Width - width, height));
        return (gap.Left, gap.Top);
    }

    readonly record struct Gap(int Left, int Top, int Width, int Height)
    {
        public int Area => Width * Height;
    }
}
