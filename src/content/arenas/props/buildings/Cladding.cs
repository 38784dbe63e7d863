using SkiaSharp;
using static RustbowlRally.Content.Arenas.Paints;

namespace RustbowlRally.Content.Arenas;

/// <summary>A wall covering whose picture repeats, a whole number of times, along a wall and up it.</summary>
/// <param name="Tile">The metres that the picture is meant to cover.</param>
sealed record Cladding(Material Material, Vector2 Tile)
{
    const int Size = 256;

    /// <summary>Pale ribbed tin, to be tinted.</summary>
    public static Cladding Tin => field ??= Make(new(6, 6), canvas =>
    {
        canvas.Clear(new SKColor(235, 235, 235));
        for (var x = 0; x < Size; x += 16)
        {
            canvas.Fill(new Rect(x, 0, 5, Size), Colour.Black with { A = 0.2f });
            canvas.Fill(new Rect(x + 9, 0, 3, Size), Colour.White);
        }
        canvas.Fill(new Rect(0, 0, Size, 3), Colour.Black with { A = 0.3f });
        canvas.Streak(new(0, 0, Size, Size), Rust with { A = 0.6f }, 34, new(3));
    });

    /// <summary>One bay of one storey of a brick warehouse, with its arched window.</summary>
    public static Cladding Brick => field ??= Make(new(5, 4.6f), canvas =>
    {
        var (scatter, brick) = (new Scatter(4), Colour.Hex(0xA45A40));
        canvas.Clear(Colour.Hex(0x94705C).ToSkia());
        for (var course = 0; course < Size / 8; course++)
            for (var x = course % 2 * -8; x < Size; x += 16)
                canvas.Fill(new Rect(x, course * 8, 15, 7), scatter.Vary(brick, 0.16f));
        Vector2[] Arch(float radius) =>
            [.. Outline.Arc(new(128, 96), radius, 180, 360, 12), new(128 + radius, 190), new(128 - radius, 190)];
        canvas.Fill(Arch(58), Cream * 0.8f);
        canvas.Fill(Arch(49), Glass * 0.8f);
        for (var pane = 0; pane < 16; pane++)
            canvas.Fill(new Rect(82 + pane % 4 * 24, 92 + pane / 4 * 24, 20, 20), scatter.Vary(Glass * 1.45f, 0.3f));
        canvas.Fill(new Rect(62, 190, 132, 10), Cream * 0.85f);
        canvas.Fill(new Rect(0, 0, 18, Size), Colour.White with { A = 0.1f });
        canvas.Fill(new Rect(18, 0, 6, Size), Colour.Black with { A = 0.3f });
        canvas.Fill(new Rect(0, 0, Size, 10), Cream * 0.7f);
    });

    /// <summary>A wall by its bottom corners as seen from outside.</summary>
    public void Wall(Site site, Vector3 left, Vector3 right, float height, Colour tint) =>
        Sheet(site, left, right, Space.Up * height, tint);

    /// <summary>The same at any slope, as for a roof.</summary>
    public void Sheet(Site site, Vector3 left, Vector3 right, Vector3 up, Colour tint)
    {
        var tiles = Vector2.Max(Vector2.One, Vector2.Round(new Vector2(Vector3.Distance(left, right), up.Length()) / Tile));
        site.Surface(Material).Sign((left + right + up) / 2, (right - left) / 2, up / 2, new(0, 0, tiles.X, tiles.Y), tint);
    }

    /// <summary>The four walls of a building whose front has its middle on the footing.</summary>
    public void Walls(Site site, Footing at, Vector3 size, Colour tint)
    {
        Vector3[] corners = [at[size.X / 2, 0, 0], at[-size.X / 2, 0, 0], at[-size.X / 2, 0, -size.Z], at[size.X / 2, 0, -size.Z]];
        for (var i = 0; i < corners.Length; i++)
            Wall(site, corners[i], corners[(i + 1) % corners.Length], size.Y, tint);
    }

    static Cladding Make(Vector2 tile, Action<SKCanvas> paint) =>
        new(new(Shading.Matte) { Texture = Pictures.Draw(Size, Size, paint, repeats: true) }, tile);
}
