/*
 * Builds containers from flat signs that show pieces of a single picture, which holds a row for
 * each livery. Place picks the row and its pieces from the livery number, and Stack calls it once
 * a level. Paint draws the picture for the shared Material, so its pixel layout and the rectangles
 * in Place have to agree.
 */
using SkiaSharp;
using static RustbowlRally.Content.Arenas.Paints;

namespace RustbowlRally.Content.Arenas;

/// <summary>Shipping containers: five faces each, with the ribs, doors and rust painted on.</summary>
public static class Container
{
    public const float Width = 2.6f, Height = 2.8f, Length = 10;

    /// <summary>A livery's row of the picture: the lettered side, a plain one, and the doors.</summary>
    const int SidePixels = 448, DoorPixels = 128, RowPixels = 128, AllPixels = 2 * SidePixels + DoorPixels;

    /// <summary>
    /// A livery's place in this list is its row in the picture, so a new order repaints the
    /// containers that are placed by number.
    /// </summary>
    static readonly (string Line, Colour Paint, Colour Ink)[] Liveries =
    [
        ("HALVARD & ROOK", Red,             Cream),
        ("TIDEMULE",       Blue,            Cream),
        ("OKKERLINE",      Orange,          Navy),
        ("SLOWBOAT",       Teal,            Cream),
        ("BRAMBLEHAUL",    Green,           Cream),
        ("FAR GANNET",     Cream * 0.92f,   Blue),
        ("LUGMORE",        Yellow,          Soot),
        ("DRAYWICK",       Rust * 1.15f,    Cream),
    ];

    static Material Material =>
        field ??= new(Shading.Matte) { Texture = Pictures.DrawOnDemand(AllPixels, RowPixels * Liveries.Length, Paint) };

    /// <summary>A container that lies along the footing's z axis. Any number names a livery.</summary>
    public static void Place(Site site, Footing at, int livery, float shade = 1)
    {
        var mesh = site.Surface(Material);
        var row = livery % Liveries.Length;
        // Turns pixels into shares of the picture, drawn in by 2 pixels at each end and 2% of a
        // row above and below, to keep neighbouring pieces from bleeding in.
        Rect Part(float x, float width) =>
            new((x + 2) / AllPixels, (row + 0.02f) / Liveries.Length, (width - 4) / AllPixels, 0.96f / Liveries.Length);
        var (plain, colour) = (Part(SidePixels, SidePixels), Colour.White * shade);
        var (across, up, along) = (Space.Right * Width / 2, Space.Up * Height / 2, Space.Forward * Length / 2);
        using (at.On(mesh))
        {
            foreach (var side in (int[])[-1, 1])
            {
                // The along axis turns with the side, so that the lettering reads from outside on
                // both. Of 8 liveries, numbers 5, 13 and 21 all name row 5, but 21 / 8 is 2, which
                // leaves that one's sides plain.
                mesh.Sign(up + side * across, side * along, up, livery / Liveries.Length % 3 == 2 ? plain : Part(0, SidePixels), colour);
                mesh.Sign(up + side * along, -side * across, up, Part(2 * SidePixels, DoorPixels), colour);
            }
            mesh.Sign(2 * up, along, -across, plain, colour);
        }
    }

    /// <summary>Containers one on another, each a little askew.</summary>
    public static void Stack(Site site, Footing at, int high, Scatter scatter)
    {
        for (var level = 0; level < high; level++)
        {
            // Each level is shifted from the footing, not from the level below, so the shifts do
            // not add up with height.
            var place = at.Moved(scatter.Range(-0.08f, 0.08f), level * Height, scatter.Range(-0.2f, 0.2f), scatter.Range(-0.7f, 0.7f));
            Place(site, place, scatter.Index(3 * Liveries.Length), scatter.Range(0.85f, 1));
        }
    }

    static void Paint(SKCanvas canvas)
    {
        var scatter = new Scatter(9);
        foreach (var (line, paint, ink) in Liveries)
        {
            // The clip must be undone before the step down to the next row, or the two clips would
            // not overlap and later rows would stay blank.
            using (new SKAutoCanvasRestore(canvas))
            {
                canvas.ClipRect(new(0, 0, AllPixels, RowPixels));
                canvas.Clear(paint.ToSkia());
                canvas.Letter(line, new(50, 40, SidePixels - 100, 44), ink);
                canvas.Letter($"RB {scatter.Index(900) + 100}", new(2 * SidePixels - 90, 18, 70, 11), ink);
                PaintSteel(canvas, paint);
                canvas.Streak(new(0, 0, AllPixels, RowPixels), (Rust * 0.75f) with { A = 0.55f }, 110, scatter);
            }
            canvas.Translate(0, RowPixels);
        }
    }

    static void PaintSteel(SKCanvas canvas, Colour paint)
    {
        var (shadow, light) = (Colour.Black with { A = 0.24f }, Colour.White with { A = 0.12f });
        for (var x = 0; x < 2 * SidePixels; x += 14)
        {
            canvas.Fill(new Rect(x, 0, 4, RowPixels), shadow);
            canvas.Fill(new Rect(x + 8, 0, 2, RowPixels), light);
        }
        for (var y = 20; y < RowPixels; y += 22)
            canvas.Fill(new Rect(2 * SidePixels, y, DoorPixels, 4), shadow);
        foreach (var x in (float[])[26, 50, 75, 99])
            canvas.Fill(new Rect(2 * SidePixels + x, 0, 3, RowPixels), Steel * 1.2f);
        canvas.Fill(new Rect(2 * SidePixels + 63, 0, 2, RowPixels), Soot);
        // Each post is centred on a seam, which gives the faces beside it 9 pixels each. Posts
        // cover the ribs, and the rails then cover the posts' ends.
        foreach (var x in (float[])[0, SidePixels, 2 * SidePixels, AllPixels])
            canvas.Fill(new Rect(x - 9, 0, 18, RowPixels), paint * 0.72f);
        canvas.Fill(new Rect(0, 0, AllPixels, 9), paint * 0.85f);
        canvas.Fill(new Rect(0, RowPixels - 10, AllPixels, 10), paint * 0.45f);
    }
}
