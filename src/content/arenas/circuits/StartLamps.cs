using RustbowlRally.Content.Effects;
using static RustbowlRally.Content.Arenas.Paints;

namespace RustbowlRally.Content.Arenas;

/// <summary>
/// The row of lamps under the start gantry. They come on red from the outside in as the countdown runs, then all turn green.
/// </summary>
/// <param name="gantry">The middle of the gantry's beam, facing the grid.</param>
sealed class StartLamps(Footing gantry) : QuadRenderer
{
    const int EachSide = 2;
    const float Apart = 1.1f, Drop = 1.55f, Front = 1.05f, Lens = 0.36f, Halo = 1.3f;

    static readonly Colour Stop = Colour.Hex(0xFF3020), Go = Colour.Hex(0x40FF58);

    /// <summary>What the countdown shows; -1 until it begins.</summary>
    int number = -1;

    public override QuadPass Pass => QuadPass.World;

    public static void Model(MeshBuilder mesh, Footing gantry)
    {
        using var placement = gantry.On(mesh);
        for (var lamp = -EachSide; lamp <= EachSide; lamp++)
        {
            mesh.Box(new(Apart * lamp, -Drop, Front - 0.25f), new(0.9f, 1, 0.5f), Soot);
            mesh.Ellipsoid(new(Apart * lamp, -Drop, Front), new(Lens, Lens, 0.05f), Iron, sides: 8);
        }
    }

    public override void Paint(DrawList list, Camera? camera)
    {
        if (number < 0)
            return;
        var colour = number == 0 ? Go : Stop;
        Row(ParticlePictures.Spark, Blend.Alpha, 1.5f * Lens);
        Row(ParticlePictures.Glow, Blend.Additive, Halo);

        void Row(Texture picture, Blend blend, float radius)
        {
            list.Use(picture, blend);
            var across = gantry[radius, 0, 0] - gantry.Position;
            for (var lamp = -EachSide; lamp <= EachSide; lamp++)
                if (Math.Abs(lamp) >= number - 1)
                    list.Add(gantry[Apart * lamp, -Drop, Front + 0.1f], across, Space.Up * radius, Rect.Whole, colour);
        }
    }

    protected override void OnAfterFrame()
    {
        // While a tutorial holds the start back, the countdown still stands at the 0 of the match before.
        var shown = GameTime.GetNewGameBeginNumber();
        if (shown > 0 || number > 0)
            number = shown;
    }
}
