/*
 * Makes the ground in three layers: a drawn terrain coloured at its vertices, a plain one for
 * collisions, and stains that are baked into the lightmap. Model sets them all up, and Litter then
 * strews small details on top. The stain painters are only stored at first, and run when the
 * arena's model records them. Emblem is also called for the map and takes its colour and line
 * width from the caller.
 */
using SkiaSharp;

namespace RustbowlRally.Content.Arenas;

/// <summary>The Rustbowl's dirt, with a season's worth of tracks on it.</summary>
static class BowlFloor
{
    public static readonly Colour Clay = Colour.Hex(0x987250);

    static readonly Colour Dust = Colour.Hex(0xB4946C), Damp = Colour.Hex(0x745038), Scrub = Colour.Hex(0x8C8448);
    /// <summary>
    /// Stain colours work against the mid grey of Site.Unstained: Rut, at about 0.2, darkens the
    /// ground, and Polish, at 0.68, lightens it.
    /// </summary>
    static readonly Colour Rut = new(0.24f, 0.21f, 0.2f, 0.34f);
    static readonly Colour Polish = new(0.68f, 0.68f, 0.7f, 0.3f), Oil = new(0.13f, 0.13f, 0.17f, 0.55f);
    static readonly Colour Chalk = new(0.62f, 0.78f, 1, 0.55f), Mud = new(0.26f, 0.24f, 0.24f, 0.6f);
    static readonly Colour Wet = new(0.3f, 0.4f, 0.58f, 0.7f);

    public static void Model(Site site)
    {
        // This comes to 80, so the ground runs on under the tyre wall at 69 and the stands' front
        // at 75.5.
        const float Reach = Rustbowl.Radius + 11;
        var played = Rect.Between(new(-Reach), new(Reach));
        new Terrain(played, step: 4, _ => 0).Draw(site.Surface(GroundTextures.Dirt), Paint);
        // The ground is flat, so collisions can do with steps of 20; the drawn one needs steps of
        // 4 to carry Paint's colours.
        new Terrain(played, step: 20, _ => 0).Lay(site.Floor);
        // Stains are painted in the order they are added, so tracks run over the chalk and puddles
        // cover both.
        site.Stain(canvas => Emblem(canvas, Chalk, lineWidth: 0.6f));
        site.Stain(Tracks);
        site.Stain(Puddles);
        Litter(site.Details);
    }

    static Colour Paint(Vector3 at)
    {
        var radius = at.Length();
        var dusty = Maths.Smooth(0.4f, 0.75f, Noise.Fractal(at.Plan() / 19, 3)) + 0.6f * Maths.Smooth(56, 68, radius);
        var colour = Colour.Lerp(Clay, Dust, dusty);
        // The groove is strongest at 44 from the middle and fades out by 29 and 59.
        var groove = Maths.Smooth(15, 0, MathF.Abs(radius - 44));
        colour = Colour.Lerp(colour, Damp, 0.5f * groove + 0.6f * Maths.Smooth(0.55f, 0.8f, Noise.Fractal(at.Plan() / 13, 2, seed: 4)));
        // The played square's corners are about 113 from the middle, so only they reach the start
        // of this blend.
        return Colour.Lerp(colour, Scrub, Maths.Smooth(100, 200, radius));
    }

    /// <summary>A cog chalked in the middle, and a lane marked round the outside.</summary>
    public static void Emblem(SKCanvas canvas, Colour chalk, float lineWidth)
    {
        const int Dashes = 48;
        canvas.Line(Outline.Circle(19, 64), lineWidth, chalk, closed: true);
        // Four points, 30 degrees in all, make one tooth: two at 14, then two at 11. The 48 points
        // give twelve teeth.
        Vector2[] cog = [.. Enumerable.Range(0, 48).Select(i => Outline.Spoke(7.5f * i) * (i % 4 < 2 ? 14 : 11))];
        canvas.Line(cog, 1.5f * lineWidth, chalk, closed: true);
        canvas.Fill(Outline.Teeth(3.2f, 8, 5), chalk);
        // Each dash has 7.5 degrees to itself and fills 0.55 of them, about 4.1, leaving the rest
        // as a gap.
        for (var i = 0; i < Dashes; i++)
            canvas.Line(Outline.Arc(default, 62, 360f * i / Dashes, 360f * (i + 0.55f) / Dashes, 3), lineWidth, chalk);
    }

    static void Tracks(SKCanvas canvas)
    {
        var scatter = new Scatter(2);
        // Wandering tracks can start 55 out and run for 70, so they are cut off at the wall. The
        // clip does not reach the next painter, as the canvas is restored after each one.
        canvas.ClipPath(Brushwork.Path(Outline.Circle(Rustbowl.Radius, 48)));
        for (var i = 0; i < 26; i++)
            canvas.Blot(scatter.InRing(0, 64), scatter.Range(0.7f, 2.8f), Oil);
        for (var i = 0; i < 70; i++)
        {
            var from = scatter.Range(0, 360);
            var lap = Outline.Arc(scatter.InRing(0, 9), scatter.Range(28, 60), from, from + scatter.Range(50, 150), 40);
            canvas.TyreTracks(lap, scatter.Odds(0.3f) ? Polish : Rut);
        }
        for (var i = 0; i < 40; i++)
            canvas.TyreTracks(Stains.Wander(scatter.InRing(0, 55), 70, scatter), scatter.Odds(0.3f) ? Polish : Rut);
        for (var i = 0; i < 16; i++)
        {
            var (centre, radius) = (scatter.InRing(0, 56), scatter.Range(3, 5));
            // A spiral of spun wheels: 49 steps of 13 degrees make about one and three quarter
            // turns, while the radius grows by nearly 2.
            canvas.TyreTracks([.. Enumerable.Range(0, 50).Select(step =>
                centre + Outline.Spoke(step * 13 + 40 * i) * (radius + 0.04f * step))], Rut);
        }
    }

    /// <summary>What is left of the hosing-down: dark mud, with a sheen of sky on it.</summary>
    static void Puddles(SKCanvas canvas)
    {
        var scatter = new Scatter(5);
        foreach (var place in scatter.Clusters(13, 3, 5, () => scatter.InRing(22, 62)))
        {
            var radius = scatter.Range(1, 2.8f);
            // The mud goes down first and about twice as wide, so a dark rim is left round the wet
            // part.
            canvas.Blot(place, 1.7f * radius, Mud);
            canvas.Fill(Stains.Ragged(place, 0.8f * radius), Wet);
        }
    }

    /// <summary>Clods, and the bits that have come off cars.</summary>
    static void Litter(MeshBuilder mesh)
    {
        var scatter = new Scatter(3);
        // Two picks in three spread over the whole floor; the third keeps to the outer ring from
        // 58 to 67.
        foreach (var place in scatter.Clusters(260, 7, 2.2f, () => scatter.InRing(scatter.Pick(0, 0, 58), 67)))
            Rocks.Pebble(mesh, place.AtHeight(0), scatter.Range(0.06f, 0.15f), scatter.Pick(Dust, Damp), scatter);
        foreach (var place in scatter.Clusters(70, 4, 2.5f, () => scatter.InRing(0, 66)))
            using (mesh.At(place.AtHeight(0.03f), scatter.Turn(9)))
                mesh.Box(default, new(scatter.Range(0.2f, 0.7f), 0.04f, scatter.Range(0.15f, 0.4f)), scatter.Pick(Wreck.Colours) * 0.85f);
        // The tufts grow in a thin ring just inside the tyre wall's face at 69.
        foreach (var place in scatter.Clusters(90, 5, 1, () => scatter.InRing(68, 68.6f)))
            Trees.Tuft(mesh, place.AtHeight(0), scatter.Range(0.3f, 0.6f), Scrub * 0.8f, Colour.Hex(0xD0C070), scatter);
    }
}
