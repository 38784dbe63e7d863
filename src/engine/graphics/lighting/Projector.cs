namespace RustbowlRally.Engine;

/// <summary>
/// Darkens the ground that lies along its object's forward axis: the soft shadow under a car. It cuts the triangles within its
/// reach to its square and lays the picture on them. Ground and scenery take it, where they face upwards.
/// </summary>
public sealed class Projector : QuadRenderer
{
    /// <summary>It begins this many metres behind its object, which may sit a little under a bump.</summary>
    const float Behind = 1;

    const float DrawDistance = 150;

    /// <summary>A triangle gains a corner at the most from each side of the box that cuts it.</summary>
    const int MostCorners = 9;

    static readonly Bounds Box = new(-Vector3.One, Vector3.One);

    /// <summary>Half the side of the square that the picture covers, in metres.</summary>
    public float OrthographicSize { get; set; } = 3;

    /// <summary>The share of that square's width and length that the picture fills.</summary>
    public Vector2 Coverage { get; set; } = Vector2.One;

    /// <summary>The shadow, its top towards the object's up axis. It is blended over the ground.</summary>
    public required Texture Texture { get; init; }

    /// <summary>How far the shadow is cast, in metres. It fades on the way.</summary>
    public float Reach { get; init; } = 8;

    public override QuadPass Pass => QuadPass.Decals;

    public override void Paint(DrawList list, Camera? camera)
    {
        if (camera is null || Vector3.Distance(camera.Transform.Position, Transform.Position) > DrawDistance)
            return;
        var boxToWorld = Matrix4x4.CreateScale(new Vector3(OrthographicSize * Coverage, (Reach + Behind) / 2))
            * Matrix4x4.CreateFromQuaternion(Transform.Rotation)
            * Matrix4x4.CreateTranslation(Transform.Position + Transform.Forward * (Reach - Behind) / 2);
        var reached = Box.Transformed(boxToWorld);
        list.Use(Texture);
        foreach (var renderer in Enabled<MeshRenderer>.All)
            if (TakesShadows(renderer) && renderer.Bounds.Overlaps(reached))
                Drape(renderer, boxToWorld, list);
    }

    /// <summary>Where there is a lightmap, whatever it does not light moves: cars, and what they carry.</summary>
    static bool TakesShadows(MeshRenderer renderer) => renderer.Material.Blend == Blend.Opaque && renderer.Material.Shading switch
    {
        Shading.Ground => true,
        Shading.Matte => renderer.IsLightmapped || Lighting.Current.Lightmap is null,
        Shading.Glossy => renderer.IsLightmapped,
        _ => false,
    };

    /// <summary>Cuts a convex polygon to the box, in place, and returns how many corners it has left.</summary>
    static int Cut(Span<Vector3> corners, int count)
    {
        Span<Vector3> before = stackalloc Vector3[MostCorners];
        for (var side = 0; side < 6 && count > 0; side++)
        {
            var (axis, sign, had) = (side / 2, side % 2 * 2 - 1, count);
            corners.CopyTo(before);
            count = 0;
            for (var i = 0; i < had && count < MostCorners - 1; i++)
            {
                var (from, to) = (before[i], before[(i + 1) % had]);
                var (fromInside, toInside) = (1 - sign * from[axis], 1 - sign * to[axis]);
                if (fromInside >= 0)
                    corners[count++] = from;
                if (fromInside >= 0 != toInside >= 0)
                    corners[count++] = Vector3.Lerp(from, to, fromInside / (fromInside - toInside));
            }
        }
        return count;
    }

    void Drape(MeshRenderer receiver, in Matrix4x4 boxToWorld, DrawList list)
    {
        if (!Matrix4x4.Invert(boxToWorld, out var worldToBox))
            return;
        var meshToBox = receiver.Transform.Matrix * worldToBox;
        if (!Matrix4x4.Invert(meshToBox, out var boxToMesh))
            return;
        var (mesh, reached) = (receiver.Mesh, Box.Transformed(boxToMesh));
        Span<Vector3> corners = stackalloc Vector3[MostCorners];
        foreach (var patch in mesh.Floors)
        {
            if (!patch.Bounds.Overlaps(reached))
                continue;
            foreach (var first in patch.Triangles)
            {
                for (var i = 0; i < 3; i++)
                    corners[i] = Vector3.Transform(mesh.Positions[mesh.Indices[first + i]], meshToBox);
                if (Bounds.Of(corners[..3]).Overlaps(Box))
                    Lay(corners[..Cut(corners, 3)], boxToWorld, list);
            }
        }
    }

    void Lay(ReadOnlySpan<Vector3> polygon, in Matrix4x4 boxToWorld, DrawList list)
    {
        Span<QuadVertex> fan = stackalloc QuadVertex[polygon.Length];
        for (var i = 0; i < fan.Length; i++)
            fan[i] = Vertex(polygon[i], boxToWorld);
        for (var i = 1; i < fan.Length - 1; i += 2)
            list.Add(fan[0], fan[i], fan[i + 1], fan[Math.Min(i + 2, fan.Length - 1)]);
    }

    QuadVertex Vertex(Vector3 inBox, in Matrix4x4 boxToWorld)
    {
        var metres = float.Lerp(-Behind, Reach, (inBox.Z + 1) / 2);
        var strength = Maths.Fraction(Reach, Reach / 8, metres);
        return new(Vector3.Transform(inBox, boxToWorld), new Vector2(1 + inBox.X, 1 - inBox.Y) / 2, Colour.White with { A = strength });
    }
}
