/*
 * Builds the distant scenery in one pass: quay cranes and chimneys at fixed places, then 110
 * scattered blocks, then a ring of hills. A single scatter passes from the chimneys to the blocks,
 * so an extra draw in a chimney's smoke changes every block after it. Block and Chimney each set a
 * placement on the mesh and then build in local coordinates.
 */
using static RustbowlRally.Content.Arenas.Paints;

namespace RustbowlRally.Content.Arenas;

/// <summary>The port town round the yard: quay cranes, chimneys, blocks with lit windows, and hills.</summary>
static class Skyline
{
    static readonly Colour[] Walls =
        [Colour.Hex(0xA8705A), Colour.Hex(0x8C94A4), Colour.Hex(0xC0B096), Colour.Hex(0x6E8494), Colour.Hex(0x96584A)];
    static readonly Colour Smoke = Colour.Hex(0xD8D4D4, 0.8f);

    public static void Model(MeshBuilder mesh)
    {
        var scatter = new Scatter(26);
        (float X, float Boom, Colour Paint)[] cranes = [(120, 60, Red), (72, 0, Red), (10, 48, Teal), (-70, 0, Blue), (-135, 65, Blue)];
        foreach (var (x, boom, paint) in cranes)
            Cranes.Quay(mesh, new(new(x, 0, -172), Yaw: 205), boom, paint);
        (float X, float Z, float Height)[] chimneys = [(-190, -85, 70), (-205, -60, 84), (-30, 190, 74), (215, 60, 78), (230, 82, 64)];
        foreach (var (x, z, height) in chimneys)
            Chimney(mesh, new(x, 0, z), height, scatter);
        for (var i = 0; i < 110; i++)
        {
            var place = Outline.Spoke(scatter.Range(-45, 215)) * scatter.Range(175, 420);
            // Height is a share of the distance from the origin, so far blocks look as tall as
            // near ones. At 400 m a block is 20 to 44 m high, or up to 80 m for the quarter that
            // win the odds.
            var height = place.Length() * scatter.Range(0.05f, scatter.Odds(0.25f) ? 0.2f : 0.11f);
            Block(mesh, Footing.Facing(place.AtHeight(0), default).Turned(scatter.Range(-35, 35)),
                new(scatter.Range(18, 42), height, 22), scatter);
        }
        Hills.Ring(mesh, default, radius: 900, height: 130, foot: Colour.Hex(0x546878), crest: Colour.Hex(0x7C8898), seed: 14);
    }

    static void Block(MeshBuilder mesh, Footing at, Vector3 size, Scatter scatter)
    {
        const float Storey = 4.5f, Bay = 4.5f;
        var wall = scatter.Vary(scatter.Pick(Walls));
        using var placement = at.On(mesh);
        mesh.Box(Space.Up * size.Y / 2, size, wall);
        mesh.Box(new(scatter.Range(-5, 5), size.Y + 1.5f, 4), new(size.X / 3, 3, 8), wall * 0.75f);
        // Window rows run down from the roof and stop at 30% of the height: a 20 m block has rows
        // at 16.85, 12.35 and 7.85 m.
        for (var y = size.Y - Storey * 0.7f; y > size.Y * 0.3f; y -= Storey)
        {
            var (across, up) = (-Space.Right * (size.X / 2 - 1.5f), Space.Up * 0.9f);
            mesh.Sign(new(0, y, size.Z / 2 + 0.2f), across, up, Rect.Whole, Colour.Lerp(wall, Glass, 0.7f));
            // Lit panes stand 0.3 m in front of the dark band, which would otherwise cover them.
            for (var lit = scatter.Index(4); lit > 0; lit--)
                mesh.Sign(new Vector3(0, y, size.Z / 2 + 0.5f) + across * scatter.Range(-0.75f, 0.75f),
                    -Space.Right * Bay / 3, up, Rect.Whole, WindowGlow);
        }
    }

    static void Chimney(MeshBuilder mesh, Vector3 foot, float height, Scatter scatter)
    {
        Industry.Chimney(mesh, foot, height);
        using var placement = mesh.At(foot);
        for (var puff = 0; puff < 8; puff++)
        {
            // Rise is linear but drift grows with the square, so the plume bends over: the last
            // puff is about 42 m along x.
            var centre = new Vector3(0.85f * puff * puff, height + 1 + 3.6f * puff + scatter.Range(-1, 1), -0.6f * puff * puff);
            mesh.Ellipsoid(centre, new Vector3(1.25f, 0.85f, 1.25f) * (2.2f + 0.95f * puff) * scatter.Range(0.85f, 1.15f),
                scatter.Vary(Smoke, 0.05f), sides: 8);
        }
    }
}
