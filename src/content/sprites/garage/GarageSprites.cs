using RustbowlRally.Content.Cars;
using static RustbowlRally.Content.Shape;

namespace RustbowlRally.Content;

/// <summary>The sprites of the garage's own screens.</summary>
public static class GarageSprites
{
    public const string Logo = "logo", Shade = "garage-shade", Shelf = "garage-shelf", Veil = "veil", Rays = "garage-rays";
    public const string Upgrade = "upgrade", OfferCar = "offer-car";

    /// <summary>A step that some cars have and this one does not.</summary>
    public const string Socket = "pip-socket";

    public static void Register(Skin skin)
    {
        skin.Plain(Logo, GameLogo.Width, GameLogo.Height, GameLogo.Draw, bleed: 10);
        skin.Plain(Shade, 4, 120, DarkEdges);
        skin.Sliced(Shelf, 200, 120, 12, SteelShelf, bleed: 10);
        skin.Sliced(Veil, 48, 48, 12, art => art.Fill(CutBlock(0, 0, art.Width, art.Height, 9, 3), Palette.Ink.Faded(0.6f)));
        skin.Plain(Rays, 160, 160, Sunburst);
        skin.Icon(Upgrade, art => art.Solid(Corners(32, 5, 58, 33, 42, 33, 42, 56, 22, 56, 22, 33, 6, 33), Palette.Cream, outline: 3));
        skin.Sprites.Add(OfferCar, new(new(250, 150), (pixels, _) => CarPortrait(PlayerCareer.LTO_Car, (int)pixels.X, (int)pixels.Y)));

        // The car's own steps are lamps, yellow once bought and ringed while still to buy, and what its equipment adds is blue;
        // a pip that both fill shows both. Past its highest step there are only grooves, so that a full row reads as full.
        Pip(PropertyDisplay.hasSpriteName, Palette.Yellow);
        Pip(PropertyDisplay.hasWithoutEquipment, Palette.Yellow);
        Pip(PropertyDisplay.totalSpriteName, null);
        Pip(PropertyDisplay.totalWithoutEquipment, null);
        Pip(PropertyDisplay.hasWithEquipment, Palette.Yellow, equipped: true);
        Pip(PropertyDisplay.totalWithEquipment, null, equipped: true);
        Pip(PropertyDisplay.onlyEquipment, null, equipped: true, isStep: false);
        skin.Plain(Socket, 20, 14, Groove, bleed: 3);

        void Pip(string name, Colour? lit, bool equipped = false, bool isStep = true) => skin.Plain(name, 20, 14, art =>
        {
            if (isStep)
                Faces.Pip(art, lit);
            if (isStep && lit is null)
                art.Stroke(Faces.PipOutline(art).Grown(-1.9f), 1.3f, Palette.Cream.Faded(0.7f));
            if (equipped)
                art.Inside(Block(-3, 8, 26, 9), () => Faces.Pip(art, Palette.Cyan));
        }, bleed: 3);
    }

    /// <summary>A shallow slot, low and dark, where a lamp would be on a car with more steps.</summary>
    static void Groove(Easel art)
    {
        var slot = Faces.PipOutline(art) & Block(-1, 5, art.Width + 2, 4);
        art.Fill(slot.Moved(0, 0.8f), Colour.White.Faded(0.12f));
        art.Fill(slot, Palette.Ink, Palette.Raised.Faded(0.8f));
    }

    static void DarkEdges(Easel art)
    {
        float[] downwards = [0.75f, 0.3f, 0, 0, 0, 0.25f, 0.7f];
        art.Fill(Block(-1, -1, art.Width + 2, art.Height + 2), [.. downwards.Select(alpha => Palette.Ink.Faded(alpha))]);
    }

    static void SteelShelf(Easel art)
    {
        var shelf = Block(0, 0, art.Width, art.Height);
        art.Shadow(shelf, 3.5f, 0.7f);
        art.Fill(shelf, Palette.Ink.Faded(0.94f), Palette.Plate.Faded(0.94f));
        art.Brush(shelf, 0.7f);
        foreach (var y in (float[])[0, art.Height - 3])
            art.Fill(Block(0, y, art.Width, 3), Palette.Quiet, Palette.Raised);
    }

    static void Sunburst(Easel art)
    {
        var clear = Colour.White.Faded(0);
        art.FillRadial(Disc(80, 80, 80), 80, 80, 80, Colour.White.Faded(0.55f), Colour.White.Faded(0.15f), clear);
        art.FillRadial(Corners(80, 79, 70, 0, 90, 0).Around(14, 80, 80), 80, 80, 80,
            Colour.White.Faded(0.6f), Colour.White.Faded(0.3f), clear);
    }

    static Texture CarPortrait(int type, int width, int height)
    {
        var car = CarContent.Model(type);
        var (panels, wheels) = (MeshBuilder.Make(car.AddPanels), MeshBuilder.Make(car.AddWheels));
        return Portraits.Take([(panels, car.Paint), (wheels, car.Tyre)], toEye: new(0.7f, 0.26f, 0.75f), width, height);
    }
}
