/*
 * Plays one match of each listed level from start to result screen on a simulated touch device
 * with 256 MB, driving by the screen button and firing the props one after another on the way.
 */
namespace RustbowlRally.Tests;

public sealed class SmallDeviceTests
{
    [Theory]
    [InlineData(5)] // Combat
    [InlineData(3)] // Kingdom
    [InlineData(4)] // Race
    [InlineData(7)] // Duel
    public void ALowMemoryTouchDevicePlaysAMatchToItsResult(int level)
    {
        using var game = new GameRun(adjust: host => host with { MemoryMB = 256, IsTouchDevice = true });
        PersistenceHelper.Rate();
        game.StartMatch(level, equipment: Weapon.CarDecorationType_SmallElectricSaw).AwaitGo();
        Assert.Equal(2, game.Rivals.Length);
        Assert.IsType<MobileCarController>(game.Player.Require<CarDynamics>().carController);

        var start = game.Player.Transform.Position;
        game.Touch("CtlUp");
        game.Seconds(2);
        Assert.True(Vector3.Distance(start, game.Player.Transform.Position) > 5);

        // The self-destruct stands last because it wrecks the player's car, which would spoil the
        // props after it.
        WeaponType[] props = [WeaponType.NO2, WeaponType.Invincible, WeaponType.TrackRocket, WeaponType.Bomb, WeaponType.ExplosionSelf];
        foreach (var prop in props)
        {
            game.Player.PickUp(prop);
            UIMsgBridge.receiveMsg(null, ButtonType.Go);
            game.Seconds(1);
        }
        Assert.True(GameData.DeadCount > 0);

        // Longer frames mean fewer steps for the rest of the match, whose end may be a win or a
        // loss.
        game.FrameSeconds = 1 / 15f;
        game.Until(() => game.IsShown("UISettlement") || game.IsShown("UILossSettlement"), Mode.Mode_DeathTime);
    }
}
