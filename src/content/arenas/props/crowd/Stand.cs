namespace RustbowlRally.Content.Arenas;

/// <summary>A packed grandstand, straight or curved: steel terraces on a plinth, under a tin roof if it has one.</summary>
/// <param name="Paint">The colour of its steelwork and trim.</param>
public sealed record Stand(int Tiers, Colour Paint, bool Roofed = true, float Plinth = 3.8f)
{
    const float Tread = 1.25f, Rise = 0.95f, Aisle = 0.55f, Headroom = 4.2f;

    static readonly Colour Concrete = Colour.Hex(0xA89C88), Steel = Colour.Hex(0x4A4648), Rust = Colour.Hex(0x9A4A24);
    static readonly Colour[] Tins = [Rust, Rust, Colour.Hex(0xB86A34), Colour.Hex(0x8C9094), Colour.Hex(0x743822)];

    public float Depth => Tiers * Tread;

    /// <summary>The height of the back wall.</summary>
    public float Top => Plinth + Tiers * Rise + 1;

    /// <summary>How far behind the front the roof's lip is, and how high.</summary>
    public Vector2 Lip => new(Depth * 0.3f, Top + Headroom);

    /// <param name="front">The feet of its posts, from left to right as a driver sees them. Bays of about 8 m look best.</param>
    public void Build(Site site, IReadOnlyList<Vector3> front)
    {
        var scatter = new Scatter((int)front[0].X);
        Frame[] frames = [.. front.Select((foot, i) => new Frame(foot, Back: -front.RightAt(i)))];
        for (var i = 1; i < frames.Length; i++)
        {
            Terraces(site, frames[i - 1], frames[i], scatter);
            if (Roofed)
                Roof(site.Scenery, frames[i - 1], frames[i], scatter);
        }
        Shell(site.Scenery, frames);
        foreach (var frame in frames)
            Post(site.Scenery, frame, scatter);
    }

    void Terraces(Site site, Frame left, Frame right, Scatter scatter)
    {
        for (var tier = 0; tier < Tiers; tier++)
        {
            var (from, to) = (left.At(tier * Tread + 0.3f, Plinth + tier * Rise), right.At(tier * Tread + 0.3f, Plinth + tier * Rise));
            var gap = (to - from).Unit() * Aisle;
            Crowd.Row(site, from + gap, to - gap, Rise * 1.2f, scatter);
        }
        site.Scenery.Beam(left.At(-0.1f, Plinth - 0.25f), right.At(-0.1f, Plinth - 0.25f), 0.3f, 0.7f, scatter.Vary(Paint));
        site.Scenery.Beam(left.At(Depth + 0.5f, Top), right.At(Depth + 0.5f, Top), 0.4f, 0.6f, scatter.Vary(Paint));
    }

    /// <summary>The solid under the crowd, which shows as the aisles, the plinth and the two ends.</summary>
    void Shell(MeshBuilder mesh, Frame[] frames)
    {
        Vector2[] section =
            [new(0, -1), new(0, Plinth), new(0.6f, Plinth), new(Depth + 0.5f, Top - 1),
             new(Depth + 0.5f, Top), new(Depth + 1, Top), new(Depth + 1, -1)];
        var first = mesh.VertexCount;
        mesh.Loft([.. frames.Select(frame => Array.ConvertAll(section, point => frame.At(point.X, point.Y)))], (_, _) => Concrete);
        mesh.Weather(first, Rust, 0.5f, 5);
        mesh.Ground(first, frames[0].Foot.Y, Plinth);
    }

    void Roof(MeshBuilder mesh, Frame left, Frame right, Scatter scatter)
    {
        const int Sheets = 4;
        Vector3 Across(Vector2 point, float share) => Vector3.Lerp(left.At(point.X, point.Y), right.At(point.X, point.Y), share);
        var eave = new Vector2(Depth + 1.5f, Lip.Y - 1.4f);
        for (var sheet = 0; sheet < Sheets; sheet++)
        {
            var (from, to) = ((float)sheet / Sheets, (sheet + 1f) / Sheets);
            var tin = scatter.Vary(scatter.Pick(Tins));
            mesh.Face(tin, Across(Lip, from), Across(eave, from), Across(eave, to), Across(Lip, to));
            mesh.Face(tin with { A = 0.8f }, Across(Lip, to), Across(eave, to), Across(eave, from), Across(Lip, from));
        }
        mesh.Beam(Across(Lip, 0), Across(Lip, 1), 0.25f, 1.1f, scatter.Vary(Paint));
        mesh.Beam(left.At(Depth + 0.7f, Top), right.At(Depth + 0.7f, eave.Y), 0.14f, 0.14f, Steel);
        mesh.Beam(right.At(Depth + 0.7f, Top), left.At(Depth + 0.7f, eave.Y), 0.14f, 0.14f, Steel);
    }

    void Post(MeshBuilder mesh, Frame frame, Scatter scatter)
    {
        mesh.Beam(frame.At(0, Plinth + 0.9f), frame.At(Depth, Top - 0.1f), 0.1f, 0.1f, Paint);
        if (!Roofed)
        {
            Flags.Pole(mesh, frame.At(Depth + 0.7f, Top), 5, scatter);
            return;
        }
        mesh.Beam(frame.At(Depth + 0.7f, 0), frame.At(Depth + 0.7f, Lip.Y - 1.3f), 0.45f, 0.45f, Steel);
        mesh.Beam(frame.At(Depth + 1.5f, Lip.Y - 1.6f), frame.At(Lip.X, Lip.Y - 0.2f), 0.3f, 0.4f, Steel);
        mesh.Beam(frame.At(Depth + 0.7f, Top - 0.5f), frame.At(Lip.X + 2, Lip.Y - 0.5f), 0.22f, 0.22f, Steel);
        Flags.Pole(mesh, frame.At(Lip.X + 0.3f, Lip.Y), 4, scatter);
    }

    /// <summary>The upright plane through a post.</summary>
    readonly record struct Frame(Vector3 Foot, Vector3 Back)
    {
        public Vector3 At(float behind, float height) => Foot + Back * behind + Space.Up * height;
    }
}
