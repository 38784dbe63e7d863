/*
 * Paints every sponsor and notice into one shared picture, and puts up boards that each show one
 * cell of it. The Board overloads turn a sponsor number or a Notice into a cell number, and Face
 * turns that into picture coordinates; Paint walks the same numbers when the picture is drawn.
 * Sponsors take the first cells and notices follow, and both sides find a cell through Corner, so
 * drawing and lookup stay in step.
 */
using SkiaSharp;
using static RustbowlRally.Content.Arenas.Paints;

namespace RustbowlRally.Content.Arenas;

/// <summary>The boards that say something other than a sponsor's name.</summary>
public enum Notice { TurnLeft, TurnRight, Hazard, Chequers, Rustbowl, Speedway, Finish, Brake, Yard, Shed }

/// <summary>Painted boards, all from one picture. They look their best four times as wide as high.</summary>
public static class Hoardings
{
    /// <summary>
    /// This has to equal Width / Height, or lettering on boards sized by their width would be
    /// stretched.
    /// </summary>
    public const float Aspect = 4;

    /// <summary>
    /// The grid has 24 cells, and 12 sponsors with 10 notices use 22 of them. More than two further
    /// boards need another row.
    /// </summary>
    const int Width = 512, Height = 128, Columns = 2, Rows = 12;

    /// <summary>Boards glow a little, so that they can be read against the sun and at night.</summary>
    static readonly Colour Lit = Colour.White with { A = 0.55f };

    /// <summary>
    /// A sponsor's place in this list is its number and its cell, so inserting one gives later
    /// numbers a different sponsor. The place also decides the slant of the name.
    /// </summary>
    static readonly Sponsor[] Sponsors =
    [
        new("GRUNTOL",        "MOTOR OIL",               Yellow, Soot,   Red,    Outline.Teeth(30, 46, 8)),
        new("UNDENTO",       "WE BEAT ANY PANEL",       Blue,   Cream,  Yellow, Outline.Teeth(20, 48, 5)),
        new("FIZZGASKET",     "ICE COLD POP",            Red,    Cream,  Yellow, Outline.Teeth(38, 46, 14)),
        new("OLD MULE",       "TOWING DAY AND NIGHT",    Cream,  Rust,   Teal,   Outline.Circle(46, 6)),
        new("KRAKKO",         "SPARK PLUGS",             Soot,   Yellow, Orange, Outline.Teeth(14, 50, 4, rake: 0.5f)),
        new("TREADHOG",       "REMOULD TYRES",           Teal,   Cream,  Soot,   Outline.Teeth(40, 47, 18, rake: 0.6f)),
        new("AUNT IDA'S",     "HOT PIES AT THE GATE",    Orange, Cream,  Navy,   Outline.Circle(45, 24)),
        new("BODGE & SON",    "WELDING WHILE YOU WAIT",  Green,  Cream,  Yellow, Outline.Circle(48, 4)),
        new("RADIO RUCKUS",   "LOUD ALL DAY",            Plum,   Cream,  Yellow, Outline.Teeth(26, 48, 11)),
        new("SAWTOOTH",       "SCRAP AND SALVAGE",       Cream,  Red,    Iron,   Outline.Teeth(32, 48, 10, rake: 1)),
        new("VOLTMUTT",       "BATTERIES THAT BITE",     Navy,   Cream,  Teal,   Outline.Teeth(22, 50, 3)),
        new("NEVERPAY",       "MOTOR INSURANCE",         Yellow, Navy,   Blue,   Outline.Circle(46, 5)),
    ];

    static Material Material =>
        field ??= new(Shading.Matte) { Texture = Pictures.DrawOnDemand(Width * Columns, Height * Rows, Paint) };

    /// <summary>A sponsor's board, by its bottom corners as its reader sees them. Any number names a sponsor.</summary>
    public static void Board(Site site, Vector3 left, Vector3 right, float height, int sponsor) =>
        Face(site, left, right, height, Math.Abs(sponsor) % Sponsors.Length);

    /// <summary>
    /// The enum's values must run from 0 without gaps, because Paint counts through them. Finish is
    /// 6, so it has cell 12 + 6 = 18.
    /// </summary>
    public static void Board(Site site, Vector3 left, Vector3 right, float height, Notice notice) =>
        Face(site, left, right, height, Sponsors.Length + (int)notice);

    /// <summary>A board that stands on the footing and faces along its z axis.</summary>
    public static void Board(Site site, Footing at, float width, int sponsor) =>
        Board(site, at[width / 2, 0, 0], at[-width / 2, 0, 0], width / Aspect, sponsor);

    /// <summary>
    /// A reader looks against the footing's z axis and so has its positive x on the left, which is
    /// why the left corner is at plus half the width.
    /// </summary>
    public static void Board(Site site, Footing at, float width, Notice notice) =>
        Board(site, at[width / 2, 0, 0], at[-width / 2, 0, 0], width / Aspect, notice);

    /// <summary>A large framed board on legs.</summary>
    public static void Billboard(Site site, Footing at, float width, float legs, int sponsor)
    {
        var (mesh, height) = (site.Scenery, width / Aspect);
        // The frame's front is at 0.15, so the board hangs 0.1 before it. It goes up outside the
        // placement below, since its footing already gives the final position.
        Board(site, at.Moved(0, legs, 0.25f), width, sponsor);
        using (at.On(mesh))
        {
            mesh.Box(new(0, legs + height / 2, 0), new(width + 0.5f, height + 0.5f, 0.3f), Cream);
            mesh.Box(new(0, legs - 0.4f, 0.4f), new(width, 0.12f, 1), Iron);
            foreach (var x in (float[])[-0.38f * width, 0, 0.38f * width])
            {
                // The legs start 2 below the footing, so that they still reach the ground where it
                // falls away.
                mesh.Beam(new(x, -2, -0.3f), new(x, legs + height, -0.3f), 0.35f, 0.35f, Iron);
                mesh.Beam(new(x, -2, -3.5f), new(x, legs + height / 2, -0.3f), 0.22f, 0.22f, Iron);
            }
        }
    }

    static void Face(Site site, Vector3 left, Vector3 right, float height, int cell)
    {
        // Pixels trimmed from each edge of the cell, so that smoothing of the picture does not
        // draw in the neighbouring board.
        const float Margin = 3;
        var (size, up) = (new Vector2(Width * Columns, Height * Rows), Space.Up * height);
        var uv = Rect.Between((Corner(cell) + new Vector2(Margin)) / size,
            (Corner(cell) + new Vector2(Width - Margin, Height - Margin)) / size);
        site.Surface(Material).Sign((left + right + up) / 2, (right - left) / 2, up / 2, uv, Lit);
        // The back of the board. Its corners run anticlockwise for the reader, opposite to the
        // outward faces in Wreck.Shell, so it shows from behind.
        site.Scenery.Face(Steel * 0.7f, left, right, right + up, left + up);
    }

    /// <summary>
    /// The whole-number division must come before the multiplication: cell 5 is in column 1 and row
    /// 2, at (512, 256).
    /// </summary>
    static Vector2 Corner(int cell) => new(cell % Columns * Width, cell / Columns * Height);

    static void Paint(SKCanvas canvas)
    {
        // The fixed seed gives the same streaks at each drawing. The cells share it, so a board
        // put in early changes the dirt on those after it.
        var scatter = new Scatter(5);
        for (var cell = 0; cell < Sponsors.Length + Enum.GetValues<Notice>().Length; cell++)
        {
            // Undoes the shift and the clip at the end of each pass; without it the shifts would
            // add up from cell to cell.
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(Corner(cell).X, Corner(cell).Y);
            // Clear fills just the clipped area, so this is what lets each board clear its own
            // ground without wiping the others. It also trims shapes that overrun the edge.
            canvas.ClipRect(new(0, 0, Width, Height));
            if (cell < Sponsors.Length)
                PaintSponsor(canvas, Sponsors[cell], slanted: cell % 3 != 0);
            else
                PaintNotice(canvas, (Notice)(cell - Sponsors.Length));
            canvas.Streak(new(0, 0, Width, Height), Rust with { A = 0.3f }, 26, scatter);
        }
    }

    static void PaintSponsor(SKCanvas canvas, Sponsor sponsor, bool slanted)
    {
        // The badges reach at most 50 from this centre, so they end at x = 116, short of the name
        // at 128.
        var badge = new Vector2(66, Height / 2);
        canvas.Clear(sponsor.Ground.ToSkia());
        canvas.Fill(sponsor.Badge, badge, sponsor.Accent);
        canvas.Fill(Outline.Circle(11, 16), badge, sponsor.Ground);
        canvas.Letter(sponsor.Name, new(128, 20, 360, 56), sponsor.Ink, slanted);
        canvas.Fill(new Rect(132, 85, 352, 4), sponsor.Accent);
        canvas.Letter(sponsor.Trade, new(132, 97, 352, 16), sponsor.Ink);
    }

    static void PaintNotice(SKCanvas canvas, Notice notice)
    {
        // Copies start one step before the left edge, so that a shape wider than its step, such as
        // the hazard stripe, also fills the start of the board.
        void Repeat(Colour ground, Colour ink, float every, Vector2[] shape)
        {
            canvas.Clear(ground.ToSkia());
            for (var x = -every; x <= Width; x += every)
                canvas.Fill(shape, new(x, 0), ink);
        }
        void Title(string text, Colour ground, Colour ink, Colour rules)
        {
            // The whole cell takes the rules' colour first; the ground then covers all but a band
            // of 13 pixels along the top and the foot.
            canvas.Clear(rules.ToSkia());
            canvas.Fill(new Rect(0, 13, Width, Height - 26), ground);
            canvas.Letter(text, new(24, 31, Width - 48, 66), ink, slanted: true);
        }

        Vector2[] chevron = [new(14, 0), new(66, 0), new(118, 64), new(66, 128), new(14, 128), new(66, 64)];
        // One outline that crosses itself at (64, 64) and so encloses two squares, upper left and
        // lower right.
        Vector2[] chequers = [new(0, 0), new(64, 0), new(64, 128), new(128, 128), new(128, 64), new(0, 64)];
        // A new notice needs a case here, or its cell gets nothing but rust streaks.
        switch (notice)
        {
            case Notice.TurnLeft: Repeat(Red, Cream, 128, Array.ConvertAll(chevron, point => point with { X = 128 - point.X })); break;
            case Notice.TurnRight: Repeat(Red, Cream, 128, chevron); break;
            case Notice.Hazard: Repeat(Yellow, Soot, 128, [new(0, 128), new(128, 0), new(192, 0), new(64, 128)]); break;
            case Notice.Chequers: Repeat(Cream, Soot, 128, chequers); break;
            case Notice.Rustbowl: Title("RUSTBOWL RALLY", Soot, Yellow, Orange); break;
            case Notice.Speedway: Title("CROOKED EIGHT", Red, Cream, Cream); break;
            case Notice.Finish: Title("START - FINISH", Soot, Cream, Yellow); break;
            case Notice.Brake: Title("BRAKE", Cream, Red, Red); break;
            case Notice.Yard: Title("CINDER QUAY", Navy, Cream, Yellow); break;
            case Notice.Shed: Title("GOODS SHED 4", Cream, Navy, Teal); break;
        }
    }

    sealed record Sponsor(string Name, string Trade, Colour Ground, Colour Ink, Colour Accent, Vector2[] Badge);
}
