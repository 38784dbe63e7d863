/*
 * Models the fittings that stand off the panels. Parts with a colour of their own go into Trim,
 * and those in the livery go through Painted into the panels, modelled in white so that the paint
 * shows unchanged. Places come from the Body and Cabin shells, or from On, which measures the car
 * with whatever has been added so far and throws where it finds no bodywork. The order of calls
 * therefore matters, and every part must be added before Finish builds the meshes and clears them.
 * Pairs are mostly modelled once, for the right side, and repeated by Mirror.
 */
using static RustbowlRally.Content.Cars.Finishes;

namespace RustbowlRally.Content.Cars;

public sealed partial class Coachwork
{
    /// <summary>A bumper's section: how far out and how far up, as shares of its depth and height.</summary>
    static readonly Vector2[] BumperSection =
        [new(-0.6f, -0.5f), new(0.65f, -0.5f), new(1, -0.2f), new(1, 0.25f), new(0.65f, 0.5f), new(-0.6f, 0.5f)];

    /// <summary>A bar that follows one end of the body and wraps round its corners.</summary>
    public void Bumper(View end, float y, float height, Colour colour, float depth = 0.07f)
    {
        // The way from this end towards the middle of the car, along z.
        var (z, way) = end == View.Front ? (Body.Nose, -1) : (Body.Tail, 1);
        var arch = end == View.Front ? Body.Arches[^1] : Body.Arches[0];
        // How far the bar runs along the flank: 0.55 at most, and stopping 0.04 short of the arch.
        // With the nose at 2, and an arch at 1.25 of radius 0.36, that is 0.35.
        var wrap = MathF.Min(0.55f, MathF.Abs(z - arch.Z) - arch.Radius - 0.04f);
        var side = Array.ConvertAll(
            [Body.Corner * 0.55f, MathF.Min(Body.Corner, wrap - 0.02f), wrap], back => new Vector2(Body.HalfWidth, z + way * back));
        // One unbroken run from the left flank, across the end, to the right flank. The left is
        // the right mirrored and reversed.
        Vector2[] path = [.. side.Reverse().Select(at => at with { X = -at.X }), .. bodyGrid.Foot(end), .. side];
        Trim.Loft([.. path.Select(plan =>
        {
            var rise = Body.RiseAt(z, y);
            // The wall leans and curves, so the height is set back to y and the normal flattened,
            // which keeps the bar level all along.
            var (at, outwards) = (Body.Point(plan, rise) with { Y = y }, Body.WallNormal(plan, rise).Plan().Unit().AtHeight(0));
            // Full depth across the end and 0.55 of it on the flanks, so 0.07 thins to 0.0385. The
            // section's back lies at -0.6 of this, inside the body, and leaves no gap.
            var reach = depth * float.Lerp(0.55f, 1, MathF.Abs(outwards.Z));
            return Array.ConvertAll(BumperSection, point => at + outwards * point.X * reach + Space.Up * point.Y * height);
        })], (_, _) => colour, Smoothing.All);
    }

    /// <summary>A lip round each wheel arch, in the livery unless it is given a colour.</summary>
    public void Flares(float proud, float width, Colour? colour = null)
    {
        void Model(MeshBuilder mesh, float side)
        {
            foreach (var arch in Body.Arches)
            {
                Vector3[] Row(float wider, float height)
                {
                    var rim = arch.Rim(wider, steps: 14);
                    // The ends are brought to the body's lower edge, so that the lip neither stops
                    // short of it nor hangs below.
                    rim[0].Y = Body.Bottom[rim[0].X];
                    rim[^1].Y = Body.Bottom[rim[^1].X];
                    // Held 0.035 under the shoulder, so that a tall arch does not push the lip
                    // over the body's upper edge.
                    return Array.ConvertAll(rim, at =>
                        Body.Flank(at with { Y = MathF.Min(at.Y, Body.Shoulder(at.X) - 0.035f) }) + Space.Right * height);
                }
                using (mesh.Scaled(new(side, 1, 1)))
                    mesh.Skin([Row(-0.012f, -0.03f), Row(-0.014f, proud), Row(width * 0.45f, proud), Row(width, -0.012f)],
                        (row, _) => (colour ?? Colour.White) * (row == 0 ? 0.4f : 1), Smoothing.All);
            }
        }

        // Each side is modelled on its own rather than by Mirror, because a lip in the livery must
        // take its paint from that side's own view.
        foreach (var view in (View[])[View.Right, View.Left])
            if (colour is null)
                Painted(view, mesh => Model(mesh, view.Outward.X));
            else
                Model(Trim, view.Outward.X);
    }

    /// <summary>A moulding along both sides.</summary>
    public void Rail(float back, float front, float y, float radius, Colour colour, float standOff = 0) => Mirror(() => Trim.Tube(
        [.. Evenly.Divided(back, front, 1 + (int)((front - back) / 0.45f)).Select(z => Body.Flank(new(z, y)) + Space.Right * standOff)],
            radius, colour, 5));

    public void Mirrors(Colour colour, float height = 0.1f)
    {
        var z = Cabin.Nose - Cabin.Bow.Front - 0.24f;
        // Sunk 0.06 into the flank, so that the stalk's end is hidden.
        var root = Body.Flank(new(z, Body.Shoulder(z))) + new Vector3(-0.06f, -0.01f, 0);
        var head = root + new Vector3(0.16f, 0.05f + height / 2, 0);
        Mirror(() =>
        {
            Trim.Cylinder(root, head, 0.016f, Plastic, 4);
            Vector3[] Ring(float size, float ahead) =>
                Array.ConvertAll(Outline.Rectangle(0.17f, height, 0.025f), point => head + new Vector3(point * size, ahead));
            Trim.Loft([Ring(1, -0.035f), Ring(1, 0.01f), Ring(0.6f, 0.05f)], (_, _) => colour, Smoothing.All);
            // Lies 0.003 behind the housing, so that the two do not share a plane, and its points
            // are reversed to make it face backwards.
            Trim.Face(Colour.Hex(0x7F9BB3), [.. Ring(0.82f, -0.038f).Reverse()]);
        });
    }

    /// <summary>An exhaust along the sill, between the wheels, with its middle at x.</summary>
    public void SidePipe(float x, float y) => Exhaust(0.049f, Chrome,
        new(x - 0.14f, y + 0.03f, 0.85f), new(x, y, 0.72f), new(x, y, 0.05f), new(x, y, -0.6f), new(x + 0.06f, y, -0.73f));

    /// <summary>A pipe bent through the points, with an open, sooty mouth at the last.</summary>
    public void Exhaust(float radius, Colour colour, params Vector3[] path)
    {
        Trim.Tube(path, radius, colour, 8);
        // Carries the last stretch on by its own length, which gives the direction the mouth
        // faces: from z 1 to z 0 it aims at z -1. The path needs at least two points, and the last
        // two must differ.
        using (Trim.Along(path[^1], 2 * path[^1] - path[^2]))
            Trim.Face(Soot, [.. Outline.Circle(radius * 0.76f, 8).Select(point => new Vector3(point, 0.003f))]);
    }

    public void TailPipe(float x, float y, float radius, Colour colour) =>
        Exhaust(radius, colour, new(x, y, Body.Tail + 0.4f), new(x, y, Body.Tail - 0.07f));

    /// <summary>An aerofoil in the livery, with its trailing edge at z, on two struts and between end plates.</summary>
    public void Wing(float z, float y, float halfSpan, float chord, Colour plates)
    {
        // The first number is a share of the chord, forward from the trailing edge, but the second
        // is in metres, so a longer chord does not thicken the wing.
        Vector2[] section = [new(0, 0.085f), new(0.45f, 0.03f), new(0.9f, 0.012f), new(1, -0.015f), new(0.55f, -0.035f), new(0, 0.045f)];
        Painted(View.Top, mesh => mesh.Loft([.. Evenly.Divided(-halfSpan, halfSpan, 4).Select(x =>
            Array.ConvertAll(section, point => new Vector3(x, y + point.Y, z + point.X * chord)))], (_, _) => Colour.White));
        // Measured 0.08 ahead of the leading edge, because the wing is already among the panels
        // and On would otherwise find it instead of the body.
        var foot = On(View.Top, z + chord + 0.08f, halfSpan * 0.55f);
        Mirror(() =>
        {
            // The foot is sunk 0.04 into the body, and the head meets the lowest point of the
            // wing's section, at 0.55 of the chord.
            Trim.Beam(foot - Space.Up * 0.04f, new(foot.X, y - 0.035f, z + chord * 0.55f), 0.035f, 0.08f, Plastic);
            // Turned so that the outline's first number runs forward along the chord.
            using (Trim.At(new(halfSpan, y, z), new(0, -90, 0)))
                Trim.Extrude([new(0.02f, -0.07f), new(chord, -0.07f), new(chord + 0.04f, 0.01f), new(0.08f, 0.13f), new(-0.05f, 0.13f)],
                    0.025f, plates);
        });
    }

    /// <summary>A raised lip in the livery along the tail's upper edge.</summary>
    public void Spoiler(float height, float halfSpan)
    {
        // Both lower corners start below the body's edge, at -0.03 and -0.01, so that the lip
        // grows out of the panel. The upper edge leans back past the tail.
        Vector3[] section = [new(0, -0.03f, 0), new(0, height, -0.07f), new(0, height, -0.04f), new(0, -0.01f, 0.24f)];
        Vector3[] Ring(float x) => Array.ConvertAll(section, point => Body.Point(new(x, Body.Tail), 1, 0.02f) + point);
        Painted(View.Top, mesh => mesh.Loft(Array.ConvertAll(Evenly.Divided(-halfSpan, halfSpan, 6), Ring), (_, _) => Colour.White));
    }

    /// <summary>An air intake in the livery on the bonnet or roof, with its mouth at z.</summary>
    public void Scoop(float z, float width, float height, float length)
    {
        // Both points are measured before the scoop is added, or On would find the scoop itself.
        var (mouth, tail) = (On(View.Top, z, 0), On(View.Top, z - length, 0));
        Vector3[] Ring(Vector3 at, float wide, float high) =>
            Array.ConvertAll(Outline.Rectangle(wide, 2 * high, high * 0.45f), point => at + new Vector3(point, 0));
        Painted(View.Top, mesh =>
            mesh.Loft([Ring(tail, width * 0.8f, 0.01f), Ring(mouth, width, height)], (_, _) => Colour.White, Smoothing.Bands));
        Trim.Face(Soot, Ring(mouth + Space.Forward * 0.004f, width - 0.04f, height - 0.018f));
    }

    public void MudFlaps(Colour colour)
    {
        var (wheels, arch) = (design.Wheels, Body.Arches[0]);
        var top = Body.Bottom[arch.Z - arch.Radius] + 0.08f;
        // Reaches from 0.1 above the ground to top, which is 0.08 inside the body. With top at 0.5
        // the centre is at 0.3 and the height 0.4.
        Mirror(() => Trim.Box(new(wheels.HalfTrack, (top + 0.1f) / 2, arch.Z - arch.Radius - 0.02f),
            new(wheels.Width + 0.04f, top - 0.1f, 0.02f), colour));
    }

    public void Aerial(float z, float x, float length)
    {
        var foot = On(View.Top, z, x);
        // The length is the upright rise, and the tip lies a quarter of it further back: 0.8 gives
        // 0.2.
        Trim.Cylinder(foot, foot + new Vector3(0, length, -0.25f * length), 0.009f, Plastic, 4, endRadius: 0.005f);
    }

    /// <summary>A spare wheel, its face turned by these angles from looking up.</summary>
    public void Spare(Vector3 at, Vector3 angles)
    {
        var (radius, half, rim) = (design.Wheels.Radius * 0.85f, design.Wheels.Width * 0.34f, design.Wheels.Rim with { A = 0.3f });
        using var _ = Trim.At(at, angles);
        Trim.Lathe([new(radius * 0.85f, -half), new(radius, -half * 0.5f), new(radius, half * 0.5f),
            new(radius * 0.84f, half), new(radius * 0.56f, half * 0.85f)],
            (band, side) => Rubber * (band is 1 or 2 && side % 2 == 0 ? 1 : 2.1f), 24, Smoothing.All);
        Trim.Lathe([new(radius * 0.58f, half * 0.9f), new(radius * 0.5f, half * 0.85f),
            new(radius * 0.45f, half * 0.3f), new(0, half * 0.6f)],
            (band, _) => rim * (band == 1 ? 0.6f : 1), 16);
        Trim.Cylinder(default, Space.Up * half, radius * 0.13f, Iron, 8);
        // Set at 0.5 of the half width, above the rim's disc, which is at about 0.39 there, so
        // that the holes are not swallowed by it.
        Vector3[] hole =
            [.. Outline.Circle(radius * 0.06f, 6).Reverse().Select(point => point.AtHeight(half * 0.5f) + Space.Right * radius * 0.32f)];
        Trim.Around(6, _ => Trim.Face(Soot, hole));
    }

    /// <summary>Two wipers, parked at the foot of the windscreen at that share of the cabin's height.</summary>
    public void Wipers(float rise = 0.2f)
    {
        // Lifted 0.012 up and forward, so that the blades lie on the glass and not in it.
        Vector3 At(float across, float up) => Cabin.Point(new(across * Cabin.HalfWidth, Cabin.Nose), up) + new Vector3(0, 0.012f, 0.012f);
        // Both blades point the same way, so they are not mirrored: they reach from -0.55 to -0.07
        // and from 0.1 to 0.58 of the half width.
        foreach (var pivot in (float[])[-0.55f, 0.1f])
            Trim.Cylinder(At(pivot, rise), At(pivot + 0.48f, rise + 0.14f), 0.011f, Plastic, 3);
    }
}
