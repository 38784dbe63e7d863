using static RustbowlRally.Content.Cars.Finishes;

namespace RustbowlRally.Content.Cars;

public sealed partial class Coachwork
{
    /// <summary>A bumper's section: how far out and how far up, as shares of its depth and height.</summary>
    static readonly Vector2[] BumperSection = [new(-0.6f, -0.5f), new(0.65f, -0.5f), new(1, -0.2f), new(1, 0.25f), new(0.65f, 0.5f), new(-0.6f, 0.5f)];

    /// <summary>A bar that follows one end of the body and wraps round its corners.</summary>
    public void Bumper(View end, float y, float height, Colour colour, float depth = 0.07f)
    {
        var (z, way) = end == View.Front ? (Body.Nose, -1) : (Body.Tail, 1);
        var arch = end == View.Front ? Body.Arches[^1] : Body.Arches[0];
        var wrap = MathF.Min(0.55f, MathF.Abs(z - arch.Z) - arch.Radius - 0.04f);
        Vector2[] side = [.. ((float[])[Body.Corner * 0.55f, MathF.Min(Body.Corner, wrap - 0.02f), wrap]).Select(back => new Vector2(Body.HalfWidth, z + way * back))];
        Vector2[] path = [.. side.Reverse().Select(at => at with { X = -at.X }), .. bodyGrid.Foot(end), .. side];
        Trim.Loft([.. path.Select(plan =>
        {
            var rise = Body.RiseAt(z, y);
            var (at, outwards) = (Body.Point(plan, rise) with { Y = y }, Body.WallNormal(plan, rise).Plan().Unit().AtHeight(0));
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
                    var rim = arch.Rim(wider);
                    rim[0].Y = Body.Bottom[rim[0].X];
                    rim[^1].Y = Body.Bottom[rim[^1].X];
                    return Array.ConvertAll(rim, at => Body.Flank(at with { Y = MathF.Min(at.Y, Body.Shoulder(at.X) - 0.035f) }) + Space.Right * height);
                }
                using (mesh.Scaled(new(side, 1, 1)))
                    mesh.Skin([Row(-0.012f, -0.03f), Row(-0.012f, proud), Row(width * 0.35f, proud), Row(width, -0.012f)],
                        (row, _) => (colour ?? Colour.White) * (row == 0 ? 0.4f : 1), Smoothing.Bands);
            }
        }

        foreach (var view in (View[])[View.Right, View.Left])
            if (colour is null)
                Painted(view, mesh => Model(mesh, view.Outward.X));
            else
                Model(Trim, view.Outward.X);
    }

    /// <summary>A moulding along both sides.</summary>
    public void Rail(float back, float front, float y, float radius, Colour colour, float standOff = 0) => Mirror(() => Trim.Tube(
        [.. Steps(back, front, 1 + (int)((front - back) / 0.45f)).Select(z => Body.Flank(new(z, y)) + Space.Right * standOff)], radius, colour, 5));

    public void Mirrors(Colour colour, float height = 0.1f)
    {
        var z = Cabin.Nose - Cabin.Bow.Front - 0.24f;
        var root = Body.Flank(new(z, Body.Shoulder(z))) + new Vector3(-0.06f, -0.01f, 0);
        var head = root + new Vector3(0.16f, 0.05f + height / 2, 0);
        Mirror(() =>
        {
            Trim.Cylinder(root, head, 0.016f, Plastic, 4);
            Vector3[] Ring(float size, float ahead) =>
                Array.ConvertAll(Outline.Rectangle(0.17f, height, 0.025f), point => head + new Vector3(point * size, ahead));
            Trim.Loft([Ring(1, -0.035f), Ring(1, 0.01f), Ring(0.6f, 0.05f)], (_, _) => colour, Smoothing.All);
            Trim.Face(Colour.Hex(0x7F9BB3), [.. Ring(0.82f, -0.038f).Reverse()]);
        });
    }

    /// <summary>A pipe bent through the points, with an open, sooty mouth at the last.</summary>
    public void Exhaust(float radius, Colour colour, params Vector3[] path)
    {
        Trim.Tube(path, radius, colour, 8);
        using (Trim.Along(path[^1], 2 * path[^1] - path[^2]))
            Trim.Face(Soot, [.. Outline.Circle(radius * 0.76f, 8).Select(point => new Vector3(point, 0.003f))]);
    }

    public void TailPipe(float x, float y, float radius, Colour colour) =>
        Exhaust(radius, colour, new(x, y, Body.Tail + 0.4f), new(x, y, Body.Tail - 0.07f));

    /// <summary>An aerofoil in the livery, with its trailing edge at z, on two struts and between end plates.</summary>
    public void Wing(float z, float y, float halfSpan, float chord, Colour plates)
    {
        Vector2[] section = [new(0, 0.05f), new(0.5f, 0.018f), new(0.9f, 0.012f), new(1, -0.012f), new(0.6f, -0.03f), new(0, 0.03f)];
        Painted(View.Top, mesh => mesh.Loft([.. Steps(-halfSpan, halfSpan, 4).Select(x =>
            Array.ConvertAll(section, point => new Vector3(x, y + point.Y, z + point.X * chord)))], (_, _) => Colour.White));
        var foot = On(View.Top, z + chord + 0.08f, halfSpan * 0.55f);
        Mirror(() =>
        {
            Trim.Beam(foot - Space.Up * 0.04f, new(foot.X, y - 0.01f, z + chord * 0.5f), 0.03f, 0.11f, Plastic);
            Trim.Box(new(halfSpan, y + 0.01f, z + chord * 0.45f), new(0.022f, 0.17f, chord * 1.15f), plates);
        });
    }

    /// <summary>A raised lip in the livery along the tail's upper edge.</summary>
    public void Spoiler(float height, float halfSpan) => Painted(View.Top, mesh => mesh.Loft([.. Steps(-halfSpan, halfSpan, 6).Select(x =>
    {
        var edge = Body.Point(new(x, Body.Tail), 1, 0.02f);
        return (Vector3[])[edge + new Vector3(0, -0.03f, 0), edge + new Vector3(0, height, -0.07f), edge + new Vector3(0, height, -0.04f), edge + new Vector3(0, -0.01f, 0.24f)];
    })], (_, _) => Colour.White));

    /// <summary>An air intake in the livery on the bonnet or roof, with its mouth at z.</summary>
    public void Scoop(float z, float width, float height, float length)
    {
        var (mouth, tail) = (On(View.Top, z, 0), On(View.Top, z - length, 0));
        Vector3[] Ring(Vector3 at, float wide, float high) =>
            Array.ConvertAll(Outline.Rectangle(wide, 2 * high, high * 0.45f), point => at + new Vector3(point, 0));
        Painted(View.Top, mesh => mesh.Loft([Ring(tail, width * 0.8f, 0.01f), Ring(mouth, width, height)], (_, _) => Colour.White, Smoothing.Bands));
        Trim.Face(Soot, Ring(mouth + Space.Forward * 0.004f, width - 0.04f, height - 0.018f));
    }

    public void MudFlaps(Colour colour)
    {
        var (wheels, arch) = (design.Wheels, Body.Arches[0]);
        var top = Body.Bottom[arch.Z - arch.Radius] + 0.08f;
        Mirror(() => Trim.Box(new(wheels.HalfTrack, (top + 0.1f) / 2, arch.Z - arch.Radius - 0.02f), new(wheels.Width + 0.04f, top - 0.1f, 0.02f), colour));
    }

    public void Aerial(float z, float x, float length)
    {
        var foot = On(View.Top, z, x);
        Trim.Cylinder(foot, foot + new Vector3(0, length, -0.25f * length), 0.009f, Plastic, 4, endRadius: 0.005f);
    }

    /// <summary>A spare wheel, its face turned by these angles from looking right.</summary>
    public void Spare(Vector3 at, Vector3 angles, Colour rim)
    {
        var (r, w) = (design.Wheels.Radius * 0.85f, design.Wheels.Width * 0.36f);
        Vector2[] profile = [new(r * 0.85f, -w), new(r, -w * 0.6f), new(r, w * 0.6f), new(r * 0.86f, w), new(r * 0.56f, w * 0.9f), new(r * 0.48f, w * 0.3f), new(r * 0.2f, w * 0.7f), new(0, w * 0.7f)];
        using (Trim.At(at, angles))
        using (Trim.At(default, new(0, 0, -90)))
            Trim.Lathe(profile, (band, side) => band >= 4 ? rim * (band == 5 ? 0.8f : 1) : Rubber * (band < 3 && side % 2 == 0 ? 1 : 1.7f), 18, Smoothing.Facets);
    }
}
