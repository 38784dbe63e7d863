/*
 * Wrecks one rival, then compares its body's colour with its car type's model, just after the
 * wreck and again after the recovery time.
 */
namespace RustbowlRally.Tests;

public class CharringTests
{
    [Fact]
    public void OnlyTheWreckIsBurntAndItComesBackInItsOwnPaint()
    {
        using var game = new GameRun();
        var rivals = game.StartMatch(level: 5).ParkRivals().Rivals;
        var paint = rivals[0].Object.Child("Body")!.Require<MeshRenderer>();

        rivals[0].Wreck(by: game.Player);
        game.Seconds(1);
        Assert.True(paint.Material.Colour.R < 0.5f);
        // Looked up by type: charring here would not be one car's.
        Assert.Equal(Colour.White, Content.Cars.CarContent.Model(rivals[0].AICarType).Paint.Colour);

        game.Seconds(GameCarFightData.RecoveryTime);
        Assert.Equal(Colour.White, paint.Material.Colour);
    }
}
