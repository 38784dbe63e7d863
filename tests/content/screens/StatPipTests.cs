/*
 * Rasterises four garage sprites and compares their lightest pixels, so that the three for steps
 * still to buy can't fade towards the empty socket.
 */
namespace RustbowlRally.Tests;

public class StatPipTests
{
    /// <summary>The lightest pixel of a sprite, as it shows over a dark plate.</summary>
    static float Brightest(string name)
    {
        var sprite = GameContent.Library.Skin.Sprites[name];
        // Multiplying by alpha counts a see-through pixel as dark, however light its colour.
        return sprite.Rasterise(sprite.Size, Vector2.Zero).Pixels.Select(Colour.Unpack)
            .Max(pixel => pixel.A * (0.3f * pixel.R + 0.59f * pixel.G + 0.11f * pixel.B));
    }

    [Fact]
    public void ACarsStepsStillToBuyStandOutFromTheStepsItLacks()
    {
        string[] stillToBuy = [PropertyDisplay.totalSpriteName, PropertyDisplay.totalWithoutEquipment, PropertyDisplay.totalWithEquipment];

        var dimmest = stillToBuy.Min(Brightest);

        // The darkest of the three sets the bar: at 0.6, for instance, the socket may reach 0.3.
        Assert.InRange(dimmest, 0.5f, 1);
        Assert.InRange(Brightest(GarageSprites.Socket), 0, dimmest / 2);
    }
}
