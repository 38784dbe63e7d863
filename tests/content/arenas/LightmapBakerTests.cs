using RustbowlRally.Content.Arenas;
using SkiaSharp;

namespace RustbowlRally.Tests;

public class LightmapBakerTests
{
    [Fact]
    public void ShadowsLampsAndStainsFallWhereTheyShould()
    {
        // The sun stands 45 degrees up in the east, so a shadow is as long as its caster is high.
        var model = new ArenaModel(new Courtyard());
        var mood = new Mood(Sun: new(1, 0, 0), Sky: new(0, 0.6f, 0), Bounce: Colour.Black, Lamps: 1);
        var map = LightmapBaker.Bake(model, mood, new Vector3(1, 1, 0).Unit());
        Colour At(float x, float z)
        {
            var texel = (new Vector2(x, z) - map.Area.Min) / map.Area.Size * map.Width;
            return Colour.Unpack(map.Pixels[(int)texel.Y * map.Width + (int)texel.X]);
        }
        float ShadowHeight(float x, float z) => float.Lerp(map.ShadowHeights.Low, map.ShadowHeights.High, At(x, z).A);

        var open = At(30, 0);
        Assert.True(open is { R: > 0.3f, G: > 0.25f, B: 0 });

        // The block: shade to its west for its height and no farther, and less sky at its foot on the sunny side too.
        Assert.Equal(0, At(-11, 0).R);
        Assert.Equal(open.R, At(-13, 0).R, 0.02f);
        Assert.InRange(ShadowHeight(-6, 0), 5.3f, 6.7f);
        Assert.True(At(2.3f, 0).G < 0.85f * open.G && ShadowHeight(2.3f, 0) < 0);

        // The beam: its shadow lies well away from it, and the sun gets under it.
        Assert.Equal(0, At(-12, 25).R);
        Assert.True(At(-5, 25).R > 0.8f * open.R && ShadowHeight(-5, 25) < 0);

        Assert.True(At(20, -25).B > 0.4f && At(20, -14).B == 0);
        Assert.Equal(open.G / 2, At(-25, -25).G, 0.02f);
        Assert.Equal((true, false), (model.Relief.Blocks(new(-9, 1, 0), new(99, 20, 0)), model.Relief.Blocks(new(-9, 1, 9), new(99, 20, 9))));
    }

    /// <summary>A block 10 m high in the middle, a beam 12 m up to its north, a blue lamp and a dark stain.</summary>
    sealed class Courtyard : Arena
    {
        public override int Index => 0;
        public override string Name => "Courtyard";
        public override Rect Area => new(-50, -50, 100, 100);
        public override Mood[] Moods => [];
        public override Colour GroundColour => Colour.White;
        public override MarkerLayout Layout => new([], [], []);

        public override SKPath DrivableShape() => new();

        public override void ModelDiorama(Site site) => Model(site);

        public override void Model(Site site)
        {
            var terrain = new Terrain(Area, step: 25, _ => 0);
            terrain.Draw(site.Surface(new(Shading.Ground)), _ => Colour.White);
            terrain.Lay(site.Floor);
            site.Barrier(Outline.Circle(45, 8), bottom: 0, top: 1);
            site.Scenery.Box(new(0, 5, 0), new(4, 10, 8), Colour.White);
            site.Scenery.Box(new(0, 12, 25), new(1, 1, 8), Colour.White);
            site.Lamps.Add(new(new(20, 5, -25), Reach: 10, new(0, 0, 1)));
            site.Stain(canvas => canvas.Fill(new Rect(-27, -27, 4, 4), Site.Unstained * 0.5f));
        }
    }
}
