/*
 * Builds the scenery along the island's shore between the bearings From and To, with a jetty at
 * bearing 101. Model is the entry: it takes places from Island.Rim, sets most of them at terrain
 * height and hands each to a small builder that writes into the site's meshes. One Scatter runs
 * through all of Model, so adding, dropping or reordering a draw alters what the later steps
 * receive.
 */
using SkiaSharp;
using static RustbowlRally.Content.Arenas.Paints;

namespace RustbowlRally.Content.Arenas;

/// <summary>
/// All that warns of the water: skull signs, marker posts, leaking drums, drowned cars and the line of buoys. And the jetty.
/// </summary>
static class Shore
{
    const float From = Island.ShoreFrom, To = Island.ShoreTo, JettyBearing = 101;

    static readonly Colour Ooze = Lake.Poison with { A = 0.1f }, Shingle = Colour.Hex(0x9A9888);

    /// <summary>
    /// Painted on first use and then kept, so all the boards that Sign puts up share one material.
    /// </summary>
    static Material Warning => field ??= new(Shading.Matte) { Texture = Pictures.Draw(256, 256, PaintWarning) };

    public static void Model(Site site, Terrain terrain)
    {
        var scatter = new Scatter(12);
        Vector3 At(float bearing, float beyond) => terrain.At(Island.Rim.At(bearing, beyond));
        // A bearing points outward from the centre, so adding 180 turns the face of the sign
        // inland.
        foreach (var bearing in Island.Rim.Bearings(From + 6, To - 6, 34).Where(ClearOfJetty))
            Sign(site, new(At(bearing, 5), bearing + 180));
        foreach (var bearing in Island.Rim.Bearings(From, To, 6).Where(ClearOfJetty))
            MarkerPost(site.Scenery, At(bearing, 3.5f), scatter);
        // Where the bed lies deeper than 0.45 m under the water, Afloat lifts the foot to that
        // depth, so a drum 1.25 m high still shows about 0.8 m.
        foreach (var place in scatter.Clusters(26, 4, 2.2f, () => Island.Rim.At(scatter.Range(From, To), scatter.Range(7, 13))))
            Drum(site.Decoration, Afloat(terrain.At(place)), scatter);
        for (var i = 0; i < 9; i++)
            Wreck.Place(site.Decoration, Afloat(At(scatter.Range(From, To), scatter.Range(11, 16))), scatter.Turn(24), scatter);
        foreach (var place in scatter.Clusters(30, 3, 3, () => Island.Rim.At(scatter.Range(From, To), scatter.Range(13, 19))))
            Rocks.Boulder(site.Decoration, Afloat(terrain.At(place)), scatter.Range(0.6f, 2.2f), Shingle, scatter);
        Buoys(site.Scenery, scatter);
        // Starts 2 m inside the rim and, being 20 m long, ends 18 m beyond it.
        Jetty(site, new(At(JettyBearing, -2), JettyBearing), scatter);
    }

    /// <summary>The point, raised to just under the surface if it lies deeper.</summary>
    public static Vector3 Afloat(Vector3 point) => point with { Y = MathF.Max(point.Y, Island.WaterLevel - 0.45f) };

    public static void Sign(Site site, Footing at)
    {
        const float Half = 1.25f, Middle = 3.3f;
        var (mesh, lit) = (site.Scenery, Colour.White with { A = 0.5f });
        // Subtracting the position turns a local point into a direction, which is what sets the
        // picture's half width. At 0.12 the picture lies 0.04 in front of the board, whose face is
        // at 0.08, so the two don't coincide.
        site.Surface(Warning).Sign(at[0, Middle, 0.12f], at[-Half, 0, 0] - at.Position, Space.Up * Half, Rect.Whole, lit);
        using (at.On(mesh))
        {
            mesh.Box(new(0, Middle, 0), new(2 * Half + 0.15f, 2 * Half + 0.15f, 0.16f), Iron);
            // The posts go 1 m below the foot, so they still meet ground that falls away.
            mesh.Mirror(() => mesh.Beam(new(0.8f, -1, -0.1f), new(0.8f, Middle, -0.1f), 0.16f, 0.16f, Timber * 0.6f));
        }
    }

    /// <summary>
    /// A plain difference in degrees that does not wrap, so both bearings must be counted in the
    /// same turn. Bearing 98 is 3 away and is left out; 105 is 4 away and stays.
    /// </summary>
    static bool ClearOfJetty(float bearing) => MathF.Abs(bearing - JettyBearing) > 3.5f;

    static void MarkerPost(MeshBuilder mesh, Vector3 foot, Scatter scatter)
    {
        // Radius and height of each ring. Six points make five bands, dark on even numbers and
        // yellow on odd ones, so the pointed cap comes out dark.
        Vector2[] profile = [new(0.12f, -0.3f), new(0.12f, 0.5f), new(0.12f, 0.85f), new(0.12f, 1.2f), new(0.12f, 1.55f), new(0, 1.62f)];
        using (mesh.At(foot, scatter.Turn(7)))
            mesh.Lathe(profile, (band, _) => band % 2 == 0 ? Soot : Yellow with { A = 0.5f }, sides: 4);
    }

    public static void Drum(MeshBuilder mesh, Vector3 foot, Scatter scatter)
    {
        Vector2[] profile = [new(0.48f, -0.2f), new(0.48f, 0.45f), new(0.48f, 0.8f), new(0.48f, 1.25f), new(0, 1.2f)];
        // One colour for each band, so it needs one entry fewer than the profile has points. The
        // last band runs from the rim at 1.25 in to the middle at 1.2: a slightly sunken lid of
        // ooze.
        Colour[] bands = [Yellow * 0.85f, Soot, Yellow, Ooze];
        using (mesh.At(foot, scatter.Turn(28)))
            mesh.Lathe(profile, (band, _) => bands[band], sides: 7);
    }

    static void Buoys(MeshBuilder mesh, Scatter scatter)
    {
        Vector2[] profile = [new(0.8f, -0.2f), new(0.8f, 0.4f), new(0.4f, 0.9f), new(0.2f, 1.7f), new(0.25f, 1.95f), new(0, 2.2f)];
        Colour[] bands = [Red, Cream, Red, Beacon, Beacon];
        var line = Array.ConvertAll(Island.Rim.Arc(From, To, Island.BuoyMetres, 12), place => place.AtHeight(Island.WaterLevel));
        for (var i = 0; i < line.Length; i++)
        {
            using (mesh.At(line[i], scatter.Turn(8)))
                mesh.Lathe(profile, (band, _) => bands[band], sides: 5);
            // Joins each buoy to the one before, leaving the line open at both ends. It comes
            // after the using block because the points are already in world space.
            if (i > 0)
                mesh.Strut(line[i - 1], line[i], 0.22f, Orange);
        }
    }

    /// <summary>A car can drive out along it, and off the end.</summary>
    static void Jetty(Site site, Footing at, Scatter scatter)
    {
        const float Length = 20, Width = 5.5f, Plank = 0.6f;
        var mesh = site.Scenery;
        // The floor is one flat face, while the planks go only into the scenery; their gaps and
        // sideways jitter leave it even.
        site.Floor.Face(Colour.White, at[-Width / 2, 0, 0], at[-Width / 2, 0, Length], at[Width / 2, 0, Length], at[Width / 2, 0, 0]);
        using (at.On(mesh))
        {
            for (var z = 0f; z < Length; z += Plank)
                mesh.Box(new(scatter.Range(-0.12f, 0.12f), -0.05f, z), new(Width, 0.16f, 0.9f * Plank), scatter.Vary(Timber * 0.85f, 0.2f));
            // Rows of piles stand at 6.5, 11, 15.5 and 20, and the last needs the <= to be
            // included.
            for (var z = 6.5f; z <= Length; z += 4.5f)
                mesh.Mirror(() =>
                    mesh.Cylinder(new(Width / 2, -7, z), new(Width / 2, scatter.Range(0.7f, 1.2f), z), 0.24f, Timber * 0.55f, sides: 6));
        }
        Floodlight.Post(site, at.Moved(Width / 2, 0, Length, turn: -90), height: 6);
        Floodlight.Post(site, at.Moved(-Width / 2, 0, 6.5f, turn: 90), height: 6);
    }

    static void PaintWarning(SKCanvas canvas)
    {
        var middle = new Vector2(128, 86);
        canvas.Clear(Soot.ToSkia());
        canvas.Fill(new Rect(10, 10, 236, 180), Yellow);
        foreach (var side in (float[])[-1, 1])
        {
            // Each pass draws one whole bone, but the knobs of both bones on its own side. The
            // skull is filled later, so that it covers them.
            canvas.Line([middle + new Vector2(76 * side, 30), middle + new Vector2(-76 * side, 86)], 15, Soot);
            foreach (var end in (Vector2[])[new(80, 22), new(74, 38), new(80, 94), new(74, 78)])
                canvas.Fill(Outline.Circle(10, 12), middle + end with { X = end.X * side }, Soot);
        }
        canvas.Fill(Outline.Circle(50, 28), middle - new Vector2(0, 14), Soot);
        canvas.Fill(Outline.Rectangle(56, 50, 8), middle + new Vector2(0, 28), Soot);
        canvas.Fill([new(0, 6), new(8, 22), new(-8, 22)], middle, Yellow);
        foreach (var side in (float[])[-1, 1])
        {
            canvas.Fill(Outline.Circle(14, 16), middle + new Vector2(21 * side, -8), Yellow);
            canvas.Fill(Outline.Rectangle(4, 16), middle + new Vector2(9 * side, 42), Yellow);
        }
        canvas.Letter("POISON", new(18, 203, 220, 38), Lake.Poison);
    }
}
