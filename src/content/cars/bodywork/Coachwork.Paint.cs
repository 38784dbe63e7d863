/*
 * Paints the livery as flat pictures, one for each view, and every coat goes through Paint. In a
 * side picture z runs across and height up, in an end picture x runs across, and in the top
 * picture z runs across and x up. Later coats cover earlier ones, so the order of calls matters:
 * the constructor lays the Undercoat, the design adds its colours, and Weather comes last. Door
 * only queues its lines in coachLines, and they appear when Weather runs.
 */
using static RustbowlRally.Content.Cars.Finishes;

namespace RustbowlRally.Content.Cars;

public sealed partial class Coachwork
{
    static readonly Colour Dust = Colour.Hex(0x8A6C48);

    /// <summary>Panel gaps, which are drawn late so that they cut through the stripes.</summary>
    Action? coachLines;

    public void Paint(View view, Action<Painter> paint) => livery.Paint(view, paint);

    public void Top(Action<Painter> paint) => Paint(View.Top, paint);

    public void Rear(Action<Painter> paint) => Paint(View.Rear, paint);

    public void Sides(Action<Painter> paint)
    {
        Paint(View.Right, paint);
        Paint(View.Left, paint);
    }

    public void Ends(Action<Painter> paint)
    {
        Paint(View.Front, paint);
        Paint(View.Rear, paint);
    }

    /// <summary>A level stripe all round the car.</summary>
    public void Belt(Colour colour, float from, float to)
    {
        foreach (var view in View.Walls)
            Paint(view, p => p.Band(colour, from, to));
    }

    /// <summary>A pair of stripes from nose to tail over the top, x either side of the middle.</summary>
    public void Stripes(Colour colour, float x, float width)
    {
        // The top picture has x as its upward axis, so a band there runs from nose to tail, while
        // the ends need an upright box. With x 0.3 and width 0.2, the stripes cover 0.2 to 0.4 on
        // either side.
        foreach (var at in (float[])[-x, x])
        {
            Top(p => p.Band(colour, at - width / 2, at + width / 2));
            Ends(p => p.Box(colour, at, 0, width, 2 * Painter.Far));
        }
    }

    /// <summary>Paints everything from a share of the cabin's height upwards.</summary>
    public void Roof(Colour colour, float rise = 0.86f)
    {
        var grid = new ShellGrid(Cabin, wallRows: 1);
        Vector3[] Line(View view) => Array.ConvertAll(grid.Foot(view), plan => Cabin.Point(plan, rise));
        foreach (var view in View.Walls)
        {
            var line = Array.ConvertAll(Line(view), view.Flatten);
            // The shape goes on up past the picture's edge and spreads by 0.05 at either end, so
            // no strip of the old colour is left at the corners.
            Paint(view, p => p.Shape(colour, 0.004f, [.. line, new(line[^1].X + 0.05f, Painter.Far), new(line[0].X - 0.05f, Painter.Far)]));
        }
        // Foot runs from tail to nose on a side and from -x to +x on an end, so the last two runs
        // are reversed to make one closed loop.
        Vector3[] round = [.. Line(View.Left), .. Line(View.Front), .. Line(View.Right).Reverse(), .. Line(View.Rear).Reverse()];
        Top(p => p.Fill(colour, Array.ConvertAll(round, View.Top.Flatten)));
    }

    /// <summary>A door's outline, from the sill to the windows and clear of the wheel arches.</summary>
    public Vector2[] DoorShape(float back, float front)
    {
        // Steps z towards the door's middle, a centimetre at a time, until the point is 0.11 clear
        // of the arches. Beside an arch at z -1.2 with radius 0.35, a back edge at -0.9 and level
        // with its centre ends near -0.74. The height is fixed before the steps begin.
        Vector2 Clear(float z, float rise, float way)
        {
            var y = float.Lerp(Body.Bottom[z], Body.Shoulder(z), rise);
            while (Body.Arches.Any(arch => Vector2.Distance(new(z, y), new(arch.Z, arch.Y)) < arch.Radius + 0.11f))
                z += way * 0.01f;
            return new(z, y);
        }

        var rises = Evenly.Divided(0.13f, 1.03f, 8);
        // Down the back edge and up the front, leaving the top open where the windows begin.
        return [.. rises.Reverse().Select(rise => Clear(back, rise, 1)), .. rises.Select(rise => Clear(front, rise, -1))];
    }

    public void Door(float back, float front) => coachLines += () => Sides(p =>
    {
        var (z, y) = (back + 0.17f, Body.Shoulder(back) - 0.12f);
        p.Seam(DoorShape(back, front));
        p.Box(Shadow(0.55f), z, y - 0.012f, 0.16f, 0.05f, 0.025f);
        p.Box(Silver, z, y, 0.15f, 0.026f, 0.012f);
    });

    /// <summary>The last coat on the panels: their gaps, shade in the hollows, road dirt, and rust from 0 to 1.</summary>
    public void Weather(float rust)
    {
        // Drawn before the dirt, so that dust and rust lie over the gaps. The queue is not
        // emptied, so a second call would draw them again.
        coachLines?.Invoke();
        var sill = Body.Bottom[0];
        foreach (var view in View.Walls)
            Paint(view, p =>
            {
                p.Fade(sill - 0.1f, sill + 0.36f, Dust with { A = 0.35f + 0.4f * rust }, Dust with { A = 0 });
                p.Fade(sill - 0.1f, sill + 0.2f, Shadow(0.65f), Shadow(0));
            });
        Sides(p =>
        {
            foreach (var arch in Body.Arches)
                p.Line(Shadow(0.13f), 0.09f, arch.Rim(0.07f));
            Vector2[] Crease(float below) =>
                [.. Evenly.Divided(Body.Tail, Body.Nose, 16).Select(z => new Vector2(z, Body.Shoulder(z) - below))];
            // Light above and dark below make a fold in the flat panel. The two meet 0.073 under
            // the shoulder: 0.062 plus half of 0.022, and 0.088 less half of 0.03.
            p.Line(Shine(0.13f), 0.022f, Crease(0.062f));
            p.Line(Shadow(0.13f), 0.03f, Crease(0.088f));
            p.Scrapes(-0.6f, sill + 0.2f, seed: 1);
            p.Scrapes(Body.Tail + 0.15f, sill + 0.38f, seed: 2);
            p.Line(Shadow(0.3f), 0.014f,
                [.. Evenly.Divided(Cabin.Tail + 0.1f, Cabin.Nose - 0.2f, 10).Select(z => new Vector2(z, Body.Shoulder(z)))]);
        });

        // The wall's index goes into the hashes, so that the walls do not share one pattern of
        // rust.
        foreach (var (seed, view) in View.Walls.Index())
            Paint(view, p =>
            {
                var (from, to) = (view.Flatten(Extent.Min).X, view.Flatten(Extent.Max).X);
                // The count grows with length and rust: a side 4 long gets 4 patches at rust 0 and
                // 18 at rust 1.
                for (var i = 0; i < (to - from) * (1 + 3.5f * rust); i++)
                {
                    var size = (0.14f + 0.3f * rust) * (0.5f + Noise.Hash(i, seed, 1));
                    p.Rust(float.Lerp(from, to, Noise.Hash(i, seed)), sill + 0.04f + 0.06f * Noise.Hash(i, seed, 2),
                        size * 1.8f, size * 0.6f, i);
                }
                if (view.Outward.X != 0)
                    foreach (var (i, at) in Body.Arches.SelectMany(arch => arch.Rim(0.025f)).Index())
                        if (Noise.Hash(i, seed, 3) < rust * 0.7f - 0.15f)
                            p.Rust(at.X, at.Y, 0.24f, 0.18f, i);
            });
        Top(p =>
        {
            // None until rust passes about 0.43, and eight at full rust. They alternate between
            // the two sides, at 0.7 of the half width or further out.
            for (var i = 0; i < 14 * rust - 6; i++)
            {
                var (z, size) = (float.Lerp(Body.Tail, Body.Nose, Noise.Hash(i, 7)), 0.14f + 0.2f * Noise.Hash(i, 8));
                p.Rust(z, Body.HalfWidth * (i % 2 * 2 - 1) * (0.7f + 0.2f * Noise.Hash(i, 9)), size * 2, size, i);
            }
        });
    }

    /// <summary>
    /// Must come before every other coat, since it covers each picture from edge to edge.
    /// </summary>
    void Undercoat()
    {
        foreach (var view in View.Walls.Append(View.Top))
            Paint(view, p => p.Band(design.Paint, -Painter.Far, Painter.Far));
    }
}
