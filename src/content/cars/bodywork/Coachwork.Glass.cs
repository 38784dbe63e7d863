/*
 * Paints the windows into the livery's flat pictures rather than modelling them as glass.
 * SideWindows and Screen each trace an outline over the cabin's surface and hand it to Pane, which
 * lays down shade, frame, a dark line, glass and glints in that order. The caller's within runs
 * between the glass and the glints, so what it draws lies behind the reflections. The values low,
 * high and rise are shares of the cabin's height and not metres, so an outline follows whatever
 * cabin it is given.
 */
using static RustbowlRally.Content.Cars.Finishes;

namespace RustbowlRally.Content.Cars;

public sealed partial class Coachwork
{
    /// <summary>A pane's outline is grown by this much, which rounds its corners.</summary>
    const float PaneRound = 0.035f;

    static readonly Colour GlassLow = Colour.Hex(0x0B1017), GlassMiddle = Colour.Hex(0x182633), GlassHigh = Colour.Hex(0x41607A);

    /// <summary>
    /// Windows on both sides, each between two z, cut short by the pillars. They span these shares of the cabin's height.
    /// </summary>
    /// <param name="within">Paints on a pane, given the box round it.</param>
    public void SideWindows(
        Colour frame, (float Back, float Front)[] panes, float low = 0.24f, float high = 0.78f,
        Action<Painter, Vector2, Vector2>? within = null)
    {
        const float Pillar = 0.11f;
        foreach (var (back, front) in panes)
        {
            Vector2 At(float z, float rise) => new(z, float.Lerp(Cabin.Bottom[z], Cabin.Shoulder(z), rise));
            // The pillar slants, so the edge moves with the height, and the clamp keeps it inside
            // the pane's own range. Back must not exceed front, or Math.Clamp throws.
            Vector2 Back(float rise) =>
                At(Math.Clamp(Cabin.Point(new(Cabin.HalfWidth, Cabin.Tail), rise).Z + 1.5f * Pillar, back, front), rise);
            Vector2 Front(float rise) => At(Math.Clamp(Cabin.Point(new(Cabin.HalfWidth, Cabin.Nose), rise).Z - Pillar, back, front), rise);
            var rises = Evenly.Divided(low, high, 4);
            // Up the back edge, along the top and down the front. The top's end points are dropped
            // because the two edges already hold them.
            Vector2[] outline = [.. rises.Select(Back), .. Evenly.Divided(Back(high).X, Front(high).X, 4)[1..^1].Select(z => At(z, high)),
                .. rises.Reverse().Select(Front)];
            // A pane cut back by the windscreen pillar is the one the driver sits behind. With
            // front at 0.6 and the pillar's edge at 0.45, the helmet is at z -0.3; a pane that
            // keeps its own front gets no driver.
            var seat = Front(low).X < front ? Front(low).X - 0.75f : (float?)null;
            Sides(p => Pane(p, outline, frame, (_, centre, size) =>
            {
                if (seat is { } z)
                    Driver(p, z, centre.Y - size.Y / 2);
                within?.Invoke(p, centre, size);
            }));
        }
    }

    /// <summary>The windscreen or the rear window, between two shares of the cabin's half width.</summary>
    public void Screen(
        View end, Colour frame, float from = -0.8f, float to = 0.8f, float low = 0.26f, float high =
        0.8f, Action<Painter, Vector2, Vector2>? within = null)
    {
        var picture = PictureOf(end);
        Vector2 At(float across, float rise) =>
            picture.Flatten(Cabin.Point(new(across * Cabin.HalfWidth, end == View.Front ? Cabin.Nose : Cabin.Tail), rise));
        Vector2[] outline = [.. Evenly.Divided(from, to, 6).Select(across => At(across, low)),
            .. Evenly.Divided(to, from, 6).Select(across => At(across, high))];
        // Seen from above, the glass climbs along z, so its upward direction is measured from the
        // cabin instead of taken as the picture's own.
        Paint(picture, p =>
            Pane(p, outline, frame, within, upwards: picture == View.Top ? (At(0, high) - At(0, low)).Unit() : Vector2.UnitY));
    }

    /// <summary>Two headrests and a helmet, dimly seen through an upright screen.</summary>
    public static void Crew(Painter p, Vector2 centre, Vector2 size)
    {
        var foot = centre.Y - size.Y / 2;
        foreach (var x in (float[])[-0.3f, 0.3f])
        {
            p.Box(Shadow(0.55f), x, foot, 0.42f, 0.16f, 0.07f);
            p.Box(Shadow(0.55f), x, foot + 0.14f, 0.2f, 0.13f, 0.05f);
        }
    }

    /// <summary>A helmet and a seat back, dimly seen from the side.</summary>
    static void Driver(Painter p, float z, float sill)
    {
        p.Box(Shadow(0.5f), z - 0.17f, sill + 0.04f, 0.09f, 0.36f, 0.04f);
        p.Box(Shadow(0.5f), z, sill - 0.02f, 0.28f, 0.14f, 0.06f);
        p.Disc(Shadow(0.55f), z, sill + 0.14f, 0.105f);
        p.Line(Shine(0.14f), 0.012f, Outline.Arc(new(z, sill + 0.14f), 0.095f, 30, 150, 5));
    }

    static void Pane(Painter p, Vector2[] outline, Colour frame, Action<Painter, Vector2, Vector2>? within, Vector2? upwards = null)
    {
        var box = Bounds.Of(Array.ConvertAll(outline, point => new Vector3(point, 0)));
        var (centre, size, up) = (box.Centre.AsVector2(), box.Size.AsVector2() + new Vector2(2 * PaneRound), upwards ?? Vector2.UnitY);
        // Swapping the two parts gives a right angle only while up lies along an axis: (0, 1)
        // gives (1, 0), and (-1, 0) gives (0, -1).
        var (rise, along) = (up * MathF.Abs(Vector2.Dot(size, up)) / 2, new Vector2(up.Y, up.X));
        // Widest first, so that each coat leaves a rim of the one beneath: 0.069, 0.061 and 0.046
        // beyond the outline, then glass at 0.035. The frame thus shows 0.015 wide.
        p.Shape(Shadow(0.35f), PaneRound + 0.034f, outline);
        p.Shape(frame with { A = 1 }, PaneRound + 0.026f, outline);
        p.Shape(Ink, PaneRound + 0.011f, outline);
        p.Within(outline, PaneRound, () =>
        {
            p.Wash(centre - rise, centre + rise, GlassLow, GlassMiddle, GlassHigh);
            within?.Invoke(p, centre, size);
            var glint = centre - along * Vector2.Dot(size, along) * 0.22f;
            p.Line(Shine(0.07f), 0.16f, glint - rise - along * 0.12f, glint + rise + along * 0.12f);
            p.Line(Shine(0.07f), 0.04f, glint - rise + along * 0.04f, glint + rise + along * 0.28f);
        });
    }
}
