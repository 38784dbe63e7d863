/*
 * Builds the workshop's floor as a single quad under a tiling concrete texture, and bakes its
 * lightmap. Bake has Mark draw the paint, tracks and blots first, then multiplies each texel by
 * LightAt and by a shadow from the furniture's heights, so the marks are lit along with the floor.
 * Places are in metres about the workshop's centre; the lightmap's Area alone is shifted by
 * Workshop.Origin.
 */
using RustbowlRally.Content.Arenas;
using SkiaSharp;

namespace RustbowlRally.Content.Garage;

/// <summary>The concrete floor. Its paint, its stains and its pools of light are all in the lightmap.</summary>
static class WorkshopFloor
{
    const int Texels = 512;
    const float Reach = Workshop.Reach;

    static readonly Rect Area = new(-Reach, -Reach, 2 * Reach, 2 * Reach);

    public static (Mesh, Material) Model()
    {
        // Reversed so that the face looks up; the roof, seen from below, takes the same rectangle
        // unreversed.
        Vector3[] corners = [.. Outline.Rectangle(2 * Reach, 2 * Reach).Reverse().Select(corner => corner.AtHeight(0))];
        var concrete = new Material(Shading.Ground) { Texture = GroundTextures.Concrete.Texture, TileMetres = (2.75f, 13) };
        return (MeshBuilder.Make(mesh => mesh.Face(Colour.Hex(0x8C8A88), corners)), concrete);
    }

    /// <param name="furniture">Darkens the floor about its foot.</param>
    public static Lightmap Bake(Mesh furniture)
    {
        var tops = new Field(Area, 192).RaisedTo([furniture], Space.Plan);
        // Furniture 0.25 high already counts as full cover, which leaves 30% of the light; the
        // blur carries the shadow out past its foot.
        var cover = tops.Map((x, y) => Maths.Clamp01(tops[x, y] * 4)).Blurred(0.4f);
        var lightmap = new Lightmap(Texels, Texels)
        {
            Area = Area with { X = Area.X + Workshop.Origin.X, Y = Area.Y + Workshop.Origin.Z },
            ShadowHeights = (-100, -90),
            ToSun = new Vector3(0.35f, 0.9f, -0.3f).Unit(),
            Sunlight = WorkshopLight.Warm * 0.7f,
            Ambient = (new(0.4f, 0.43f, 0.52f), new(0.24f, 0.21f, 0.19f)),
        };
        lightmap.DrawOver(Mark);
        Parallel.For(0, Texels * Texels, texel =>
        {
            var place = Area.Min + new Vector2(texel % Texels + 0.5f, texel / Texels + 0.5f) / Texels * Area.Size;
            lightmap.Pixels[texel] = (Colour.Unpack(lightmap.Pixels[texel]) * LightAt(place) * (1 - 0.7f * cover.At(place))).Packed;
        });
        return lightmap;
    }

    static Colour LightAt(Vector2 place)
    {
        var pool = Maths.Smooth(6.8f, 2.8f, place.Length());
        var underRim = Maths.Smooth(Turntable.Radius + 0.9f, Turntable.Radius, place.Length());
        // The band of evening light slants: its middle is at z = 0 at the door wall, and at z =
        // 3.5 ten metres in.
        var doorway = Maths.Smooth(2.9f, 2.4f, MathF.Abs(place.Y - 0.35f * (Reach - place.X))) * Maths.Smooth(2, Reach, place.X);
        var corner = Maths.Smooth(Reach, Reach - 1.2f, MathF.Max(MathF.Abs(place.X), MathF.Abs(place.Y)));
        var light = WorkshopLight.At(place.AtHeight(0), Space.Up) * 0.75f + WorkshopLight.Warm * (0.6f * pool);
        return light * float.Lerp(0.55f, 1, corner) + WorkshopLight.Evening * (0.9f * doorway + 0.55f * underRim * underRim);
    }

    static void Mark(SKCanvas canvas)
    {
        var scatter = new Scatter(4);
        canvas.Clear(Site.Unstained.ToSkia());
        // Scaling comes first, so that the shift and all the drawing below can be given in metres
        // from the centre.
        canvas.Scale(Texels / Area.Width);
        canvas.Translate(Reach, Reach);
        canvas.Line(Outline.Rectangle(15.6f, 15.6f, 1.6f), 0.16f, new(0.95f, 0.7f, 0.12f, 0.8f), closed: true);
        for (var i = 0; i < 3; i++)
            canvas.TyreTracks([.. Enumerable.Range(0, 12).Select(step => new Vector2(Reach + 1 - step, (i - 1) * 0.02f * step * step))],
                new(0.1f, 0.1f, 0.1f, 0.3f));
        // Clusters yields lazily from the same scatter that sizes the blots, so one more draw
        // anywhere changes the stains after it.
        foreach (var drip in scatter.Clusters(16, 4, 0.9f, () => scatter.InRing(4.2f, 9.5f)))
            canvas.Blot(drip, scatter.Range(0.12f, 0.6f), new(0.1f, 0.09f, 0.1f, scatter.Range(0.2f, 0.55f)));
    }
}
